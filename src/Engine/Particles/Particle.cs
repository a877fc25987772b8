namespace NibbleNook.Engine.Particles;

/// <summary>One live particle.</summary>
public struct Particle
{
    /// <summary>In world units: a place in the world, or a distance from a system that carries its particles along.</summary>
    public Vector2 Position;

    /// <summary>In world units per second.</summary>
    public Vector2 Velocity;

    public float Age;
    public float Lifetime;

    /// <summary>The width at birth, in design units.</summary>
    public float Size;

    /// <summary>In degrees.</summary>
    public float Rotation;

    /// <summary>In degrees per second.</summary>
    public float Spin;

    /// <summary>The particle's own random number, from 0 to 1, for what changes over its life.</summary>
    internal float Luck;

    internal Sprite Sprite;
    internal Color Color;
}

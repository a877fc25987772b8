namespace NibbleNook.Engine.Scene;

/// <summary>Lets its object fly and fall. Nothing collides with it.</summary>
public sealed class RigidBody : Behaviour
{
    /// <summary>In world units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; set; } = 9.81f;

    protected override void OnFixedStep()
    {
        Velocity -= Vector3.UnitY * Gravity * Time.Delta;
        Transform.Position += Velocity * Time.Delta;
    }
}

namespace NibbleNook.UI.Effects;

/// <summary>After a while, draws its object's particles towards a target. They have to be in world space.</summary>
public sealed class ParticleTarget : Behaviour
{
    /// <summary>If it is not set, the object itself.</summary>
    public Transform? targetTransform;

    /// <summary>The share of the way that is left which a particle covers, per second.</summary>
    public float speed = 1;

    /// <summary>The seconds from each activation until the pull begins.</summary>
    public float delay = 1;

    private ParticleSystem? particleSys;
    private float timer;

    protected override void OnCreate()
    {
        particleSys = GetComponent<ParticleSystem>();
        targetTransform ??= Transform;
    }

    protected override void OnActivate() => timer = delay;

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer > 0 || !targetTransform.IsAlive() || particleSys is null)
            return;

        var (target, pull) = (targetTransform.Position.AsVector2(), Math.Clamp(Time.Delta * speed, 0, 1));
        foreach (ref var particle in particleSys.Particles)
            particle.Position = Vector2.Lerp(particle.Position, target, pull);
    }
}

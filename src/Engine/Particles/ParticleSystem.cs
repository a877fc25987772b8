using System.Runtime.InteropServices;

namespace NibbleNook.Engine.Particles;

/// <summary>
/// Emits and draws particles. Lengths are in design units times the object's own scale, whatever its ancestors'
/// are, so that one effect looks the same in the scene and in a window. Curves of what a particle is born with
/// run over the system's duration, and the others over the particle's life, both from 0 to 1.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    // Effects have dice of their own, so that changing one never changes how a seeded game goes.
#pragma warning disable RS0030 // Seeded by the host, as Chance is.
    private static readonly AppLocal<Random> Dice = new(() => new Random(Application.Current.Host.Seed + 1));
#pragma warning restore RS0030

    private readonly List<Particle> particles = [];
    private float elapsed;
    private float owed;
    private float heading;
    private bool isBurstDue;

    /// <summary>Each particle takes one of these at random.</summary>
    [Required]
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these tints at random, if there are any.</summary>
    public Color[] Colors { get; set; } = [];

    public bool PlayOnActivate { get; set; } = true;

    /// <summary>The seconds for which particles are emitted, or one loop of that.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public RangeCurve StartDelay { get; set; }

    public bool Emits { get; set; } = true;

    /// <summary>Particles per second.</summary>
    public RangeCurve Rate { get; set; }

    /// <summary>Particles that come all at once at the start of each loop.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 100;

    /// <summary>Whether particles stay behind when the object moves.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>The box around the object that particles are born in.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle is born.</summary>
    public RangeCurve Radius { get; set; }

    /// <summary>In degrees, anticlockwise from the object's right.</summary>
    public RangeCurve Direction { get; set; } = new(RangeMode.BetweenConstants, 0, 360);

    public RangeCurve Speed { get; set; }

    public RangeCurve Lifetime { get; set; } = 1;

    public RangeCurve Size { get; set; } = 40;

    public RangeCurve StartRotation { get; set; }

    /// <summary>In degrees per second.</summary>
    public RangeCurve Spin { get; set; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate per second at which particles lose their speed.</summary>
    public float Drag { get; set; }

    public RangeCurve SizeOverLife { get; set; } = 1;

    public RangeCurve OpacityOverLife { get; set; } = 1;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Rect Bounds => particles
        .Select(particle => Rect.Around(Origin + particle.Position, new Vector2(particle.Size * WorldPerUnit)))
        .DefaultIfEmpty(new Rect(Transform.Position.AsVector2(), Vector2.Zero))
        .Aggregate((all, next) => all.Union(next));

    private static float Roll => Dice.Value.NextSingle();

    private float WorldPerUnit => Math.Abs(Transform.LocalScale.Y) / Screen.DesignUnitsPerWorldUnit;

    private Vector2 Origin => InWorldSpace ? Vector2.Zero : Transform.Position.AsVector2();

    /// <summary>Starts emitting from the beginning. Live particles live on.</summary>
    public void Play() =>
        (IsEmitting, isBurstDue, owed, heading, elapsed) = (true, true, 0, Roll, -StartDelay.Evaluate(0, Roll));

    /// <summary>Stops emitting. Live particles live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    internal override void Draw(Painter painter)
    {
        var (origin, worldPerUnit) = (Origin, WorldPerUnit);
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var sprite = particle.Sprite;
            var width = particle.Size * SizeOverLife.Evaluate(life, particle.Luck) * worldPerUnit;
            var toWorld = Matrix3x2.CreateScale(width / sprite.Size.X)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(origin + particle.Position);
            var color = Color * particle.Color * new Color(1, 1, 1, OpacityOverLife.Evaluate(life, particle.Luck));

            // With no memory of its shape a particle is always resampled, so its random size makes no raster.
            var memory = new DrawMemory { Tint = (color with { A = 1 }).ToSkia() };
            painter.Draw(sprite.Artwork, Rect.Around(Vector2.Zero, sprite.Size), toWorld, color, grey: false, ref memory);
        }
    }

    protected override void OnActivate()
    {
        if (PlayOnActivate)
            Play();
    }

    protected override void OnDeactivate()
    {
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        var seconds = Time.Delta;
        var (fall, kept) = (new Vector2(0, Gravity * WorldPerUnit * seconds), MathF.Exp(-Drag * seconds));
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        var before = Math.Max(0, elapsed);
        elapsed += seconds;
        if (elapsed < 0)
            return;

        var progress = Duration > 0 ? before / Duration : 0;
        var emittingFor = (Loop ? elapsed : Math.Min(elapsed, Duration)) - before;
        owed += Rate.Evaluate(progress, Roll) * emittingFor + (isBurstDue ? Burst : 0);
        for (; owed >= 1 - Time.Tolerance; owed--)
        {
            if (Emits && Sprites.Length > 0 && particles.Count < MaxParticles)
                particles.Add(Spawn(progress));
        }

        isBurstDue = elapsed >= Duration;
        IsEmitting = Loop || !isBurstDue;
        if (isBurstDue)
            elapsed = Duration > 0 ? elapsed % Duration : 0;
    }

    private Particle Spawn(float progress)
    {
        // Steps of the golden ratio fan out evenly, where dice would leave clumps and gaps in a small burst.
        heading = (heading + 0.618034f) % 1;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Evaluate(progress, heading) + Transform.EulerAngles.Z));
        var direction = new Vector2(cos, sin);
        var offset = Area * new Vector2(Roll - 0.5f, Roll - 0.5f) + direction * Pick(Radius);
        return new Particle
        {
            Position = Transform.Position.AsVector2() - Origin + offset * WorldPerUnit,
            Velocity = direction * Pick(Speed) * WorldPerUnit,
            Lifetime = Math.Max(Pick(Lifetime), Time.Tolerance),
            Size = Pick(Size),
            Rotation = Pick(StartRotation),
            Spin = Pick(Spin),
            Luck = Roll,
            Sprite = Sprites[Dice.Value.Next(Sprites.Length)],
            Color = Colors.Length > 0 ? Colors[Dice.Value.Next(Colors.Length)] : Color.White,
        };

        float Pick(RangeCurve range) => range.Evaluate(progress, Roll);
    }
}

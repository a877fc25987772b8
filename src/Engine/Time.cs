namespace NibbleNook.Engine;

/// <summary>The engine's clocks. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The game seconds between two fixed steps.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Forgives the rounding of summed frame times, so that sixty sixtieths do make a second.</summary>
    internal const float Tolerance = 1e-5f;

    /// <summary>How much of each new frame time the smoothed one takes in: about the last five frames count.</summary>
    private const float Smoothing = 0.2f;

    private static readonly AppLocal<State> Local = new(() => new State());

    /// <summary>The game seconds that this frame, or this fixed step, stands for.</summary>
    public static float Delta => Local.Value is { InFixedStep: false } state ? state.Delta : FixedStep;

    public static float RealDelta => Local.Value.RealDelta;

    /// <summary>The game seconds of a frame, averaged over the last few, so that one slow frame does not jolt what moves by it.</summary>
    public static float SmoothDelta => Local.Value.SmoothDelta;

    /// <summary>Game seconds from the application's start to this frame.</summary>
    public static double Elapsed => Local.Value.Elapsed;

    /// <summary>Real seconds in all frames so far. It stands still while the application is paused.</summary>
    public static double RealElapsed => Local.Value.RealElapsed;

    public static long FrameCount => Local.Value.FrameCount;

    /// <summary>Game seconds per real second, from the next frame on; 0 stops game time.</summary>
    public static float Scale
    {
        get => Local.Value.Scale;
        set => Local.Value.Scale = Math.Max(0, value);
    }

    /// <summary>The wall clock, in the player's time zone.</summary>
    public static DateTimeOffset Now => Application.Current.Host.Now;

    /// <summary>A clock for timing work: unlike the others it advances within a frame.</summary>
    public static TimeSpan Uptime => Application.Current.Host.Uptime;

    internal static void Advance(float realSeconds)
    {
        var state = Local.Value;
        state.FrameCount++;
        state.RealDelta = realSeconds;
        state.RealElapsed += realSeconds;
        state.Delta = realSeconds * state.Scale;
        state.SmoothRealDelta = state.FrameCount == 1
            ? realSeconds
            : state.SmoothRealDelta + (realSeconds - state.SmoothRealDelta) * Smoothing;
        state.SmoothDelta = state.SmoothRealDelta * state.Scale;
        state.Elapsed += state.Delta;
        state.Unstepped += state.Delta;
    }

    /// <summary>Starts the next fixed step if one is due.</summary>
    internal static bool EnterFixedStep()
    {
        var state = Local.Value;
        state.InFixedStep = state.Unstepped >= FixedStep - Tolerance;
        if (state.InFixedStep)
            state.Unstepped -= FixedStep;
        return state.InFixedStep;
    }

    private sealed class State
    {
        public float Scale = 1;
        public float Delta;
        public float RealDelta;
        public float SmoothRealDelta;
        public float SmoothDelta;
        public double Elapsed;
        public double RealElapsed;
        public double Unstepped;
        public long FrameCount;
        public bool InFixedStep;
    }
}

namespace NibbleNook.Engine.Scene;

/// <summary>Walks its object straight towards a destination.</summary>
public sealed class NavigationAgent : Behaviour
{
    public Vector3? Destination { get; set; }

    /// <summary>In world units per second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How far from the destination it stops.</summary>
    public float StoppingDistance { get; set; }

    public float RemainingDistance => Destination is { } goal ? Vector3.Distance(Transform.Position, goal) : 0;

    protected override void OnFrame()
    {
        var step = Math.Min(Speed * Time.Delta, RemainingDistance - StoppingDistance);
        if (Destination is { } goal && step > 0)
            Transform.Position = Vector3.Lerp(Transform.Position, goal, step / RemainingDistance);
    }
}

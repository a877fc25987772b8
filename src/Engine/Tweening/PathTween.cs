namespace NibbleNook.Engine.Tweening;

/// <summary>Moves a transform along straight lines from where it stands through waypoints of the world.</summary>
public sealed class PathTween : Tween
{
    private readonly Transform mover;
    private readonly Vector3[] points;
    private readonly float[] distances;
    private readonly float durationOrSpeed;
    private Action<Vector3> move;
    private Action<int>? reached;
    private bool isBySpeed;
    private int nextWaypoint;

    internal PathTween(Transform mover, IEnumerable<Vector3> waypoints, float duration)
        : base(mover)
    {
        (this.mover, durationOrSpeed) = (mover, duration);
        points = [mover.Position, .. waypoints];
        distances = new float[points.Length];
        move = position => mover.Position = position;
        Measure();
    }

    private protected override float PassLength =>
        isBySpeed ? distances[^1] / Math.Max(durationOrSpeed, 1e-6f) : Math.Max(0, durationOrSpeed);

    /// <summary>Reads the duration as a speed in world units per second.</summary>
    public PathTween BySpeed()
    {
        isBySpeed = true;
        return this;
    }

    /// <summary>Reports each waypoint as it is passed, none left out: 0 for the starting position, then 1 and on.</summary>
    public PathTween AtWaypoint(Action<int> action)
    {
        reached += action;
        return this;
    }

    /// <summary>Hands each position to <paramref name="apply"/> and leaves the transform alone.</summary>
    public PathTween MovedBy(Action<Vector3> apply)
    {
        move = apply;
        return this;
    }

    private protected override void Start()
    {
        points[0] = mover.Position;
        Measure();
    }

    private protected override void Show(float progress)
    {
        var distance = Ease.Within(progress) * distances[^1];
        var interruptions = Interruptions;
        move(PointAt(distance));
        while (nextWaypoint < points.Length && distances[nextWaypoint] <= distance && interruptions == Interruptions)
        {
            var waypoint = nextWaypoint++;
            if (reached is not null)
                EngineLog.Guard(reached, waypoint);
        }
    }

    private protected override void ShowStart()
    {
        nextWaypoint = 0;
        move(points[0]);
    }

    private void Measure()
    {
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    private Vector3 PointAt(float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (start, length) = (distances[i - 1], distances[i] - distances[i - 1]);
            if (distance < distances[i] && length > 0)
                return Vector3.Lerp(points[i - 1], points[i], (distance - start) / length);
        }

        return points[^1];
    }
}

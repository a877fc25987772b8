namespace NibbleNook.UI.Effects;

/// <summary>Moves its object from point to point of the world at an even speed.</summary>
public sealed class LinePointMoveCtr : Behaviour
{
    private const int Forever = -1;

    /// <summary>In world units per second.</summary>
    public float Speed = 1;

    /// <summary>A point that is this near is reached at once.</summary>
    public float ignoreDistance = 0.1f;

    /// <summary>The point that it is heading for.</summary>
    public int cur_index;

    /// <summary>How many passes follow the first; -1 for no end.</summary>
    public int loop;

    /// <summary>May change each step before it is taken.</summary>
    public Func<Vector3, Vector3>? OnMove;

    /// <summary>Is given the index of the point that comes next.</summary>
    public Action<int>? OnNextPoint;

    /// <summary>Runs at the end of every pass.</summary>
    public Action? OnFinished;

    private IReadOnlyList<Vector3> _points = [];
    private IReadOnlyList<Transform>? _trans;
    private bool isMove;
    private int pointCount;
    private int loopCount;

    public void Move(IReadOnlyList<Vector3> points, int index)
    {
        (_points, _trans) = (points, null);
        SetOff(points.Count, index);
    }

    /// <summary>Follows objects, wherever they are by the time that it comes to them.</summary>
    public void Move(IReadOnlyList<Transform> points, int index)
    {
        (_points, _trans) = ([], points);
        SetOff(points.Count, index);
    }

    public bool IsFinish() => cur_index >= pointCount;

    /// <summary>Heads for the nearest point, and of several such for the last.</summary>
    public void SetNearestIndex()
    {
        if (pointCount > 0)
            cur_index = Enumerable.Range(0, pointCount).Reverse().MinBy(i => Vector3.Distance(GetPos(i), Transform.Position));
    }

    public Vector3 GetPos(int index) => _trans?[index].Position ?? _points[index];

    /// <summary>Moves by a step.</summary>
    public void SetPos(Vector3 step) => Transform.Position += OnMove?.Invoke(step) ?? step;

    public void NextPoint()
    {
        cur_index++;
        if (!IsFinish())
        {
            OnNextPoint?.Invoke(cur_index);
            return;
        }

        // The callback may send the object on a new way.
        OnFinished?.Invoke();
        if (!IsFinish())
            return;

        isMove = loop == Forever || loopCount++ < loop;
        if (isMove)
            cur_index = 0;
    }

    protected override void OnFrame()
    {
        if (!isMove || IsFinish())
            return;

        var (way, stride) = (GetPos(cur_index) - Transform.Position, Speed * Time.Delta);
        var arrives = way.Length() <= ignoreDistance || way.Length() < stride;
        SetPos(arrives ? way : Vector3.Normalize(way) * stride);
        if (arrives)
            NextPoint();
    }

    private void SetOff(int count, int index) => (pointCount, loopCount, isMove, cur_index) = (count, 0, true, index);
}

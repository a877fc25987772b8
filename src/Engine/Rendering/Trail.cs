namespace NibbleNook.Engine.Rendering;

/// <summary>A line from the object back along the way that it has just come.</summary>
public sealed class Trail : Stroke
{
    private const float Spacing = 4 / Screen.DesignUnitsPerWorldUnit;

    private readonly List<(Vector2 Position, double At)> newestFirst = [];

    /// <summary>How many game seconds a point of the way stays.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public void Clear() => newestFirst.Clear();

    protected override void OnLateFrame()
    {
        while (newestFirst is [.., var oldest] && Time.Elapsed - oldest.At > Lifetime)
            newestFirst.RemoveAt(newestFirst.Count - 1);

        var here = Transform.Position.AsVector2();
        if (newestFirst is not [var newest, ..] || Vector2.Distance(here, newest.Position) >= Spacing)
            newestFirst.Insert(0, (here, Time.Elapsed));
    }

    private protected override void Trace(List<Vector2> worldPoints)
    {
        foreach (var (position, _) in newestFirst)
            worldPoints.Add(position);
    }
}

namespace NibbleNook.Engine.UI;

/// <summary>
/// A component that sizes or places rectangles. All of them run every frame before drawing, the deepest first,
/// so each finds its children already sized.
/// </summary>
public abstract class Layout : Behaviour
{
    private static readonly AppLocal<List<Layout>> Running = new(() => []);

    private int depth;

    /// <summary>Runs all layouts now, for code that needs their results before the frame ends.</summary>
    public static void ArrangeAll()
    {
        using var ordered = new Scratch<Layout>();
        foreach (var layout in Running.Value)
        {
            layout.depth = 0;
            for (var above = layout.Transform.Parent; above is not null; above = above.Parent)
                layout.depth++;

            var place = ordered.List.Count;
            while (place > 0 && ordered.List[place - 1].depth < layout.depth)
                place--;
            ordered.List.Insert(place, layout);
        }

        foreach (var layout in ordered.List)
            EngineLog.Guard(static layout => layout.Arrange(), layout);
    }

    protected internal override void Validate() => _ = UIRect;

    protected abstract void Arrange();

    protected override void OnActivate() => Running.Value.Add(this);

    protected override void OnDeactivate() => Running.Value.Remove(this);
}

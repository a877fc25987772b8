namespace NibbleNook.Engine.UI;

/// <summary>Gives children one size and sets them out in rows, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The cells to a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private int CellsToARow =>
        Columns > 0 ? Columns : Math.Max(1, (int)((UIRect.Size.X - Padding.Total.X + Spacing.X + 0.01f) / Pitch.X));

    private protected override Vector2 Measure(List<UIRect> members)
    {
        var cells = new Vector2(Math.Min(members.Count, CellsToARow), MathF.Ceiling((float)members.Count / CellsToARow));
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }

    private protected override void Place(List<UIRect> members, Rect block)
    {
        var first = Alignment.TopLeft.Place(CellSize, block).Centre;
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, CellsToARow);
            members[i].Size = CellSize;
            members[i].CentreOn(first + new Vector2(column, -row) * Pitch);
        }
    }
}

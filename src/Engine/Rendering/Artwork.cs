using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

/// <summary>Something that can be painted at any size and never changes, so that its pixels may be kept.</summary>
internal abstract class Artwork
{
    /// <summary>Paints into the box from the origin to <paramref name="size"/>, with y down.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>Does the slow part of the first painting now, which may be on a worker.</summary>
    public virtual void Prepare()
    {
    }
}

/// <summary>An artwork whose corners keep their size while its sides and middle stretch.</summary>
internal sealed class SlicedArtwork(Artwork whole, Vector2 natural, Edges border) : Artwork
{
    public override void Prepare() => whole.Prepare();

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // A box too small for the corners shrinks them evenly, which keeps round ends round.
        var room = size / Vector2.Max(border.Total, Vector2.One);
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var (near, far) = (new Vector2(border.Left, border.Top), new Vector2(border.Right, border.Bottom));
        ReadOnlySpan<Vector2> from = [Vector2.Zero, near, natural - far, natural];
        ReadOnlySpan<Vector2> to = [Vector2.Zero, near * shrink, size - far * shrink, size];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                PaintCell(canvas, Cell(from, column, row), Cell(to, column, row));
        }
    }

    private static SKRect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);

    private void PaintCell(SKCanvas canvas, SKRect from, SKRect to)
    {
        if (from.Width <= 0 || from.Height <= 0 || to.Width <= 0 || to.Height <= 0)
            return;

        canvas.Save();
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        whole.Paint(canvas, natural);
        canvas.Restore();
    }
}

namespace NibbleNook.Engine.UI;

/// <summary>From where an image fills up.</summary>
public enum FillStyle
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, sliced if it has a border, or a plain rectangle of its colour if there is no sprite.</summary>
public sealed class Image : Graphic
{
    private DrawMemory memory;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the whole sprite, unsliced, into the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    public FillStyle Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1. A radial fill starts at the top.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public void UseNaturalSize()
    {
        if (Sprite is not null)
            UIRect.Size = Sprite.Size;
    }

    /// <summary>The corners that the image is drawn between, as its object's modifiers leave them.</summary>
    public Quad BuildQuad()
    {
        var rect = UIRect.Rect;
        if (KeepAspect && Sprite is { Size: var size })
            rect = Rect.Around(rect.Centre, size * Math.Min(rect.Width / size.X, rect.Height / size.Y));

        var quad = new Quad(rect);
        foreach (var component in SceneObject.ComponentList)
        {
            if (component is IQuadModifier modifier and Behaviour { IsRunning: true })
                modifier.ModifyMesh(quad);
        }

        return quad;
    }

    internal override void Draw(Painter painter)
    {
        if (FillAmount is not > 0)
            return;

        var (rect, toWorld) = (BuildQuad().Box, Transform.Flat);
        if (FillAmount < 1 && Fill is FillStyle.Clockwise or FillStyle.Anticlockwise)
            painter.ConfineToWedge(rect, toWorld, FillAmount, Fill == FillStyle.Clockwise);
        else if (FillAmount < 1)
            painter.Confine(Fill.PartOf(rect, FillAmount), toWorld);

        if (Sprite is null)
            painter.Fill(rect, toWorld, Color * StateTint);
        else
            painter.Draw(KeepAspect ? Sprite.Artwork : Sprite.Sliced, rect, toWorld, Color * StateTint, ShowsGrey, ref memory);
    }
}

internal static class FillStyleExtensions
{
    /// <summary>The part of a rectangle that a linear fill covers.</summary>
    public static Rect PartOf(this FillStyle style, Rect whole, float amount) => style switch
    {
        FillStyle.FromRight => Alignment.Right.Place(whole.Size * new Vector2(amount, 1), whole),
        FillStyle.FromBottom => whole with { Height = whole.Height * amount },
        FillStyle.FromTop => Alignment.Top.Place(whole.Size * new Vector2(1, amount), whole),
        _ => whole with { Width = whole.Width * amount },
    };
}

/*
 * Sets a box in design units around the sprite's pivot, which the object's transform carries into
 * the world. Without a material the picture fills the box once; with one, tiles fill it. Nothing
 * is drawn without a sprite, or unless the texture scale is above zero on both axes.
 */
namespace NibbleNook.Engine.Rendering;

/// <summary>Draws a sprite in the scene at its natural size, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private DrawMemory memory;

    public Sprite? Sprite { get; set; }

    /// <summary>Null for the picture as it is.</summary>
    public Material? Material { get; set; }

    private protected override Rect LocalBounds => DesignBounds.Transformed(DesignToLocal);

    private static Matrix3x2 DesignToLocal => Matrix3x2.CreateScale(1 / Screen.DesignUnitsPerWorldUnit);

    private Rect DesignBounds => Sprite is null ? default : new Rect(-Sprite.Pivot * Sprite.Size, Sprite.Size);

    internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var (box, toWorld) = (DesignBounds, DesignToLocal * Transform.Flat);
        if (Material is null)
            painter.Draw(Sprite.Artwork, box, toWorld, Color, grey: false, ref memory);
        else if (Vector2.GreaterThanAll(Material.TextureScale, Vector2.Zero))
            DrawTiles(painter, Sprite.Artwork, box, toWorld, Material);
    }

    private void DrawTiles(Painter painter, Artwork artwork, Rect box, in Matrix3x2 toWorld, Material material)
    {
        var tile = box.Size / material.TextureScale;
        // Keeps the offset's fraction, from 0 up to 1, for negatives too: -0.25 becomes 0.75.
        var start = material.TextureOffset - Vector2.Round(material.TextureOffset, MidpointRounding.ToNegativeInfinity);
        var end = start + material.TextureScale;
        // With scale 2 and offset 0.25, columns 0 to 2 start at -0.25, 0.75 and 1.75 tiles, so the
        // outer ones overhang the box.
        painter.Confine(box, toWorld);
        for (var row = 0; row < end.Y; row++)
        {
            for (var column = 0; column < end.X; column++)
            {
                var place = new Rect(box.Min + (new Vector2(column, row) - start) * tile, tile);
                painter.Draw(artwork, place, toWorld, Color, material.Greys, ref memory);
            }
        }
    }
}

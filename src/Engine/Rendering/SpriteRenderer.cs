namespace NibbleNook.Engine.Rendering;

/// <summary>Draws a sprite in the scene at its natural size, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private DrawMemory memory;

    public Sprite? Sprite { get; set; }

    private protected override Rect LocalBounds => DesignBounds.Transformed(DesignToLocal);

    private static Matrix3x2 DesignToLocal => Matrix3x2.CreateScale(1 / Screen.DesignUnitsPerWorldUnit);

    private Rect DesignBounds => Sprite is null ? default : new Rect(-Sprite.Pivot * Sprite.Size, Sprite.Size);

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.Draw(Sprite.Artwork, DesignBounds, DesignToLocal * Transform.Flat, Color, grey: false, ref memory);
    }
}

namespace NibbleNook.Engine.UI;

/// <summary>Shows a texture, as it was when last applied, stretched over the rectangle.</summary>
public sealed class TextureImage : Graphic
{
    private DrawMemory memory;

    public Texture2D? Texture { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Texture is not null)
            painter.Draw(Texture.Artwork, UIRect.Rect, Transform.Flat, Color * StateTint, ShowsGrey, ref memory);
    }
}

namespace NibbleNook.Framework.Helpers;

public static class SpriteExtend
{
    /// <summary>Shows a sprite. Without one the image keeps what it has.</summary>
    public static void SetSprite(this Image image, Sprite? sprite) => image.Sprite = sprite ?? image.Sprite;
}

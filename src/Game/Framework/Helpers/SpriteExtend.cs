namespace NibbleNook.Framework.Helpers;

public static class SpriteExtend
{
    /// <summary>Shows a sprite. Without one the image keeps what it has.</summary>
    public static void SetSprite(this Image image, Sprite? sprite) => image.Sprite = sprite ?? image.Sprite;

    /// <summary>Shows a sprite, and hides the image while there is none.</summary>
    public static void ShowOrHide(this Image image, Sprite? sprite) => (image.Sprite, image.Enabled) = (sprite, sprite is not null);
}

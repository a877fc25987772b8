namespace NibbleNook.Screens.ShopLevel;

/// <summary>A skin that a store level brings: its icon on the child "Image", its name on the child "Text".</summary>
public sealed class ShopLevelAvatarIcon : GameBehaviour
{
    public void SetData(AvatarInfo info)
    {
        if (SpriteConfig.Instance?.GetAvatarSprite(info.id) is { } sprite && Transform.Find("Image")?.GetComponent<Image>() is { } icon)
            icon.Sprite = sprite;
        if (Transform.Find("Text")?.GetComponent<Text>() is { } name)
            TextConfig.SetTextTerm(name, info.name_Keys, info.Name);
    }
}

namespace NibbleNook.Framework.Assets;

/// <summary>The pictures that go with the tables' rows. A missing image or sprite leaves things as they are.</summary>
[CreatAble]
public sealed class SpriteConfig
{
    private static readonly AppLocal<SpriteConfig?> s_instance = new();

    /// <summary>Null while the resource is missing.</summary>
    public static SpriteConfig? Instance =>
        s_instance.Value ??= ResourcesManager.Instance.LoadAsset<SpriteConfig>("ScriptableConfigs/SpriteConfig");

    /// <summary>The snacks and their shadows.</summary>
    public required SpriteAtlas ElementAtlas { get; init; }

    /// <summary>The technology icons and discount tags.</summary>
    public required SpriteAtlas ShopAtlas { get; init; }

    /// <summary>By <see cref="Element.SourceType"/>.</summary>
    public required Sprite[] boxSprites { get; init; }

    /// <inheritdoc cref="boxSprites"/>
    public required Sprite[] boxShadowSprites { get; init; }

    /// <summary>By <see cref="BuyType"/>.</summary>
    public required Sprite[] buyTypes { get; init; }

    /// <summary>The earnings buff's icons, the weakest first.</summary>
    public required Sprite[] earningsBuffs { get; init; }

    /// <summary>The customers' baskets.</summary>
    public required Sprite[] blaskets { get; init; }

    public void SetSprite(Image? image, Sprite? sprite) => image?.SetSprite(sprite);

    public void SetSprite(ElemtValue vo, Image? image, Image? shdow)
    {
        SetSprite(image, GetElementSprite(vo));
        SetSprite(shdow, ElementAtlas.Find(vo.ShadowName));
    }

    public void SetSprite(Element element, Image? image, Image? shdow) => SetSprite(element.Vo, image, shdow);

    public void SetSprite(Goods element, Image? image, Image? shdow) => SetSprite(element.Vo, image, shdow);

    public void SetSprite(Image? image, BuyType buyType) => SetSprite(image, buyTypes.ElementAtOrDefault((int)buyType));

    public void SetSprite(Image? image, TechnologyValue value) => SetSprite(image, ShopAtlas.Find(value.Icon));

    public Sprite? GetElementSprite(ElemtValue vo) => ElementAtlas.Find(vo.IconName);

    public Sprite? GetElementSprite(int lv) => Tables.Snacks[lv] is { } vo ? GetElementSprite(vo) : null;

    public void SetElementSprite(int level, Image? image, Image? shdow)
    {
        if (Tables.Snacks[level] is { } vo)
            SetSprite(vo, image, shdow);
    }

    public void SetBoxSprite(Element element, Image? image, Image? shdow)
    {
        SetSprite(image, boxSprites.ElementAtOrDefault((int)element.sourceType));
        SetSprite(shdow, boxShadowSprites.ElementAtOrDefault((int)element.sourceType));
    }

    /// <exception cref="ContentException">There is no such skin.</exception>
    public Sprite? GetAvatarSprite(int uid) =>
        ResourcesManager.Instance.LoadAsset<Sprite>("Sprites/Avatar/" + Tables.Skins.Row(uid).Icon);

    public void SetAvatarSprite(Image? image, int uid) => SetSprite(image, GetAvatarSprite(uid));

    public Sprite? GetBlasketSprite(Customer customer) => blaskets.ElementAtOrDefault(customer.blasketId);

    /// <summary>With n icons, each stands for n more of the value, and the last for all beyond.</summary>
    public void SetEarningsBuffSprite(Image? image, float value)
    {
        var count = earningsBuffs.Length;
        SetSprite(image, earningsBuffs.ElementAtOrDefault(Math.Min((int)(value / count), count - 1)));
    }
}

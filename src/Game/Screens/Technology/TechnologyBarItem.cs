using System.Globalization;

namespace NibbleNook.Screens.Technology;

/// <summary>A card of the technology strip. A tap buys its level, if that is the next of its track.</summary>
public sealed class TechnologyBarItem : GameBehaviour, IClickReceiver
{
    [Required] public Text level = null!, des_lab = null!, rate_Lab = null!, ownedLab = null!;

    /// <summary>Its object has a <see cref="PriceTextCtr"/>.</summary>
    [Required] public Text cost = null!;

    /// <summary>Names the store level that brings the rate to every shop, bought or not.</summary>
    [Required] public Text store_Lab = null!;
    [Required] public Image iconImage = null!;

    /// <summary>The currency. Its picture is the template's.</summary>
    public Image? buyTypeImage;

    /// <summary>Shown unless the level is locked.</summary>
    [Required] public SceneObject content_obj = null!;

    /// <summary>A discount's picture is the first whose threshold in <see cref="discount_sprite_map"/> reaches its rate.</summary>
    [Required] public Sprite[] discount_sprites = [];

    /// <summary>Rising rates, one for each of <see cref="discount_sprites"/>: 0.1 is 10%.</summary>
    [Required] public float[] discount_sprite_map = [];

    /// <summary>Null until a list has bound the card.</summary>
    public TechnologyValue? data;

    [Inject] private TechnologyComponent TechnologyComponent { get; set; } = null!;

    public void SetData(TechnologyValue row)
    {
        data = row;
        UpdateView();
    }

    public void UpdateView()
    {
        if (data is null)
            return;

        level.Value = TextConfig.GetLevelCaption(data.Level);
        var isLocked = TechnologyComponent.IsLock(data);
        content_obj.SetActive(!isLocked);
        if (isLocked)
            return;

        var isEarnings = (TechnologyType)data.BuffName1 == TechnologyType.Earnings;
        des_lab.SetTerm(isEarnings ? "Earning" : "Discount");
        rate_Lab.Value = (isEarnings ? "+" : "-") + Extend.RateToString(data.BuffEffect);
        if (isEarnings)
            SpriteConfig.Instance?.SetSprite(iconImage, data);
        else
            iconImage.Sprite = DiscountSprite(data.BuffEffect);

        var storeLevel = TechnologyRows.StoreLevelOf(data);
        store_Lab.SceneObject.SetActive(storeLevel > 0);
        store_Lab.SetTerm("Technology/ComesWith", ["level", storeLevel.ToString(CultureInfo.InvariantCulture)]);

        TechnologyRows.ShowPriceOrOwned(data, TechnologyComponent.IsOwned(data), cost, ownedLab);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (data is null)
            return;

        TechnologyComponent.BuyTechnology(data);
        UpdateView();
    }

    protected override void Validate()
    {
        _ = PriceTextCtr.Of(cost);
        if (discount_sprite_map.Length != discount_sprites.Length)
            throw new InvalidOperationException("A technology card needs one threshold for each discount picture.");
    }

    /// <summary>A rate beyond every threshold has the last picture, whatever the card showed before.</summary>
    private Sprite? DiscountSprite(float rate)
    {
        var index = Array.FindIndex(discount_sprite_map, threshold => threshold >= rate);
        return discount_sprites.ElementAtOrDefault(index >= 0 ? index : discount_sprites.Length - 1);
    }
}

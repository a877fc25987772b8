using System.Globalization;

namespace NibbleNook.Screens.TimeMachine;

/// <summary>One of the time machine's offers: the hours it fetches, what they come to in coins, and its price.</summary>
public sealed class BoostsItemView : View
{
    [Required] public Text nameLabel = null!, desLabel = null!, diamondLabel = null!, coinsLabel = null!;
    [Required] public Image iconImage = null!;

    /// <summary>The offers' pictures, in the order of their ids.</summary>
    public Sprite[] sprites = [];

    public Action<Boosts>? OnBuy;

    public Boosts? data { get; private set; }

    /// <param name="data">The offer.</param>
    /// <param name="earningSpeed">The coins a second that the shop earns while the player is away.</param>
    public void SetData(Boosts data, double earningSpeed)
    {
        this.data = data;
        TextConfig.SetTextTerm(nameLabel, data.name_key);
        TextConfig.SetTextTerm(desLabel, data.des_key);
        desLabel.SetParameter("hours", data.hour.ToString("0.#", CultureInfo.CurrentCulture));
        if (sprites.ElementAtOrDefault(data.id - 1) is { } icon)
            iconImage.Sprite = icon;
        diamondLabel.Value = data.diamond.ToString(CultureInfo.InvariantCulture);
        coinsLabel.Value = Extend.NumberToString(ShopComponent.EarningsOver(data.hour, earningSpeed));
    }

    public void OnClick()
    {
        if (data is not null)
            OnBuy?.Invoke(data);
    }
}

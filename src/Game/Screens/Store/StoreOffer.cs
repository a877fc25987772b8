namespace NibbleNook.Screens.Store;

/// <summary>
/// What decides how each snack is paid for. It changes with the clock, with the adverts and with each snack of the last
/// level, none of which raises an event, so whatever shows it has to watch it.
/// </summary>
/// <param name="CoinLimit">The highest level that coins buy.</param>
/// <param name="DiamondLimit">The highest level that can be bought at all.</param>
/// <param name="FreeLevel">The level that an advert buys, if one does now.</param>
public readonly record struct StoreOffer(int CoinLimit, int DiamondLimit, int? FreeLevel)
{
    public static StoreOffer Of(StoreComponent store) =>
        new(store.MaxGlodCanBuyLevel, store.MaxDimondCanBuyLevel, store.CanBuyElementByFree() ? store.VideoRewardLevel : null);

    /// <returns>Null for a level that is locked.</returns>
    public BuyType? WayToBuy(int level) =>
        level > DiamondLimit ? null
        : level > CoinLimit ? BuyType.Dimond
        : level == FreeLevel ? BuyType.AdReward
        : BuyType.Glod;
}

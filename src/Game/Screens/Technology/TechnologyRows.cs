namespace NibbleNook.Screens.Technology;

/// <summary>The order in which both technology lists show the levels: what can be bought, what is owned, what waits.</summary>
public static class TechnologyRows
{
    /// <summary>
    /// Each track's next level first, then each track's owned levels from the highest down, then the levels further
    /// up each track in the table's order. Tracks come in the order of their numbers.
    /// </summary>
    public static List<TechnologyValue> Ordered(TechnologyComponent technology)
    {
        var tracks = Enum.GetValues<TechnologyType>().OrderBy(track => (int)track).ToList();
        return
        [
            .. tracks.SelectMany(track => Of(track).Where(technology.IsCanBuy).Take(1)),
            .. tracks.SelectMany(track => Of(track).Where(technology.IsOwned).OrderByDescending(row => row.Level)),
            .. tracks.SelectMany(track => Of(track).Where(technology.IsLock)),
        ];
    }

    /// <summary>The store level that brings a level's rate to every shop, whether the level is owned or not.</summary>
    /// <returns>0 if no store level does.</returns>
    public static int StoreLevelOf(TechnologyValue row) =>
        Tables.StoreLevels.FirstOrDefault(level =>
            row.Level == ((TechnologyType)row.BuffName1 == TechnologyType.Earnings ? level.EarningLv : level.DiscountLv))?.id ?? 0;

    /// <summary>Shows a level's coin price while it can still be bought, and "owned" once it has been.</summary>
    /// <param name="cost">A label with a <see cref="PriceTextCtr"/>.</param>
    public static void ShowPriceOrOwned(TechnologyValue row, bool isOwned, Text cost, Text owned)
    {
        if (!isOwned)
            PriceTextCtr.Of(cost).SetValue(BuyType.Glod, row.BuffPrice, setColor: true);

        cost.SceneObject.SetActive(!isOwned);
        owned.SceneObject.SetActive(isOwned);
    }

    private static IEnumerable<TechnologyValue> Of(TechnologyType track) =>
        Tables.Technology.Where(row => row.BuffName1 == (int)track);
}

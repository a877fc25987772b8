/*
 * Keeps the level reached on each technology track and raises it one step at a time for coins.
 * Whether a row is owned, buyable or locked follows from its distance to that level, as StepsTo
 * works it out.
 */
namespace NibbleNook.Simulation.Technology;

/// <summary>The technology that the player has bought. It is for show: prices and earnings follow the store's level.</summary>
public sealed class TechnologyComponent : RoomComponent
{
    /// <summary>
    /// Level 0 means that nothing is bought yet. The table's levels start at 1, so the lookup finds
    /// no row and the rates are 0.
    /// </summary>
    [Serialize("curLevels")]
    public readonly Dictionary<TechnologyType, int> curLevels = new()
    {
        [TechnologyType.Discount] = 0,
        [TechnologyType.Earnings] = 0,
    };

    public TechnologyComponent()
    {
    }

    private TechnologyComponent(SaveRecord record)
        : base(record)
    {
    }

    public TechnologyValue? GetTechnologyVo(TechnologyType type, int level) => Tables.Technology.Find(type, level);

    public TechnologyValue? GetCurTechnologyVo(TechnologyType type) => GetTechnologyVo(type, curLevels.GetValueOrDefault(type));

    /// <summary>
    /// OfType drops the nulls of tracks still at level 0.
    /// </summary>
    public List<TechnologyValue> GetCurTechnologys() => [.. curLevels.Keys.Select(GetCurTechnologyVo).OfType<TechnologyValue>()];

    public float GetCurEarningsRate() => GetCurTechnologyVo(TechnologyType.Earnings)?.BuffEffect ?? 0;

    public float GetCurDiscountRate() => GetCurTechnologyVo(TechnologyType.Discount)?.BuffEffect ?? 0;

    public bool IsOwned(TechnologyValue row) => StepsTo(row) <= 0;

    public bool IsCanBuy(TechnologyValue row) => StepsTo(row) == 1;

    public bool IsLock(TechnologyValue row) => StepsTo(row) > 1;

    /// <summary>Buys a level if it is the next one of its track.</summary>
    public void BuyTechnology(TechnologyValue row)
    {
        var track = (TechnologyType)row.BuffName1;
        // The step is tested before the payment, so a row out of turn costs nothing.
        if (!IsCanBuy(row) || !stateModel.MinusMoney(row.BuffPrice))
            return;

        curLevels[track] = row.Level;
        AnalysisManager.Instance.Event(
            "BuffOutput", "Type", track == TechnologyType.Earnings ? "Earning" : "Discount", "Level", row.Level);
        Dispatch(TechnologyEvent.OnCurLevelUpdate, track, row.Level);
    }

    /// <summary>
    /// At level 2, row 2 gives 0 (owned), row 3 gives 1 (buyable) and row 4 gives 2 (locked).
    /// </summary>
    private int StepsTo(TechnologyValue row) => row.Level - curLevels.GetValueOrDefault((TechnologyType)row.BuffName1);
}

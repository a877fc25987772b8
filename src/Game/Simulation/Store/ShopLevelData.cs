namespace NibbleNook.Simulation.Store;

/// <summary>What one store level sells and grants.</summary>
public sealed class ShopLevelData : Base
{
    /// <summary>How far below the highest snack of the level before a store's range begins.</summary>
    private const int Overlap = 5;

    /// <summary>However little the player has reached, snacks up to this level can be bought.</summary>
    private const int LowestLimit = 2;

    public ShopLevelData(int level)
    {
        StoreLevelInfo = Tables.StoreLevels.Row(level);
        DiscountVo = Tables.Technology.Find(TechnologyType.Discount, StoreLevelInfo.DiscountLv);
        EarningVo = Tables.Technology.Find(TechnologyType.Earnings, StoreLevelInfo.EarningLv);
        MinSnackLv = level == 1 ? 1 : Math.Max(1, Tables.StoreLevels.Row(level - 1).MaxSnackLv - Overlap);
    }

    public StoreLevelInfo StoreLevelInfo { get; }

    public TechnologyValue? DiscountVo { get; }

    public TechnologyValue? EarningVo { get; }

    public int Level => StoreLevelInfo.id;

    /// <summary>The lowest snack level that it offers.</summary>
    public int MinSnackLv { get; }

    /// <summary>The highest snack level that can be bought or made.</summary>
    public int MaxSnackLv => StoreLevelInfo.MaxSnackLv;

    public float CharmRate => StoreLevelInfo.CharmRate;

    /// <summary>The coins that it takes to leave this level.</summary>
    public double Cost => StoreLevelInfo.Cost;

    public float DiscountRate => DiscountVo?.BuffEffect ?? 0;

    public float EarningRate => EarningVo?.BuffEffect ?? 0;

    /// <summary>The highest snack level that diamonds buy here.</summary>
    /// <param name="highest">The highest level that the player has reached.</param>
    /// <param name="lastLevelCount">How many snacks have reached the last level. Enough of them close the gap.</param>
    public int DiamondLimit(int highest, int lastLevelCount) =>
        Offered(highest - (lastLevelCount > 8 ? 0 : lastLevelCount >= 5 ? 1 : 2));

    /// <summary>The highest snack level that coins buy here.</summary>
    /// <inheritdoc cref="DiamondLimit" path="/param"/>
    public int CoinLimit(int highest, int lastLevelCount) =>
        Offered(Math.Min(DiamondLimit(highest, lastLevelCount) - 2, highest));

    private int Offered(int level) => Math.Max(level, Math.Max(MinSnackLv, LowestLimit));
}

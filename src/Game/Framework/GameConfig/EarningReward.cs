namespace NibbleNook.Framework.GameConfig;

public sealed class EarningRewardCfg : Config<EarningReward>;

/// <summary>A milestone in the race with a rival. The table lists three for each rival level in turn.</summary>
public class EarningReward : ConfigRow
{
    protected double m_TotleEarning;
    protected int m_NeedMaxSnackLv;
    protected int m_SnackID;

    /// <summary>The total earnings that it needs.</summary>
    public virtual double TotleEarning => m_TotleEarning;

    public virtual int NeedMaxSnackLv => m_NeedMaxSnackLv;

    /// <summary>The level of the snack that it pays.</summary>
    public virtual int SnackID => m_SnackID;
}

namespace NibbleNook.Framework.GameConfig;

public sealed class CompetitorDefCfg : Config<CompetitorDef>;

/// <summary>A rival shop. Ids run from 1 without gaps, in the order in which they are met.</summary>
public class CompetitorDef : ConfigRow
{
    protected double m_TotleEarning;
    protected double m_NextThreshold;
    protected string m_Name = "";
    protected int m_ShopLevel;
    protected int m_MaxSnackLevel;
    protected double m_EarningPreSecond;

    /// <summary>The earnings that the player races against.</summary>
    public virtual double TotleEarning => m_TotleEarning;

    /// <summary>The player's total earnings from which the next rival can be taken on.</summary>
    public virtual double NextThreshold => m_NextThreshold;

    public virtual string Name => m_Name;

    /// <summary>Chooses its picture and its three milestones.</summary>
    public virtual int ShopLevel => m_ShopLevel;

    public virtual int MaxSnackLevel => m_MaxSnackLevel;

    public virtual double EarningPreSecond => m_EarningPreSecond;
}

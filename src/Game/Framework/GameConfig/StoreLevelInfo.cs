namespace NibbleNook.Framework.GameConfig;

public sealed class StoreLevelInfoCfg : Config<StoreLevelInfo>;

/// <summary>A store level. Ids run from 1 without gaps.</summary>
public class StoreLevelInfo : ConfigRow
{
    protected int m_MaxSnackLv;
    protected int m_LevelUpTime;
    protected int m_BroadcastTime;
    protected double m_Cost;
    protected int m_EarningLv;
    protected float m_CharmRate;
    protected int m_DiscountLv;
    protected int m_SkinGroupID;
    protected string m_Preview = "";
    protected string m_DesKey = "";

    /// <summary>The highest snack that can be bought or made.</summary>
    public virtual int MaxSnackLv => m_MaxSnackLv;

    /// <summary>The seconds that the level-up from here takes.</summary>
    public virtual int LevelUpTime => m_LevelUpTime;

    /// <summary>The seconds before its end at which the ticker announces it. A shorter level-up goes unannounced.</summary>
    public virtual int BroadcastTime => m_BroadcastTime;

    /// <summary>The coins for the level-up from here.</summary>
    public virtual double Cost => m_Cost;

    /// <summary>The level of the earnings technology that it grants.</summary>
    public virtual int EarningLv => m_EarningLv;

    /// <summary>Customers and earnings come faster by this rate.</summary>
    public virtual float CharmRate => m_CharmRate;

    /// <summary>The level of the discount technology that it grants.</summary>
    public virtual int DiscountLv => m_DiscountLv;

    /// <summary>Its skins are those whose ids end in this number.</summary>
    public virtual int SkinGroupID => m_SkinGroupID;

    /// <summary>The resource path of its picture.</summary>
    public virtual string Preview => m_Preview;

    public virtual string DesKey => m_DesKey;
}

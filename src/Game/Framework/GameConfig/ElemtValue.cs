namespace NibbleNook.Framework.GameConfig;

public sealed class ElemtValueCfg : Config<ElemtValue>
{
    /// <returns>0 when no snack has that quality.</returns>
    public int LastLevelOf(QualityType quality) => this.Max(snack => snack.QualityType == (int)quality ? snack.id : 0);
}

/// <summary>A snack. Its id is its level, from 1 without gaps.</summary>
public class ElemtValue : ConfigRow
{
    protected string m_SanckName = "";
    protected int m_QualityType;
    protected string m_IconName = "";
    protected string m_ShadowName = "";
    protected double m_sanckGold;
    protected int m_sanckDemond;
    protected double m_sanckEarning;
    protected float m_GuestReflash;
    protected long m_SanckReward;
    protected int m_ExpGet;
    protected float m_EarningUp;
    protected float m_CharmUp;
    protected float m_SecondEarning;
    protected string m_name_keys = "";

    public virtual string SanckName => m_SanckName;

    /// <summary>0 for an ordinary snack, 1 for a super one.</summary>
    public virtual int QualityType => m_QualityType;

    /// <summary>Its sprite in the snack atlas.</summary>
    public virtual string IconName => m_IconName;

    public virtual string ShadowName => m_ShadowName;

    /// <summary>The coin price of the first one; each purchase raises it.</summary>
    public virtual double sanckGold => m_sanckGold;

    /// <summary>The diamond price.</summary>
    public virtual int sanckDemond => m_sanckDemond;

    /// <summary>The coins that a customer pays for it.</summary>
    public virtual double sanckEarning => m_sanckEarning;

    /// <summary>How much it speeds up the customer timer while it is on sale.</summary>
    public virtual float GuestReflash => m_GuestReflash;

    /// <summary>The coins for reaching this level for the first time.</summary>
    public virtual long SanckReward => m_SanckReward;

    /// <summary>The experience for merging two of it.</summary>
    public virtual int ExpGet => m_ExpGet;

    /// <summary>How full its earnings bar is.</summary>
    public virtual float EarningUp => m_EarningUp;

    /// <summary>How full its charm bar is.</summary>
    public virtual float CharmUp => m_CharmUp;

    /// <summary>The earnings per second that the ticker quotes for a super snack.</summary>
    public virtual float SecondEarning => m_SecondEarning;

    public virtual string name_keys => m_name_keys;
}

public sealed class ElementValueEx : ElemtValue
{
    public override string SanckName => TextConfig.GetTranslation(name_keys) ?? base.SanckName;
}

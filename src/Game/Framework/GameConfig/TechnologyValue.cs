namespace NibbleNook.Framework.GameConfig;

public sealed class TechnologyValueCfg : Config<TechnologyValue>
{
    public TechnologyValue? Find(TechnologyType track, int level) =>
        Find(row => row.BuffName1 == (int)track && row.Level == level);
}

/// <summary>One level of a technology. It is found by track and level, not by id.</summary>
public class TechnologyValue : ConfigRow
{
    protected int m_Level;
    protected int m_BuffName1;
    protected float m_BuffEffect;
    protected double m_BuffPrice;
    protected string m_TagName = "";
    protected string m_Icon = "";
    protected string m_Buffdesc = "";
    protected string m_Name = "";
    protected string m_Buff_desc = "";
    protected string m_Buff_name = "";

    public virtual int Level => m_Level;

    /// <summary>The track: 1 for earnings, 2 for discount.</summary>
    public virtual int BuffName1 => m_BuffName1;

    /// <summary>The rate of the bonus or the discount.</summary>
    public virtual float BuffEffect => m_BuffEffect;

    /// <summary>In coins.</summary>
    public virtual double BuffPrice => m_BuffPrice;

    /// <summary>Its discount tag in the shop atlas.</summary>
    public virtual string TagName => m_TagName;

    /// <summary>Its sprite in the shop atlas.</summary>
    public virtual string Icon => m_Icon;

    public virtual string Buffdesc => m_Buffdesc;

    public virtual string Name => m_Name;

    public virtual string Buff_desc => m_Buff_desc;

    public virtual string Buff_name => m_Buff_name;
}

public sealed class TechnologyValueEx : TechnologyValue
{
    public override string Name => TextConfig.GetTranslation(Buff_name) ?? base.Name;

    public override string Buffdesc => TextConfig.GetTranslation(Buff_desc) ?? base.Buffdesc;
}

namespace NibbleNook.Framework.GameConfig;

public sealed class BoostsCfg : Config<Boosts>;

/// <summary>An offer of the time machine. Ids run from 1.</summary>
public class Boosts : ConfigRow
{
    protected float m_hour;
    protected int m_diamond;
    protected string m_name = "";
    protected string m_des = "";
    protected string m_name_key = "";
    protected string m_des_key = "";

    /// <summary>The hours of offline earnings that it pays.</summary>
    public virtual float hour => m_hour;

    /// <summary>Its price.</summary>
    public virtual int diamond => m_diamond;

    public virtual string name => m_name;

    public virtual string des => m_des;

    public virtual string name_key => m_name_key;

    public virtual string des_key => m_des_key;
}

public sealed class BoostsEx : Boosts
{
    public override string name => TextConfig.GetTranslation(name_key) ?? base.name;

    public override string des => TextConfig.GetTranslation(des_key) ?? base.des;
}

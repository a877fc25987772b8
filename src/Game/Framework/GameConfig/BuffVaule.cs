namespace NibbleNook.Framework.GameConfig;

public sealed class BuffVauleCfg : Config<BuffVaule>;

/// <summary>A timed buff. The game names 2 (charm), 3 (auto-merge), 4 and 5 (hearts) and 6 (super shelf).</summary>
public class BuffVaule : ConfigRow
{
    protected string m_BuffName = "";
    protected int m_BuffKind;
    protected float m_Vaule;
    protected int m_BuffTime;
    protected int m_BuffMaxTime;
    protected int m_BuffPrice;
    protected string m_name_keys = "";

    public virtual string BuffName => m_BuffName;

    /// <summary>1 earnings, 2 customer speed, 3 auto-merge, 4 heart, 5 super shelf.</summary>
    public virtual int BuffKind => m_BuffKind;

    /// <summary>Its strength, which is summed over the running buffs of a kind.</summary>
    public virtual float Vaule => m_Vaule;

    /// <summary>The seconds that one grant adds.</summary>
    public virtual int BuffTime => m_BuffTime;

    /// <summary>The most seconds that it can have left.</summary>
    public virtual int BuffMaxTime => m_BuffMaxTime;

    /// <summary>In diamonds.</summary>
    public virtual int BuffPrice => m_BuffPrice;

    public virtual string name_keys => m_name_keys;
}

public sealed class BuffInfoEx : BuffVaule
{
    public override string BuffName => TextConfig.GetTranslation(name_keys) ?? base.BuffName;
}

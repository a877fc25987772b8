namespace NibbleNook.Framework.GameConfig;

public sealed class LotteryCfg : Config<Lottery>;

/// <summary>A prize of the wheel. Its id is its sector, from 1.</summary>
public class Lottery : ConfigRow
{
    protected int m_type;
    protected double m_value;
    protected float m_probability;
    protected string m_des = "";

    /// <summary>0 and 1 for a buff, 2 for boxes, 3 for diamonds, 4 for hours of earnings.</summary>
    public virtual int type => m_type;

    /// <summary>The amount, or the buff's id.</summary>
    public virtual double value => m_value;

    /// <summary>Its weight in the draw.</summary>
    public virtual float probability => m_probability;

    /// <summary>What analytics call it.</summary>
    public virtual string des => m_des;
}

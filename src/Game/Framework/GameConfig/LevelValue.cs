namespace NibbleNook.Framework.GameConfig;

public sealed class LevelValueCfg : Config<LevelValue>;

/// <summary>A player level, and what reaching it gives. Ids run from 1 without gaps.</summary>
public class LevelValue : ConfigRow
{
    protected double m_exp;
    protected int m_DiamondsReward;
    protected double m_GoldRewards;
    protected int m_SyntheticField;
    protected int m_ShelfField;
    protected int m_SkinID;

    /// <summary>The experience that leads to the next level.</summary>
    public virtual double exp => m_exp;

    public virtual int DiamondsReward => m_DiamondsReward;

    public virtual double GoldRewards => m_GoldRewards;

    /// <summary>The cells that it adds to the table.</summary>
    public virtual int SyntheticField => m_SyntheticField;

    /// <summary>The slots that it adds to the shelves.</summary>
    public virtual int ShelfField => m_ShelfField;

    /// <summary>The skin that it unlocks; 0 for none.</summary>
    public virtual int SkinID => m_SkinID;
}

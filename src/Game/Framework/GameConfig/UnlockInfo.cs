namespace NibbleNook.Framework.GameConfig;

public sealed class UnlockInfoCfg : Config<UnlockInfo>;

/// <summary>What unlocks a feature.</summary>
public class UnlockInfo : ConfigRow
{
    protected int m_Type;
    protected int m_Condition;
    protected int m_Value;
    protected string m_AnimSprite = "";
    protected string m_NameKey = "";

    /// <summary>The feature.</summary>
    public virtual int Type => m_Type;

    /// <summary>1 for the player's level, 2 for the highest snack level.</summary>
    public virtual int Condition => m_Condition;

    /// <summary>The level that is needed.</summary>
    public virtual int Value => m_Value;

    /// <summary>The resource path of the feature's icon.</summary>
    public virtual string AnimSprite => m_AnimSprite;

    public virtual string NameKey => m_NameKey;
}

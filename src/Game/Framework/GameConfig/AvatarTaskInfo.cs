namespace NibbleNook.Framework.GameConfig;

public sealed class AvatarTaskInfoCfg : Config<AvatarTaskInfo>;

/// <summary>A task to collect skins of one kind.</summary>
public class AvatarTaskInfo : ConfigRow
{
    protected int m_Type;
    protected int m_Count;
    protected int m_RewardType;
    protected double m_Num;
    protected string m_Des = "";
    protected string m_Des_keys = "";

    /// <summary>The kind of skin.</summary>
    public virtual int Type => m_Type;

    /// <summary>How many must be owned.</summary>
    public virtual int Count => m_Count;

    /// <summary>0 for coins, anything else for diamonds.</summary>
    public virtual int RewardType => m_RewardType;

    /// <summary>The amount of the reward.</summary>
    public virtual double Num => m_Num;

    public virtual string Des => m_Des;

    public virtual string Des_keys => m_Des_keys;
}

public sealed class AvatarTaskEx : AvatarTaskInfo
{
    public override string Des => TextConfig.GetTranslation(Des_keys) ?? base.Des;
}

namespace NibbleNook.Framework.GameConfig;

public sealed class GuestVauleCfg : Config<GuestVaule>;

/// <summary>A kind of customer. The id also names its model.</summary>
public class GuestVaule : ConfigRow
{
    protected string m_name = "";
    protected int m_UnlockLV;
    protected float m_RefreshPro;
    protected float m_MinSpeed;
    protected float m_MaxSpeed;

    public virtual string name => m_name;

    public virtual int UnlockLV => m_UnlockLV;

    /// <summary>Its weight in the choice of the next customer.</summary>
    public virtual float RefreshPro => m_RefreshPro;

    public virtual float MinSpeed => m_MinSpeed;

    public virtual float MaxSpeed => m_MaxSpeed;
}

namespace NibbleNook.Framework.GameConfig;

public sealed class SigninCfg : Config<Signin>;

/// <summary>A sign-in day: 1 to 7 on the seven-day track, 101 to 103 on the three-day track.</summary>
public class Signin : ConfigRow
{
    protected int m_type;
    protected int m_value;
    protected int m_type2;
    protected int m_value2;

    /// <summary>0 for hours of earnings, 1 for diamonds, 2 for boxes, 3 for a skin.</summary>
    public virtual int type => m_type;

    /// <summary>The amount, or the skin's id.</summary>
    public virtual int value => m_value;

    /// <summary>The second reward, which only day 7 pays.</summary>
    public virtual int type2 => m_type2;

    public virtual int value2 => m_value2;
}

namespace NibbleNook.Framework.GameConfig;

public sealed class BoxValueCfg : Config<BoxValue>;

/// <summary>The snack levels that go with a highest snack level, which is the id.</summary>
public class BoxValue : ConfigRow
{
    protected int m_PaperBoxReward;
    protected int m_GoldBoxReward;
    protected int m_QuickBuy;

    /// <summary>What a customer's gift box holds.</summary>
    public virtual int PaperBoxReward => m_PaperBoxReward;

    /// <summary>What a reward box holds.</summary>
    public virtual int GoldBoxReward => m_GoldBoxReward;

    /// <summary>What the quick-buy button buys.</summary>
    public virtual int QuickBuy => m_QuickBuy;
}

namespace NibbleNook.Framework.GameConfig;

public sealed class BasicDateCfg : Config<BasicDate>;

/// <summary>The game's global constants, in the row with id 1. Times are in seconds unless stated.</summary>
public class BasicDate : ConfigRow
{
    protected int m_InitialGold;
    protected int m_InitialDiamonds;
    protected int m_DefaultField;
    protected int m_DefaultShelf;
    protected int m_InterstitialAdInterval;
    protected int m_BoxOpenTime;
    protected int m_GetBoxSpacng;
    protected float m_SaleElemt;
    protected float m_increase1;
    protected float m_increase2;
    protected float m_Crit;
    protected int m_CritDiamondPrice;
    protected float m_OfflineRevenue;
    protected float m_charmMax;
    protected long m_EarningMax;
    protected int m_SkipPrice;
    protected int m_SkipLimit;
    protected float m_EffectiveCharm;
    protected float m_DefaultCustomerSpeed;
    protected float m_CustomerFast;
    protected float m_StoreVideoSpacing;
    protected float m_LevelUpSpacing;
    protected int m_CharmPrice;
    protected float m_OfflineMax;
    protected int m_MemberReward;
    protected float m_GameCustomerTime;
    protected float m_LinkGameDuration;
    protected int m_LinkGameRewardTimes;
    protected int m_SecondPreDay;

    public virtual int InitialGold => m_InitialGold;

    public virtual int InitialDiamonds => m_InitialDiamonds;

    /// <summary>The table's cells before levels add more.</summary>
    public virtual int DefaultField => m_DefaultField;

    /// <summary>The shelf slots before levels add more.</summary>
    public virtual int DefaultShelf => m_DefaultShelf;

    public virtual int InterstitialAdInterval => m_InterstitialAdInterval;

    /// <summary>How long a box stays closed.</summary>
    public virtual int BoxOpenTime => m_BoxOpenTime;

    /// <summary>The time between two gift boxes.</summary>
    public virtual int GetBoxSpacng => m_GetBoxSpacng;

    public virtual float SaleElemt => m_SaleElemt;

    /// <summary>How much a level-1 snack's price grows with each purchase.</summary>
    public virtual float increase1 => m_increase1;

    /// <summary>The same for every other snack.</summary>
    public virtual float increase2 => m_increase2;

    public virtual float Crit => m_Crit;

    /// <summary>The diamonds for a two-level upgrade.</summary>
    public virtual int CritDiamondPrice => m_CritDiamondPrice;

    /// <summary>The factor on earnings while the game is closed.</summary>
    public virtual float OfflineRevenue => m_OfflineRevenue;

    public virtual float charmMax => m_charmMax;

    public virtual long EarningMax => m_EarningMax;

    /// <summary>The diamonds for a spin of the wheel.</summary>
    public virtual int SkipPrice => m_SkipPrice;

    /// <summary>The spins for adverts in a day.</summary>
    public virtual int SkipLimit => m_SkipLimit;

    public virtual float EffectiveCharm => m_EffectiveCharm;

    /// <summary>What the customer timer must reach for a customer to come.</summary>
    public virtual float DefaultCustomerSpeed => m_DefaultCustomerSpeed;

    public virtual float CustomerFast => m_CustomerFast;

    /// <summary>The time between two snacks for adverts.</summary>
    public virtual float StoreVideoSpacing => m_StoreVideoSpacing;

    /// <summary>The time between two free upgrade offers.</summary>
    public virtual float LevelUpSpacing => m_LevelUpSpacing;

    /// <summary>The diamonds for the charm.</summary>
    public virtual int CharmPrice => m_CharmPrice;

    /// <summary>The hours of absence that are paid at most.</summary>
    public virtual float OfflineMax => m_OfflineMax;

    /// <summary>The member's daily diamonds.</summary>
    public virtual int MemberReward => m_MemberReward;

    /// <summary>The time until the mini-game's customer comes.</summary>
    public virtual float GameCustomerTime => m_GameCustomerTime;

    public virtual float LinkGameDuration => m_LinkGameDuration;

    /// <summary>The number of payments for a won mini-game.</summary>
    public virtual int LinkGameRewardTimes => m_LinkGameRewardTimes;

    /// <summary>The length of every day but the first.</summary>
    public virtual int SecondPreDay => m_SecondPreDay;
}

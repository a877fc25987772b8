namespace NibbleNook.Simulation.State;

[EventTag]
public enum GameStateEvent
{
    /// <summary>Carries the old amount and the new.</summary>
    OnDiamondUpdate = 0,
    OnMoneyUpdate = 1,

    /// <summary>Carries the amount and, from a customer at the till, whether it was doubled.</summary>
    OnEarnMoney = 2,

    /// <summary>Carries the old amount and the new.</summary>
    OnExpUpdate = 3,

    /// <summary>Carries the new level.</summary>
    OnLevelUpdate = 4,
    OnGetLevelReward = 5,

    /// <summary>The earnings of an absence have been worked out.</summary>
    OnOffLineReward = 6,
    OnVipChange = 7,

    /// <summary>A new calendar day, which has nothing to do with the shop's days.</summary>
    OnNewDay = 8,

    /// <summary>Carries true for a pause and false for a return.</summary>
    OnAppPause = 9,
    OnAppQuit = 10,
}

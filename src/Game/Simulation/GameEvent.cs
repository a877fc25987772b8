namespace NibbleNook.Simulation;

/// <summary>The general events of the game. A template may raise any of them, also those that no code does.</summary>
[EventTag]
public enum GameEvent
{
    OnAddShelfSlot = 0,
    OnAddTableSlot = 1,
    OnAddElement = 2,
    OnAddCustomer = 3,

    /// <summary>Two snacks have swapped places. Carries the source cell and the target cell.</summary>
    OnExchangeElement = 4,

    /// <summary>Carries the snack that the merge has made.</summary>
    OnElementMerged = 5,

    /// <summary>Carries the new highest level.</summary>
    OnElementMaxLevelUpdate = 6,

    /// <summary>Carries the slot that has gained or lost its snack.</summary>
    OnShelfSlotUpdate = 7,
    OnRemoveElement = 8,
    OnCustomerOut = 9,

    /// <summary>Something for the player to read. Carries a <see cref="MessageType"/> or a plain text.</summary>
    GameMessage = 10,
    OnDeleteElement = 11,
    OnMaxLevelCountUpdate = 12,
    OnAddGameCustomer = 13,
    OnLinkGameOpen = 14,
    OnLinkGameStart = 15,
    OnLinkGameWin = 16,
    OnLinkGameLose = 17,
    OnLinkGameClose = 18,

    /// <summary>A super snack cannot go on sale without its buff. Carries the snack and the slot.</summary>
    NoSuperShelfBuff = 19,
}

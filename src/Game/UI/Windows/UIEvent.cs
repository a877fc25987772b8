namespace NibbleNook.UI.Windows;

/// <summary>Each carries the <see cref="UIWindow"/>.</summary>
public enum UIEvent
{
    /// <summary>A window has been opened or brought to the top.</summary>
    OnOpenUI = 0,

    /// <summary>A window has become the current one. If it opened another meanwhile, that one's event came first.</summary>
    OnCurrentUIChange = 1,
    OnCloseUI = 2,
}

[EventTag]
public enum InputEvent
{
    /// <summary>Carries the snack.</summary>
    OnBeginDrag = 0,

    /// <summary>Carries the snack, and comes before its drop.</summary>
    OnEndDrag = 1,
    AutoMerge = 2,
}

public enum ViewEvent
{
    /// <summary>Carries the view that has begun to show the merged snack.</summary>
    OnMerge = 0,

    /// <summary>A feature has been announced. Carries its <see cref="UnLockData"/>.</summary>
    OnNewUIOpen = 1,
    OnAutoClose = 2,

    /// <summary>The auto-merge buff has ended.</summary>
    OnAutoOpen = 3,
}

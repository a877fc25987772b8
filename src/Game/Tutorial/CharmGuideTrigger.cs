using NibbleNook.Screens.Store;

namespace NibbleNook.Tutorial;

/// <summary>Plays its step when a template raises <see cref="QuickBuyItem.QuickBuyGuideEvent"/> while nothing of the tutorial shows.</summary>
public sealed class CharmGuideTrigger : GuideTrigger
{
    /// <returns>True, which keeps the event from the handlers that come after, when the step has started.</returns>
    [ListenEventType(QuickBuyItem.QuickBuyGuideEvent)]
    public bool OnQuickBuyGuideEvent()
    {
        // A start that is refused, over the link-up board, waits for the next event.
        if (GuideView.IsGuiding || !Play())
            return false;

        DeRegisterEvent();
        return true;
    }
}

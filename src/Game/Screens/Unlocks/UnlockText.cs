using System.Globalization;

namespace NibbleNook.Screens.Unlocks;

/// <summary>
/// Says, beside a locked entry, what level opens it: the label's term takes the level as "value". It goes for good
/// once the feature is open.
/// </summary>
public sealed class UnlockText : GameBehaviour
{
    [Required] public UnlockType unlockType;

    [Inject] private UnLockComponent UnLockComponent { get; set; } = null!;

    protected override bool ListenEventOnlyActive => true;

    [ListenEventType(UnlockEvent.OnUnlock)]
    public void UpdateState()
    {
        if ((GetComponent<Text>() ?? SceneObject.GetComponentInChildren<Text>()) is not { } label)
            return;

        var feature = UnLockComponent.GetInfo(unlockType);
        if (feature.IsUnlock)
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(true);
        TextConfig.SetParam(label, ["value", feature.Value.ToString(CultureInfo.InvariantCulture)]);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateState();
    }
}

using NibbleNook.Platform.Adverts;

namespace NibbleNook.UI.Buttons;

/// <summary>Shows its object only while a rewarded video is ready, or only while none is.</summary>
public sealed class AdButtonState : GameBehaviour
{
    public bool activeOnReady = true;

    [ListenAllEvent(typeof(ADInterface.Event))]
    public void UpdateState() => SceneObject.SetActive((ADInterface.Instance?.IsRewardedVideoReady() == true) == activeOnReady);

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateState();
    }
}

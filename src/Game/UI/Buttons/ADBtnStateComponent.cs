namespace NibbleNook.UI.Buttons;

/// <summary>Shows an offer's advert button or, so that no newcomer is sent to an advert, its button for the tutorial.</summary>
public sealed class ADBtnStateComponent : GameBehaviour
{
    /// <summary>What analytics call the offer, if they are to hear of it.</summary>
    public string eventName = "";
    [Required] public EffectAssetDic buttons = [];

    /// <summary>For the owner's own use.</summary>
    public Func<bool>? IsVideoReady;

    /// <summary>Gets the state whose button has been clicked.</summary>
    public Action<BtnState>? onClickBtn;
    public Action<BtnState>? OnStateChange;

    public enum BtnState
    {
        Guide = 0,
        Ready = 1,
        NoAD = 2,
    }

    public BtnState State
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            OnStateChange?.Invoke(value);
        }
    }

    [ListenEventType(GuideEvent.OnGuideStart)]
    [ListenEventType(GuideEvent.OnGuideEnd)]
    public BtnState RefreshStatus()
    {
        State = GuideView.IsGuiding ? BtnState.Guide : BtnState.Ready;
        var shown = buttons.GetValueOrDefault(State);
        foreach (var button in buttons.Values)
            button.SceneObject.SetActive(button == shown);
        return State;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (state, button) in buttons)
            button.OnClick.Add(() => onClickBtn?.Invoke(state));
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (RefreshStatus() == BtnState.Ready && eventName.NotNullOrEmpty())
            ADReadyEvent.Report(eventName);
    }

    public sealed class EffectAssetDic : Dictionary<BtnState, Button>;
}

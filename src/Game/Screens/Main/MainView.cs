using NibbleNook.MiniGame;

namespace NibbleNook.Screens.Main;

/// <summary>The window that is always open. It sees to the sound; all else on it sees to itself.</summary>
public sealed class MainView : UIWindow
{
    [Required] public Graphic signinEntry = null!;

    [Inject] public ShopComponent ShopComponent { get; private set; } = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    [Inject] private BuffComponent BuffComponent { get; set; } = null!;

    [Inject] private SigninComponent signinComponent { get; set; } = null!;

    public void UpdateAudio()
    {
        AudioManager.Instance?.bgmVolume = stateModel.bgmState ? 1 : 0;
        AudioManager.Instance?.clipVolume = stateModel.clipState ? 1 : 0;
    }

    // The new day is heard last, when the tracks have been opened again.
    [ListenEventType(SigninEvent.OnSignined)]
    [ListenEventType(SigninEvent.OnThreeDaySignined)]
    [ListenEventType(GameStateEvent.OnNewDay, -1)]
    public void UpdateSigninEntry() =>
        signinEntry.SceneObject.SetActive(signinComponent.NeedSignin || signinComponent.IsThreeDayNeedSignin);

    [ListenAllEvent(typeof(BuffEvent))]
    [ListenEventType(GameEvent.OnLinkGameClose)]
    public void PlayBgm()
    {
        if (LinkGameManager.Ins?.IsPlaying != true)
            AudioManager.PlayBGM(BuffComponent.Tune);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        stateModel.bgmState.OnValueChange += (_, _) => UpdateAudio();
        stateModel.clipState.OnValueChange += (_, _) => UpdateAudio();
    }

    protected override void OnBegin()
    {
        UpdateAudio();
        UpdateSigninEntry();
    }
}

using NibbleNook.Platform.Links;
using Quon.SDK;

namespace NibbleNook.Screens.Settings;

/// <summary>The settings: sound and music switches, the version, and a way to tell us what the player thinks.</summary>
public sealed class SettingView : View
{
    [Required] public Toggle sound = null!;
    [Required] public Toggle music = null!;
    [Required] public Text version = null!;

    /// <summary>Shown only when there is a page to send the player to.</summary>
    [Required] public Button feedback = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    /// <summary>The feedback page, a setting of the game's.</summary>
    public static string URL => LinkSetting.Address(LinkPage.Feedback);

    public void SetSound(bool isOn) => stateModel.clipState.Value = isOn;

    public void SetMusic(bool isOn) => stateModel.bgmState.Value = isOn;

    public void FeedBack() => UrlOpener.Open(URL);

    protected override void OnCreate()
    {
        base.OnCreate();
        sound.OnValueChanged.Add(SetSound);
        music.OnValueChanged.Add(SetMusic);
        feedback.OnClick.Add(FeedBack);
        feedback.SceneObject.SetActive(URL.Length > 0);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        TextConfig.Instance?.SetVersionText(version);
        sound.IsOn = stateModel.clipState;
        music.IsOn = stateModel.bgmState;
    }
}

using System.Globalization;
using NibbleNook.MiniGame;
using NibbleNook.Platform.Share;

namespace NibbleNook.Diagnostics;

/// <summary>
/// The developer panel, whose presence keeps the log on. It chooses how the next start goes, forces the A/B group,
/// runs cheats and opens any window.
/// </summary>
public sealed class DebugView : GameBehaviour
{
    /// <summary>Where screenshots go, inside the data folder, which is the one folder that the game may write.</summary>
    public const string ScreenshotFolder = "ScreenShots";

    /// <summary>The fastest that game time may run.</summary>
    public const float MostTimeScale = 100;

    private static readonly AppLocal<DebugView?> Local = new();

    /// <summary>What the panel showed when it started the game again, for the panel of the new start to show.</summary>
    private static readonly AppLocal<Choices?> Chosen = new();

    /// <summary>Load the saved game on the next start.</summary>
    public Toggle? loadData;

    /// <summary>The opening story.</summary>
    public Toggle? storyToggle;

    /// <summary>The tutorial.</summary>
    public Toggle? guideToggle;

    /// <summary>The pointing finger of an idle player.</summary>
    public Toggle? fingerToggle;

    /// <summary>The A/B group, one position after its number; the first position keeps the saved group.</summary>
    public Dropdown? abid_dropdown;

    public SceneObject? panel;

    /// <summary>The argument of an action, or the screenshot's name.</summary>
    public TextField? inputField;

    public Dropdown? action_dropdown;

    public Dropdown? ui_dropdown;

    /// <summary>Runs the chosen action.</summary>
    public Button? button;

    /// <summary>Opens the chosen window.</summary>
    public Button? ui_button;

    /// <summary>The actions, named as the list shows them.</summary>
    public enum ValueType
    {
        金币 = 0,
        钻石 = 1,
        时间倍数 = 2,
        等级 = 3,
        零食 = 4,
        截图 = 5,
        小游戏 = 6,
    }

    /// <summary>The panel that began last.</summary>
    public static DebugView? Instance => Local.Value;

    private string Input => inputField?.Value ?? "";

    /// <summary>Fills a dropdown with the names of an enumeration's members, in the order of their values, and picks the first.</summary>
    public static void FileDropDown<T>(Dropdown dropdown)
        where T : struct, Enum => dropdown.SetOptions(Enum.GetNames<T>());

    /// <summary>Whether a screenshot may have this name: a plain file name, which cannot lead out of its folder.</summary>
    public static bool IsPlainFileName(string name) =>
        !string.IsNullOrWhiteSpace(name) &&
        !name.Contains("..", StringComparison.Ordinal) &&
        !Path.IsPathRooted(name) &&
        name.IndexOfAny(['/', '\\', ':']) < 0 &&
        name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 &&
        !name.Any(char.IsControl);

    /// <summary>Writes the switches of the next start, and starts the game again from the start scene.</summary>
    public void LoadScene()
    {
        var choices = new Choices(
            IsOn(loadData), IsOn(guideToggle), IsOn(storyToggle), IsOn(fingerToggle), abid_dropdown?.Value ?? 0);
        panel?.SetActive(false);
        GameRestart.Run(() =>
        {
            SerializeManager.Instance.Enable = choices.LoadData;
            GameSetting.openGuide = choices.Guide;
            GameSetting.openStory = choices.Story;
            GameSetting.showFinger = choices.Finger;
            Chosen.Value = choices;
        });
    }

    [ListenEventType(GameManager.OnGameInitFinshed, 0)]
    public void OnGameInitFinshed()
    {
        if (abid_dropdown is not { Value: > 0 and var position })
            return;

        Base.GetModule<StateModel>().ABID = position - 1;
        Log(string.Format(CultureInfo.InvariantCulture, "Set ABID---->{0}", position - 1));
    }

    /// <summary>Photographs what the main camera sees into the screenshot folder, under the typed name.</summary>
    public void CaptureScreenshot()
    {
        var name = Input;
        if (name.Length == 0)
            return;

        // The name comes from the keyboard: whatever it holds, the file stays in its folder.
        if (!IsPlainFileName(name))
        {
            LogError($"A screenshot needs a plain file name, with no folder in it: '{name}' was refused.");
            return;
        }

        if (Camera.Main is not { } camera)
            return;

        var texture = ScreenCaptureUtil.CaptureCamera(camera, Screen.Bounds);
        ScreenCaptureUtil.SaveTexture(texture, Path.Combine(Application.Current.Host.DataFolder, ScreenshotFolder), name + ".png");
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        GameSetting.isDebug = true;
        Local.Value = this;
        if (action_dropdown is not null)
            FileDropDown<ValueType>(action_dropdown);
        if (ui_dropdown is not null)
            FileDropDown<WindowType>(ui_dropdown);
        button?.OnClick.Add(RunAction);
        ui_button?.OnClick.Add(OpenWindow);
        if (Chosen.Value is { } chosen)
            Show(chosen);
    }

    private static bool IsOn(Toggle? toggle) => toggle is { IsOn: true };

    private void Show(Choices choices)
    {
        loadData?.SetSilently(choices.LoadData);
        guideToggle?.SetSilently(choices.Guide);
        storyToggle?.SetSilently(choices.Story);
        fingerToggle?.SetSilently(choices.Finger);
        abid_dropdown?.SetSilently(choices.Group);
    }

    private static ShopComponent CurrentShop() =>
        Base.GetModule<GameModel>().world?.CurShop.GetComponent<ShopComponent>()
        ?? throw new InvalidOperationException("There is no shop to put a snack into.");

    /// <summary>Runs the chosen action with the typed argument. A wrong argument throws, which the click logs.</summary>
    private void RunAction()
    {
        if (action_dropdown is null || !Enum.IsDefined((ValueType)action_dropdown.Value))
            return;

        var culture = CultureInfo.CurrentCulture;
        var input = Input;
        switch ((ValueType)action_dropdown.Value)
        {
            case ValueType.金币:
                Base.GetModule<StateModel>().AddMoney(double.Parse(input, culture));
                break;
            case ValueType.钻石:
                Base.GetModule<StateModel>().Diamond.Value = long.Parse(input, culture);
                break;
            case ValueType.时间倍数:
                // Each game second is played in fixed steps, so a scale beyond any use would stop the frames.
                Time.Scale = float.Parse(input, culture) is var scale && float.IsFinite(scale) && scale <= MostTimeScale
                    ? scale
                    : throw new FormatException($"A time scale must be a number up to {MostTimeScale}, not '{input}'.");
                break;
            case ValueType.等级:
                var level = int.Parse(input, culture);
                Base.GetModule<StateModel>().Level.Value = Tables.PlayerLevels[level] is not null
                    ? level
                    : throw new FormatException($"There is no player level {level}.");
                break;
            case ValueType.零食:
                var snack = int.Parse(input, culture);
                if (Tables.Snacks[snack] is null)
                    throw new FormatException($"There is no snack of level {snack}.");
                CurrentShop().AddElementToQueue(new Element { Level = snack, state = Element.State.Idle });
                break;
            case ValueType.截图:
                CaptureScreenshot();
                break;
            case ValueType.小游戏:
                LinkGameManager.Ins?.OpenLinkGame();
                break;
        }
    }

    /// <summary>Opens the chosen window; the list's first entry, <see cref="WindowType.None"/>, names none and opens nothing.</summary>
    private void OpenWindow()
    {
        if (UIManager.Instance is { } windows && ui_dropdown is { Value: >= 0 } list &&
            Enum.TryParse<WindowType>(list.Options[list.Value].Text, out var type) && type != WindowType.None)
        {
            windows.ShowView(type);
        }
    }

    private sealed record Choices(bool LoadData, bool Guide, bool Story, bool Finger, int Group);
}

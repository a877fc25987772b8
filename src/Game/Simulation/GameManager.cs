using NibbleNook.Diagnostics;
using NibbleNook.Screens.Loading;

namespace NibbleNook.Simulation;

/// <summary>Owns the game's life: it loads or starts a game, gives it its frames, and saves it.</summary>
public sealed class GameManager : GameBehaviour
{
    /// <summary>The stored setting that holds the saved game.</summary>
    public const string SaveKey = "GameData";

    /// <summary>The event that says that the state is complete. The main scene comes after it.</summary>
    public const string OnGameInitFinshed = "OnGameInitFinshed";

    public const string MainScene = "Main";

    private const float AutosaveSeconds = 5;

    private static readonly AppLocal<GameManager?> Local = new();

    /// <summary>Templates that are created once, before the game is loaded, and stay for the run.</summary>
    public SceneObject[] preLoadObjs = [];

    private float timer;

    public static GameManager? Instance => Local.Value;

    /// <summary>Whether the main scene has been loaded. Until then nothing is updated or saved.</summary>
    public bool isInitialized { get; private set; }

    /// <summary>A game that is left before the first tutorial step has ended begins anew, tutorial and all.</summary>
    private static bool IsWorthSaving => Base.GetModule<GuideModel>().IsFinished(GuideStep.StartGuide);

    /// <summary>Makes a new or loaded state the game's. It throws if the game cannot be played from there.</summary>
    public static void StartFrom(ModuleManager game)
    {
        // A save that failed halfway through its start has left its handlers behind.
        EventManager.Instance.RemoveListeners(listener => listener is Module or IComponent);
        ModuleManager.Instance = game;
        SerializeManager.Instance.OnDeSerialized();
        game.Init();
        SavedGameCheck.ThrowIfUnplayable();
    }

    public async void SaveDataAsync()
    {
        if (!isInitialized || !IsWorthSaving)
            return;

        var started = Time.Uptime;
        if (await SerializeManager.Instance.SaveToStoredSettingsAsync(ModuleManager.Instance, SaveKey))
            Log($"异步保存用时：{TimeManager.MillisecondsSince(started)}");
    }

    public void SaveData()
    {
        if (!IsWorthSaving)
            return;

        var started = Time.Uptime;
        SerializeManager.Instance.SaveToStoredSettings(ModuleManager.Instance, SaveKey);
        Log($"同步保存用时：{TimeManager.MillisecondsSince(started)}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
    }

    protected override void OnBegin() => StartRoutine(StartGame());

    protected override void OnFrame()
    {
        if (!isInitialized)
            return;

        SingletonManager.Instance.Update(Time.Delta);
        timer += Time.Delta;
        if (timer > AutosaveSeconds)
        {
            SaveDataAsync();
            timer = 0;
        }
    }

    protected override void OnAppPause(bool isPause)
    {
        Log($"OnAppPause {isPause}");
        if (!isInitialized)
            return;

        // Guarded, like the quit below, so that no listener's fault can cost the save.
        EngineLog.Guard(Base.GetModule<StateModel>().OnAppPause, isPause);
        if (isPause)
            SaveData();
    }

    protected override void OnAppQuit()
    {
        Log("OnAppQuit");
        if (!isInitialized)
            return;

        EngineLog.Guard(Base.GetModule<StateModel>().OnAppQuit);
        SaveData();
    }

    /// <summary>Waits for a step that the game cannot do without. If it fails, the run ends with its fault.</summary>
    private static Wait Vital(Task step) => Wait.Until(() =>
    {
        if (step.Exception?.InnerException is { } fault)
            Application.Current.Abort(fault);
        return step.IsCompletedSuccessfully;
    });

    private static async Task LoadData()
    {
        var started = Time.Uptime;

        // A table that cannot be read stops the start, and not the game at some later moment.
        foreach (var table in Tables.Classes)
            Tables.Require(table);

        var loaded = await SerializeManager.Instance.LoadFromStoredSettings<ModuleManager>(SaveKey, game =>
        {
            Log($"读取存档用时：{TimeManager.MillisecondsSince(started)},读取方式：Prefs");
            StartFromSave(game);
        });
        if (loaded is null)
        {
            LanterData.instance.AddData(LanterEvent.NewGameStart, isCycle: false, isPriority: false, LanterMessage.Red, null);
            StartFrom(new ModuleManager());
        }

        EngineLog.Guard(() => Dispatch(OnGameInitFinshed));
        AnalysisManager.Instance.Event("GameLaunch", "LocalTime", TimeManager.Now);
        await SerializeManager.Instance.Rehearse(ModuleManager.Instance);
    }

    private static void StartFromSave(ModuleManager game)
    {
        try
        {
            StartFrom(game);
        }
        catch (Exception) when (TableCheck.Run() is [_, ..] problems)
        {
            // The save may well be sound, and must still be there once the tables have been mended.
            throw new SaveNotAtFaultException(string.Join(Environment.NewLine, problems));
        }
    }

    private IEnumerator<Wait> StartGame()
    {
        var screen = LoadingView.Instance;
        screen?.StartLoading();
        Initialize();
        screen?.SetProgress(0.3f);
        var loading = LoadData();

        // The loading screen's own pictures come first, and a worker preparing others would hold them up.
        yield return Wait.EndOfFrame;
        var preparing = UIManager.PrepareWindows();
        yield return Vital(loading);

        screen?.SetProgress(0.6f);
        yield return Vital(preparing);

        var scene = Scenes.LoadAsync(MainScene);
        screen?.SetProgress(0.9f);
        yield return Vital(scene);

        screen?.SetProgress(1);
        isInitialized = true;
        screen?.StopLoading();
        yield return Wait.Seconds(0.1f);

        if (GameSetting.openStory && !Base.GetModule<GuideModel>().IsFinished(GuideStep.StartGuide))
            screen?.StartStory();
        else
            screen?.PlayBGM();
    }

    private void Initialize()
    {
        if (DebugView.Instance is null)
            EngineLog.Enabled = false;

        var clock = TimeManager.Instance;
        clock.StartWatch();
        Application.Current.Wishes = new WindowWishes(FramesPerSecond: 60, RunsInBackground: false, KeepsScreenAwake: true);
        SceneObject.SurvivesSceneLoads = true;
        clock.StopWatch("assembly", 0);

        foreach (var template in preLoadObjs)
        {
            clock.StartWatch();
            template.Copy(Transform);
            clock.StopWatch(template.Name, 0);
        }
    }
}

using System.Globalization;
using NibbleNook.MiniGame;
using NibbleNook.Platform.Adverts;
using Quon.UI;

namespace NibbleNook.UI.Windows;

/// <summary>Opens, stacks and closes the windows. The main one lies under the rest; each return to it confirms rewards.</summary>
public sealed class UIManager : GameBehaviour
{
    /// <summary>The sorting orders from one window to the next, and from a window down to its mask.</summary>
    private const int OrdersPerWindow = 100, MaskBelowWindow = 10;

    private static readonly AppLocal<UIManager?> Local = new();

    /// <summary>Dims and blocks whatever lies below the current window. Its object has a canvas of its own.</summary>
    [Required] public Image mask = null!;
    [Required] public Canvas UIRoot = null!;
    [Required] public Canvas GuideRoot = null!;

    /// <summary>The open windows, the lowest first.</summary>
    private readonly List<UIWindow> stack = [];

    /// <summary>Every window that has been open. None is ever destroyed.</summary>
    private readonly List<UIWindow> windows = [];
    private readonly Queue<Action> mainUIActions = [];
    private readonly List<UIController> ctrls = [];
    private UIWindow? current;

    /// <summary>The game time from which an interstitial would be due.</summary>
    private double ADtimer;

    public static UIManager? Instance => Local.Value.IsAlive() ? Local.Value : null;

    public static UIWindow? CurrentWindow => Instance?.current;

    public static WindowType CurrentWindowType => CurrentWindow?.Type ?? WindowType.None;

    /// <summary>Whether the player is on the main screen, and busy with neither the tutorial nor the mini-game.</summary>
    private static bool IsUndisturbed =>
        CurrentWindowType == WindowType.Main && !GuideView.IsGuiding && LinkGameManager.Ins?.IsPlaying != true;

    [Inject] private SigninComponent signinComponent { get; set; } = null!;

    [Inject] private RewardComponent rewardComponent { get; set; } = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    [Inject] private GuideModel GuideModel { get; set; } = null!;

    public static string GetUIPath(WindowType type) => $"Prefabs/UI/{type}/{type}View";

    /// <summary>Opens a window, brings it to the top, or refreshes it if it is there.</summary>
    /// <returns>Null, with an error in the log and a toast for the player, if its template is missing or broken.</returns>
    public UIWindow? ShowView(WindowType type, object? view_data = null)
    {
        if ((windows.Find(window => window.Type == type) ?? CreateWindow(type)) is not { } shown)
            return null;

        shown.ViewData = view_data;
        ShowView(shown);
        return shown;
    }

    public void ShowView(UIWindow window)
    {
        // Each new snack gets its own fanfare.
        if (window.Type == WindowType.UnLockElement)
            CloseView(window);

        if (window == current)
        {
            window.RefreshView();
            return;
        }

        PushWindow(window);
        Dispatch(UIEvent.OnOpenUI, window);
        UIWindow.ReportVisit(window.Name);
    }

    /// <summary>Does nothing to the main window, or to one that is not open.</summary>
    public void CloseView(UIWindow? window)
    {
        if (window is null || window.Type == WindowType.Main || !stack.Contains(window))
            return;

        window.OnClose();
        stack.Remove(window);
        window.SceneObject.SetActive(false);
        window.IsShowing = false;
        Dispatch(UIEvent.OnCloseUI, window);
        if (window == current && stack is [.., var uncovered])
            SetCurrentWin(uncovered, isInit: false);
    }

    public void CloseView(WindowType type) => CloseView(FindWindowInStack(type));

    /// <summary>Asks the current window to close. It may have a reward to hand over first, or a reason to stay.</summary>
    public void Back() => current?.Close();

    public UIWindow? FindWindowInStack(WindowType type) => stack.FindLast(window => window.Type == type);

    /// <summary>Holds an action back until it can interrupt nothing. One that opens a window holds back those after it.</summary>
    public void AddActionOnBackMainUI(Action action) => mainUIActions.Enqueue(action);

    /// <summary>Reports the moment at which an interstitial could be shown, and shows none.</summary>
    public void ShowInterstitialAd(WindowType windowType, bool isOpen)
    {
        var isDue = ADInterface.Instance?.IsInterstitialReady() == true && ADtimer <= Time.Elapsed && !GuideModel.IsGuiding;
        if (isDue && windowType == WindowType.Setting && !isOpen)
            AnalysisManager.Instance.Event("InterVideo", "Type", "Setting", "State", "Show");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
        UIEventListener.Get(mask.SceneObject).onClick = (_, _) => current?.OnClickMask();
        CreatAllController();
        CreatGuideView();
        ResetADtimer();
    }

    protected override void OnBegin()
    {
        ShowView(WindowType.Main);

        if (signinComponent.NeedSignin && stateModel.Level >= SigninComponent.FirstPromptedLevel)
            UIController.ShowWindow(WindowType.Signin);
        if (rewardComponent.OffLineReward > 0)
            UIController.ShowWindow(WindowType.OffLineReward);
    }

    protected override void OnFrame()
    {
        FireAction();
        if (IsUndisturbed)
            TaskQueueManager.Instance.Execute();
    }

    /// <summary>
    /// Reads the main window's template on a worker: without it there is no game to play. A host that idles between
    /// frames then has every other window's template and every sound read, and every picture interpreted, so that
    /// neither the shop's first frame nor any window's first opening stalls the game. That takes seconds, and suits
    /// the loading screen. Pictures such as the store's previews come from the tables, and not from the templates. A
    /// host that plays frames back to back would only wait for the rest, and skips it.
    /// </summary>
    /// <exception cref="ContentException">The main window's template is missing or broken.</exception>
    public static async Task PrepareWindows()
    {
        await Worker.Run(() => LoadTemplate(WindowType.Main));
        if (!Application.Current.Host.IdlesBetweenFrames)
            return;

        try
        {
            await Worker.Run(() =>
            {
                var templates = Enum.GetValues<WindowType>().Select(type => (typeof(SceneObject), GetUIPath(type)));
                var sounds = Content.Files.Where(file => file.Extension is ".ogg" or ".wav")
                    .Select(file => (typeof(Sound), file.ResourcePath));
                foreach (var (kind, path) in templates.Concat(sounds))
                {
                    try
                    {
                        Content.Load(kind, path);
                    }
                    catch (ContentException)
                    {
                        // Whatever uses it reports it; a window tells the player too.
                    }
                }

                Content.PrepareAllPictures();
                return true;
            });
        }
        catch (Exception broken)
        {
            // Whatever could not be prepared costs only a slower first use.
            LogError(broken);
        }
    }

    /// <exception cref="ContentException">The template is missing, broken or not a window's.</exception>
    private static SceneObject LoadTemplate(WindowType type)
    {
        var path = GetUIPath(type);
        return LoadAsset<SceneObject>(path) is { } template && template.GetComponent<UIWindow>() is not null
            ? template
            : throw new ContentException(new Source(path), "There is no such window.");
    }

    private UIWindow? CreateWindow(WindowType type)
    {
        try
        {
            var window = LoadTemplate(type).Copy(UIRoot.Transform).GetComponent<UIWindow>()!;
            window.Type = type;
            windows.Add(window);
            return window;
        }
        catch (ContentException broken)
        {
            // Most windows open in the middle of a merge or a payment, which must go on to its end.
            LogError(broken);
            Dispatch(GameEvent.GameMessage, MessageType.BrokenWindow);
            return null;
        }
    }

    private void PushWindow(UIWindow window)
    {
        if (stack.Count > 0 && window.Type == WindowType.Main)
            return;
        if (stack.Count == 0 && window.Type != WindowType.Main)
            ShowView(WindowType.Main);

        var wasOpen = stack.Remove(window);
        stack.Add(window);
        SetCurrentWin(window, isInit: !wasOpen);
    }

    private void SetCurrentWin(UIWindow window, bool isInit)
    {
        if (window == current)
            return;

        Log($"Open View :{window.Name}");
        current = window;
        window.Transform.SiblingIndex = int.MaxValue;
        window.SceneObject.SetActive(true);
        window.IsShowing = true;
        if (isInit)
        {
            window.Transform.ResetPosAndScale();
            window.OnShow();
        }

        window.RefreshView();

        // If either hook has opened another window, that one has been given the top and the mask.
        if (window == current)
        {
            SortWindowLayer();
            PlaceMaskUnder(window);
        }

        Dispatch(UIEvent.OnCurrentUIChange, window);
        if (CurrentWindowType == WindowType.Main)
            rewardComponent.ConfirmAllRewards();
    }

    private void SortWindowLayer()
    {
        foreach (var (below, window) in stack.Index())
        {
            var order = UIRoot.SortingOrder + OrdersPerWindow * (below + 1);
            if (window.sortingOrder == order)
                continue;

            window.sortingOrder = order;
            window.SortLayer();
        }
    }

    private void PlaceMaskUnder(UIWindow window)
    {
        mask.SceneObject.SetActive(window.mask && window.Type != WindowType.Main);
        mask.GetComponent<Canvas>()!.SortingOrder = window.sortingOrder - MaskBelowWindow;
    }

    private void CreatAllController()
    {
        foreach (var type in TypeExtend.GetSubTypes(typeof(UIController)))
            ctrls.Add((UIController)SceneObject.AddComponent(type));
    }

    private void CreatGuideView()
    {
        if (GameSetting.openGuide)
            GuideConfig.Instance?.guideView?.Copy(GuideRoot.Transform);
    }

    private void ResetADtimer()
    {
        ADtimer = Time.Elapsed + Tables.Basic.InterstitialAdInterval;
        Log(string.Create(CultureInfo.InvariantCulture, $"Reset ad timer {ADtimer} !"));
    }

    private void FireAction()
    {
        while (IsUndisturbed && mainUIActions.TryDequeue(out var action))
            action();
    }
}

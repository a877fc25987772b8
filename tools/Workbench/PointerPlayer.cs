using NibbleNook.MiniGame;
using NibbleNook.Screens.Table;

namespace NibbleNook.Workbench;

/// <summary>Plays a running game as a person would: by pointer, and only with what is in sight and not covered.</summary>
public class PointerPlayer(HeadlessHost host)
{
    /// <summary>Long enough for a window to pop in and for a box to open.</summary>
    private const float GlanceSeconds = 0.4f;

    /// <summary>Long enough for the loading screen to go and the adverts to load.</summary>
    private const float StartSeconds = 0.5f;
    private const int MostWindows = 30;

    /// <summary>Longer than the link-up game's customer takes to walk in.</summary>
    private const float MostSecondsForTheCustomer = 10;

    public HeadlessHost Host => host;

    public StateModel State => Base.GetModule<StateModel>();

    public GameModel Days => Base.GetModule<GameModel>();

    public ShopComponent Shop => Get<ShopComponent>();

    public StoreComponent Store => Get<StoreComponent>();

    public RewardComponent Rewards => Get<RewardComponent>();

    public BuffComponent Buffs => Get<BuffComponent>();

    public WindowType Window => UIManager.CurrentWindowType;

    /// <summary>Goes through the game's start-up, with whatever is stored.</summary>
    public void Launch()
    {
        if (!host.StartGame())
            throw new FailedStepException("The game does not get going. Try check.");
        host.Run(StartSeconds);
    }

    public T Get<T>()
        where T : EntityComponent => ViewContext.Get<T>()!;

    /// <summary>The first active object on a path such as "Offer/Buy", in the current window or else anywhere.</summary>
    /// <param name="path">Names, each of an object somewhere below the one before.</param>
    public SceneObject? Seek(string path)
    {
        var found = UIManager.CurrentWindow is { } window ? Scenes.Roots.Prepend(window.SceneObject) : Scenes.Roots;
        foreach (var name in path.Split('/'))
        {
            found = found.SelectMany(top => top.GetComponentsInChildren<Transform>()).Select(below => below.SceneObject)
                .Where(below => below.Name == name && below.ActiveInScene);
        }

        return found.FirstOrDefault();
    }

    /// <inheritdoc cref="Seek"/>
    public SceneObject Find(string path) => Seek(path) ?? throw new FailedStepException($"There is no '{path}' in sight.");

    public bool Sees(string path) => Seek(path) is not null;

    /// <summary>The text of the first label on or below an object.</summary>
    public string TextOf(string path) => Find(path).GetComponentInChildren<Text>()!.Value;

    public SceneObject Cell(int pos) => Scenes.FindComponent<TableSlotItemController>()!.slotItems[pos].SceneObject;

    public SceneObject ShelfSlot(int shelf, int place) =>
        Scenes.FindComponents<ShelfItemView>().Single(view => view.Pos == shelf).slotItems[place].SceneObject;

    public void Tap(string path) => Tap(Find(path));

    public void Tap(SceneObject target)
    {
        host.Click(Reach(target));
        host.Run(GlanceSeconds);
    }

    public void Drag(SceneObject from, SceneObject to)
    {
        host.Drag(Reach(from), HeadlessHost.PointOn(to));
        host.Run(GlanceSeconds);
    }

    public void WatchAdvert()
    {
        if (host.Services.Adverts.Playing is not { } advert)
            throw new FailedStepException("No advert is playing.");
        host.Run(advert.SecondsLeft + GlanceSeconds);
    }

    /// <summary>Takes up the link-up game's offer on the main screen, and waits for its customer to come in.</summary>
    public void PlayTheLinkUpGame()
    {
        Tap("SpecialOrder/Play");
        for (var waited = 0f; !LinkGameManager.Ins!.IsPlaying; waited += GlanceSeconds)
        {
            if (waited > MostSecondsForTheCustomer)
                throw new FailedStepException("The link-up game's customer never comes in.");
            host.Run(GlanceSeconds);
        }
    }

    /// <summary>Links, by pointer, a pair of the link-up board that can be linked.</summary>
    public void LinkAPair()
    {
        var board = LinkGameController.Instance!.linkBoard;
        var path = board.CheckIsAnyLink() ?? throw new FailedStepException("No pair of the board links.");
        Tap(board.GetItemByPoint(path[0].a)!.SceneObject);
        Tap(board.GetItemByPoint(path[^1].b)!.SceneObject);
    }

    /// <summary>Leaves window after window until the main screen, or the one that is named, is on top.</summary>
    public void Dismiss(WindowType until = WindowType.Main)
    {
        for (var closed = 0; Window != until; closed++)
        {
            if (closed == MostWindows)
                throw new FailedStepException($"There is no way out of the window {Window}.");

            var mustSignIn = Window == WindowType.Signin && Get<SigninComponent>().NeedSignin;
            Tap(mustSignIn ? Find("Sign") : IdentityManager.Instance.GetHandler(TopBarView.CloseKey).obj!);
        }
    }

    /// <summary>Whether the pointer at that point meets the object first, or something within it.</summary>
    public static bool Meets(Vector2 point, SceneObject target) => Front(point)?.Transform.IsWithin(target.Transform) == true;

    /// <summary>A point at which the pointer meets the object, and nothing in front of it.</summary>
    private static Vector2 Reach(SceneObject target)
    {
        var point = HeadlessHost.PointOn(target);
        return Meets(point, target)
            ? point
            : throw new FailedStepException($"The pointer meets '{Front(point)}' where '{target}' is.");
    }

    private static SceneObject? Front(Vector2 point) => Hits.At(point).FirstOrDefault();
}

using System.Globalization;
using System.Text.Json;

namespace NibbleNook.Tests;

/// <summary>A game that has gone through the real start-up, with short ways to its parts and to what it has told.</summary>
public sealed class Player : PointerPlayer, IDisposable
{
    /// <summary>For tests of the rules: a main scene with no customers, and windows with nothing in them.</summary>
    private static readonly (string Name, string Text)[] BareScreens =
    [
        ("Scenes/Main.xml", """
            <Scene>
              <Rect>
                <Canvas /><UIManager mask="#Mask" UIRoot="#." GuideRoot="#." />
                <Picture Name="Mask"><Canvas /></Picture>
              </Rect>
            </Scene>
            """),
        ("Prefabs/UI/Main/MainView.xml", "<Rect Active='false'><UIWindow /></Rect>"),

        // The tutorial's root, with none of its steps.
        ("ScriptableConfigs/GuideConfig.json", """{ "guideView": "Prefabs/UI/Guide/GuideView", "triggers": {} }"""),
        ("Prefabs/UI/Store/StoreView.xml", "<Rect Active='false'><UIWindow /></Rect>"),
        ("Prefabs/UI/Signin/SigninView.xml", "<Rect Active='false'><UIWindow /></Rect>"),
        ("Prefabs/UI/OffLineReward/OffLineRewardView.xml", "<Rect Active='false'><UIWindow /></Rect>"),
    ];

    private int analyticsTaken;

    /// <summary>The data folder of a game that <see cref="Reopen"/> started again, which goes with it.</summary>
    private TempFolder? data;

    /// <summary>A game of rules alone, in which no window opens by itself after the start.</summary>
    public Player(HeadlessOptions options, params (string Name, string Text)[] files)
        : base(new TestApp(options, [.. BareScreens, .. files]))
    {
        GameSetting.openStory = false;
        Launch();
        Scenes.FindComponents<UIController>().ForEach(controller => controller.DestroyNow());
        TakeAnalytics();
    }

    private Player(TestApp app)
        : base(app)
    {
    }

    public TestApp App => (TestApp)Host;

    public GuideModel Guide => Base.GetModule<GuideModel>();

    /// <summary>The level in each cell up to the last that is taken; 0 for an empty one.</summary>
    public int[] Table =>
        [.. Shop.tableSlots.Select(cell => cell.element.Value?.Level ?? 0).Reverse().SkipWhile(level => level == 0).Reverse()];

    public int[] LevelsOnSale => [.. Shop.GetSellingElements().Select(snack => snack.Level)];

    /// <summary>The whole game, screens and all, at a stage.</summary>
    /// <param name="stage">How far it has come.</param>
    /// <param name="arrange">Changes before the start, such as <see cref="Stages.Lay"/>.</param>
    /// <param name="files">Content that replaces the game's.</param>
    public static Player Open(Stage stage, Action? arrange = null, params (string Name, string Text)[] files) =>
        Open(new HeadlessOptions(), () => Stages.Store(stage, arrange), files);

    /// <summary>The whole game, from whatever is stored once <paramref name="prepare"/> has run.</summary>
    public static Player Open(HeadlessOptions options, Action? prepare = null, params (string Name, string Text)[] files)
    {
        var game = new Player(new TestApp(options, files));
        prepare?.Invoke();
        game.Launch();
        game.TakeAnalytics();
        return game;
    }

    /// <summary>
    /// The whole game in a data folder of its own, played until it quits as a phone's game can, and started again from
    /// what it left there.
    /// </summary>
    /// <param name="play">What is done before the quit.</param>
    /// <param name="prepare">What is stored before the first start, such as <see cref="Stages.Store"/>.</param>
    /// <param name="away">How long after the first start the second comes.</param>
    /// <param name="files">Content that replaces the game's, in both.</param>
    public static Player Reopen(
        Action<Player> play, Action? prepare = null, TimeSpan away = default, params (string Name, string Text)[] files)
    {
        var data = new TempFolder();
        try
        {
            var options = new HeadlessOptions { DataFolder = data.Path };
            using (var before = Open(options, prepare, files))
            {
                play(before);
                before.App.Application.Quit();
            }

            var game = Open(options with { StartTime = options.StartTime + away }, null, files);
            game.data = data;
            return game;
        }
        catch
        {
            data.Dispose();
            throw;
        }
    }

    /// <summary>A new game of rules alone, with these snacks open on the table.</summary>
    public static Player Start(int[]? table = null, params (string Name, string Text)[] files)
    {
        var game = new Player(new HeadlessOptions(), files);
        game.Lay(table ?? []);
        return game;
    }

    /// <summary>The adverts of the game that runs, also while it starts and before there is a player to ask.</summary>
    public static NibbleNook.Services.Adverts.HouseAdverts Adverts => ((HeadlessHost)Application.Current.Host).Services.Adverts;

    /// <summary>Notes every event of these enumerations in the journal, with its plain arguments.</summary>
    public static void Hear(params Type[] enumerations)
    {
        foreach (var key in enumerations.SelectMany(type => Enum.GetValues(type).Cast<object>()))
            EventManager.Instance.GetDispatcher(key.GetType()).AddListener(key, new Ear(key), nameof(Ear.Hear), 0);
    }

    /// <summary>Runs an action at each event of that key.</summary>
    public static void On(object key, Action action) =>
        EventManager.Instance.GetDispatcher(key.GetType()).AddListener(key, action, nameof(action.Invoke), 0);

    /// <summary>The objects in one of the data folder's logs.</summary>
    public static List<JsonElement> Read(string log) =>
        [.. File.ReadLines(Path.Combine(Application.Current.Host.DataFolder, log)).Select(line => JsonElement.Parse(line))];

    /// <summary>The snack in a cell.</summary>
    public Element this[int cell] => Shop.tableSlots[cell].element.Value!;

    public ShelfSlot Slot(int shelf, int place) => Shop.GetShelfByPos(shelf)!.shelfSlots[place];

    /// <summary>What the store asks in coins for a snack of that level.</summary>
    public double PriceOf(int level) => Store.GetGoodsPrice(Store.GetGoodsByLevel(level)!);

    /// <summary>That price as a price tag shows it.</summary>
    public string PriceTagOf(int level) => Extend.NumberToString(PriceOf(level));

    /// <summary>Puts open snacks in the first free cells.</summary>
    public void Lay(params int[] levels)
    {
        Stages.Lay(levels);
        TakeAnalytics();
    }

    /// <summary>Puts an item of the tutorial on the screen, until it is destroyed.</summary>
    public static SceneObject ShowGuideItem() =>
        (GuideView.currentGuide = new SceneObject().AddComponent<GuideItem>()).SceneObject;

    public void Drop(int from, int to) => Shop.DropElementToTableSlot(this[from], Shop.tableSlots[to]);

    /// <summary>Has a customer take everything that is on sale, and pay.</summary>
    public void ServeCustomer()
    {
        var customer = new Customer();
        customer.goods.UnionWith(Shop.GetSellingElements());
        Shop.CheckOut(customer);
    }

    /// <summary>A hasty double click, whose second half meets whatever has come under the pointer.</summary>
    public void TapTwice(string path)
    {
        var point = HeadlessHost.PointOn(Find(path));
        App.Click(point);
        App.Click(point);
        App.Run(0.4f);
    }

    /// <summary>
    /// In a window that sells for diamonds or an advert, to a player short of diamonds: taps Buy, then Watch and closes
    /// the advert early, then Watch again once adverts fail to load.
    /// </summary>
    /// <returns>The game's messages meanwhile, such as "GameMessage:NoAd".</returns>
    public string[] TapThroughTheRefusals()
    {
        Hear(typeof(GameEvent));
        Tap("Buy");
        Tap("Watch");
        Tap("CloseAdvert");
        Host.Services.Adverts.LoadFailure = "No fill";
        Host.Run(1);
        Tap("Watch");
        return [.. Journal.Take().Split(' ').Where(note => note.StartsWith("GameMessage", StringComparison.Ordinal))];
    }

    /// <summary>Minimises the game, moves the wall clock, and brings it back.</summary>
    public void StayAway(TimeSpan time)
    {
        App.Application.Pause();
        App.Now += time;
        App.Application.Resume();
    }

    /// <summary>What the analytics service has got since this was last called, without the leading parameters.</summary>
    public string[] TakeAnalytics()
    {
        var all = Read("analytics.jsonl").FindAll(line => line.GetProperty("to").GetString() == "analytics");
        (var taken, analyticsTaken) = (all[analyticsTaken..], all.Count);
        return [.. taken.Select(line => line.GetProperty("event").GetString() + string.Concat(
            line.GetProperty("parameters").EnumerateObject().Skip(3).Select(pair => $" {pair.Name}={pair.Value}")))];
    }

    public void Dispose()
    {
        try
        {
            App.Dispose();
        }
        finally
        {
            data?.Dispose();
        }
    }

    private sealed class Ear(object key)
    {
        public void Hear(object?[] args) => Journal.Note(key + string.Concat(
            args.OfType<IConvertible>().Select(value => ":" + value.ToString(CultureInfo.InvariantCulture))));
    }
}

using System.Globalization;
using System.Text.Json;

namespace NibbleNook.Tests;

/// <summary>A game that has gone through the real start-up, with short ways to its parts and to what it has told.</summary>
public sealed class Player : IDisposable
{
    private int analyticsTaken;

    public Player(HeadlessOptions options, params (string Name, string Text)[] files)
    {
        App = new TestApp(options, files);
        Assert.True(App.StartGame());

        // The main window opens, and the adverts load.
        App.Run(0.5f);
        TakeAnalytics();
    }

    public TestApp App { get; }

    public StateModel State => Base.GetModule<StateModel>();

    public GameModel Days => Base.GetModule<GameModel>();

    public GuideModel Guide => Base.GetModule<GuideModel>();

    public ShopComponent Shop => Get<ShopComponent>();

    public StoreComponent Store => Get<StoreComponent>();

    public RewardComponent Rewards => Get<RewardComponent>();

    public BuffComponent Buffs => Get<BuffComponent>();

    /// <summary>The level in each cell up to the last that is taken; 0 for an empty one.</summary>
    public int[] Table =>
        [.. Shop.tableSlots.Select(cell => cell.element.Value?.Level ?? 0).Reverse().SkipWhile(level => level == 0).Reverse()];

    public int[] LevelsOnSale => [.. Shop.GetSellingElements().Select(snack => snack.Level)];

    /// <summary>A new game with these snacks open on the table.</summary>
    public static Player Start(int[]? table = null, params (string Name, string Text)[] files)
    {
        var game = new Player(new HeadlessOptions(), files);
        game.Lay(table ?? []);
        return game;
    }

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

    public T Get<T>()
        where T : EntityComponent => ViewContext.Get<T>()!;

    /// <summary>The snack in a cell.</summary>
    public Element this[int cell] => Shop.tableSlots[cell].element.Value!;

    public ShelfSlot Slot(int shelf, int place) => Shop.GetShelfByPos(shelf)!.shelfSlots[place];

    /// <summary>Puts open snacks in the first free cells.</summary>
    public void Lay(params int[] levels)
    {
        foreach (var level in levels)
            Shop.AddElementOnTable(new Element { Level = level, state = Element.State.Idle }, Shop.FindEmptyTableSlot()!);
        TakeAnalytics();
    }

    public void Drop(int from, int to) => Shop.DropElementToTableSlot(this[from], Shop.tableSlots[to]);

    /// <summary>Has a customer take everything that is on sale, and pay.</summary>
    public void ServeCustomer()
    {
        var customer = new Customer();
        customer.goods.UnionWith(Shop.GetSellingElements());
        Shop.CheckOut(customer);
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

    public void Dispose() => App.Dispose();

    private sealed class Ear(object key)
    {
        public void Hear(object?[] args) => Journal.Note(key + string.Concat(
            args.OfType<IConvertible>().Select(value => ":" + value.ToString(CultureInfo.InvariantCulture))));
    }
}

using NibbleNook.MiniGame;
using NibbleNook.Screens.Table;
using NibbleNook.Screens.Wheel;

namespace NibbleNook.Workbench;

/// <summary>
/// An attentive player of the whole game: it follows the tutorial, plays the table, and uses every feature as soon
/// as it is worth it. It reads the game to decide, but acts only by pointer, and makes at most one tap or drag a
/// second. With adverts it watches every one that is offered; without, it leaves them.
/// </summary>
public sealed class PaceBot
{
    /// <summary>The least time between two moves of an attentive player.</summary>
    public const float MoveSeconds = 1;

    /// <summary>Long enough for the paper's crowds to gather, its numbers to roll and its coins to land.</summary>
    private const float SettleSeconds = 2.5f;

    /// <summary>Taps that take over a rival; more than it asks for.</summary>
    private const int MostTakeoverTaps = 12;

    /// <summary>How often the bot looks at the time machine: its offers pay by the hour.</summary>
    private const double TimeMachineSeconds = 1800;

    /// <summary>More refusals in a row than anything that moves explains: the bot is lost.</summary>
    private const int MostRefusalsInARow = 30;

    private readonly PointerPlayer player;
    private int refusedInARow;
    private readonly Func<double> played;
    private double timeMachineLooked = double.NegativeInfinity;

    public PaceBot(PointerPlayer player, bool watchesAdverts, Func<double> played)
    {
        this.player = player;
        this.played = played;
        WatchesAdverts = watchesAdverts;
        Follower = new GuideFollower(player) { SecondsAfterMove = MoveSeconds - 0.25f };
    }

    public GuideFollower Follower { get; }

    public bool WatchesAdverts { get; }

    /// <summary>Features by the game time of their first use.</summary>
    public Dictionary<string, double> FirstUsed { get; } = [];

    private HeadlessHost Host => player.Host;

    /// <summary>The moves that found what they meant to press covered or gone, by what they found.</summary>
    public Dictionary<string, int> Refusals { get; } = [];

    /// <summary>One move, or one item of the tutorial, and the rest of its second.</summary>
    public void Move()
    {
        try
        {
            if (Follower.Guide.IsGuiding)
            {
                Follower.FollowItem();
                return;
            }

            if (!TryFeature())
                Follower.PlayAMove();
            Rest();
            refusedInARow = 0;
        }
        catch (FailedStepException refusal) when (++refusedInARow < MostRefusalsInARow)
        {
            // Something that moves, such as a board that slides in, covers a target for a moment.
            Refusals[refusal.Message] = Refusals.GetValueOrDefault(refusal.Message) + 1;
            Host.RunInLongFrames(MoveSeconds);
        }
    }

    /// <summary>Taps, and waits out the rest of the second.</summary>
    private void Tap(string path) => Tap(player.Find(path));

    private void Tap(SceneObject target)
    {
        player.Tap(target);
        Rest();
    }

    private void Rest() => Host.RunInLongFrames(MoveSeconds - 0.4f);

    private void Used(string feature) => FirstUsed.TryAdd(feature, played());

    /// <summary>Uses a window or a feature beyond the table, if one is worth it now.</summary>
    private bool TryFeature()
    {
        if (Host.Services.Adverts.Playing is not null)
        {
            player.WatchAdvert();
            return true;
        }

        if (player.Window == WindowType.DailyPaper)
            return ReadThePaper();
        if (player.Window != WindowType.Main)
            return WatchWhatIsOffered();
        // The prompts that lie over the main screen are the plain game's to answer.
        if (player.Seek("RatePrompt/Close") is not null || player.Seek("Feedback/Done") is not null)
            return false;
        if (LinkGameManager.Ins is { } game && (game.IsPlaying || game.IsBoardShown))
            return PlayTheLinkUpGame(game);
        if (player.Seek("SpecialOrder/Play") is { } offer && LinkGameManager.Ins?.linkGameState == LinkGameManager.State.Opening)
        {
            Tap(offer);
            Used("mini-game");
            return true;
        }

        return SpinTheWheel() || RunTheTimeMachine() || OpenThePaper() || SaveForTheStore() || MakeRoom();
    }

    /// <summary>
    /// Once the store's next level lacks only coins, the snacks at hand are still merged and put on sale, but no
    /// more are bought: a quick buy near the store's price would spend the savings again and again.
    /// </summary>
    private bool SaveForTheStore()
    {
        var (shop, store) = (player.Shop, player.Store);
        if (!store.CanLevelUp || store.IsUpgrading || (double)player.State.CurrentMoney.Value >= store.CurrentInfo.Cost)
            return false;

        var table = FilledCells();
        var idle = table.FindAll(cell => cell.element.Value! is { state: Element.State.Idle, quality: QualityType.Normal });
        var selling = table.FindAll(cell => cell.element.Value!.state == Element.State.Selling);
        var hasPair = idle.GroupBy(LevelIn).Any(same => same.Count() > 1)
            || selling.Exists(sold => idle.Exists(cell => LevelIn(cell) == LevelIn(sold)));
        var freeShelf = shop.shelfes.Where(shelf => shelf.quality == QualityType.Normal).SelectMany(shelf => shelf.shelfSlots).Any(slot => slot.IsFree);
        var canSwap = idle.Count > 0 && selling.Count > 0 && idle.Max(LevelIn) > selling.Min(LevelIn);
        if (hasPair || (idle.Count > 0 && (freeShelf || canSwap)) || table.Exists(cell => cell.element.Value!.state == Element.State.Boxing))
            return false;

        Host.RunInLongFrames(2 * MoveSeconds);
        return true;
    }

    /// <summary>
    /// Makes room on a table that is full of snacks on sale and super snacks: super snacks that are alike are merged,
    /// and else the least snack on sale goes to the bin if the quick buy brings a better one.
    /// </summary>
    private bool MakeRoom()
    {
        var shop = player.Shop;
        if (shop.FindEmptyTableSlot() is not null)
            return false;
        var table = FilledCells();
        if (table.Exists(cell => cell.element.Value! is { state: Element.State.Idle, quality: QualityType.Normal }))
            return false;

        var supers = table.FindAll(cell => cell.element.Value! is { state: Element.State.Idle, quality: QualityType.Advance });
        if (supers.GroupBy(LevelIn).FirstOrDefault(same => same.Count() > 1 && same.Key < Tables.Snacks.Count) is { } pair)
        {
            player.Drag(player.Cell(pair.ElementAt(1).pos), player.Cell(pair.First().pos));
            Rest();
            return true;
        }

        var quickBuy = shop.BoxVo.QuickBuy;
        var price = player.Store.GetGoodsPrice(player.Store.GetGoodsByLevel(quickBuy)!);
        var least = table.FindAll(cell => cell.element.Value! is { state: Element.State.Selling, quality: QualityType.Normal }).MinBy(LevelIn);
        if (least is null || LevelIn(least) >= quickBuy || (double)player.State.CurrentMoney.Value < price)
            return false;

        // Taken off its shelf, it is idle, and the bin takes it.
        Tap(player.Cell(least.pos));
        player.Drag(player.Cell(least.pos), Scenes.FindComponent<DeleteSlotItem>()!.SceneObject);
        Rest();
        return true;
    }

    /// <summary>The cells of the table that hold a snack.</summary>
    private List<TableSlot> FilledCells() => player.Shop.tableSlots.Where(cell => cell.element.Value is not null).ToList();

    private static int LevelIn(TableSlot cell) => cell.element.Value!.Level;

    /// <summary>A window that opened by itself: with adverts, the bot takes its advert's offer, and else leaves it.</summary>
    private bool WatchWhatIsOffered()
    {
        if (!WatchesAdverts || player.Window is WindowType.Menu or WindowType.Store)
            return false;
        foreach (var button in (string[])["Double", "Watch", "Free"])
        {
            if (InWindow(button) is not { } found || !IsPressable(found))
                continue;
            Tap(found);
            if (Host.Services.Adverts.Playing is null)
                return false;
            player.WatchAdvert();
            Used("advert");
            return true;
        }

        return false;
    }

    /// <summary>An active object of that name in the window on top.</summary>
    private static SceneObject? InWindow(string name) => UIManager.CurrentWindow?.SceneObject.GetComponentsInChildren<Transform>()
        .Select(below => below.SceneObject).FirstOrDefault(below => below.Name == name && below.ActiveInScene);

    private static bool IsPressable(SceneObject button) =>
        button.GetComponent<Button>() is not { } pressable || pressable.Interactable;

    private bool PlayTheLinkUpGame(LinkGameManager game)
    {
        if (!game.IsPlaying || LinkGameController.Instance is not { } board || board.linkBoard.CheckIsAnyLink() is null)
        {
            Host.RunInLongFrames(MoveSeconds);
            return true;
        }

        var path = board.linkBoard.CheckIsAnyLink()!;
        Tap(board.linkBoard.GetItemByPoint(path[0].a)!.SceneObject);
        Tap(board.linkBoard.GetItemByPoint(path[^1].b)!.SceneObject);
        return true;
    }

    private bool SpinTheWheel()
    {
        var rewards = player.Rewards;
        var canSpin = rewards.FirstFreeLottery || (WatchesAdverts && rewards.LeftLotteryTimes > 0 && player.Seek("Prizes/Badge") is not null);
        if (!player.Get<UnLockComponent>().IsUnlock(UnlockType.Lottery) || !canSpin || player.Seek("Prizes") is null)
            return false;

        Tap("Prizes");
        var spin = player.Seek("FirstFree") ?? player.Seek("ForAdvert");
        if (spin is null || !IsPressable(spin))
        {
            player.Dismiss();
            return true;
        }

        Tap(spin);
        if (Host.Services.Adverts.Playing is not null)
            player.WatchAdvert();
        Host.Run(Scenes.FindComponent<LotteryView>()!.duration + 0.5f);
        Used("wheel");
        player.Dismiss();
        return true;
    }

    private bool RunTheTimeMachine()
    {
        var offer = Tables.Boosts.Row(1);
        if (!player.Get<UnLockComponent>().IsUnlock(UnlockType.TimeMachine) || player.State.Diamond.Value < offer.diamond
            || played() - timeMachineLooked < TimeMachineSeconds || player.Seek("MoreCoins") is null)
        {
            return false;
        }

        timeMachineLooked = played();
        Tap("MoreCoins");
        Tap("BoostsTab");
        if (player.Seek("Offers/Buy") is { } buy)
        {
            Tap(buy);
            Host.Run(2);
            Used("time machine");
        }

        player.Dismiss();
        return true;
    }

    /// <summary>Opens the paper when a milestone waits to be claimed or a rival can be beaten.</summary>
    private bool OpenThePaper()
    {
        var race = player.Get<CompetitorComponent>();
        if ((race.GetFirstCanTakeReward() is null && !race.CanChangeCompetitro()) || player.Seek("Paper") is null)
            return false;
        Tap("Paper");
        Host.Run(SettleSeconds);
        return true;
    }

    /// <summary>Claims what waits, beats the rival if it can, takes the day's bonus with adverts, and leaves.</summary>
    private bool ReadThePaper()
    {
        var race = player.Get<CompetitorComponent>();
        foreach (var (place, milestone) in new[] { "First", "Second", "Third" }.Zip(race.GetRewards(race.GetCurCompetitor().ShopLevel)))
        {
            if (!race.CanTakeReward(milestone.id) || player.Seek($"Milestones/{place}") is not { } claim)
                continue;
            Tap(claim);
            player.Dismiss(until: WindowType.DailyPaper);
            return true;
        }

        if (race.CanChangeCompetitro() && player.Seek("Takeover") is { } takeover)
        {
            var rival = race.CurCompetitorID;
            for (var tap = 0; tap < MostTakeoverTaps && race.CurCompetitorID == rival && takeover.ActiveInScene; tap++)
                Tap(takeover);
            Host.Run(SettleSeconds);
            return true;
        }

        if (WatchesAdverts && player.Seek("Bonus") is { } bonus && IsPressable(bonus))
        {
            Tap(bonus);
            if (Host.Services.Adverts.Playing is not null)
                player.WatchAdvert();
            Host.Run(SettleSeconds);
        }

        if (player.Seek("OK") is { } ok)
            Tap(ok);
        else
            player.Dismiss();
        return true;
    }
}

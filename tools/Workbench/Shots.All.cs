/*
 * Gathers the class's lists of pictures into one sequence and holds the list of the main screens.
 * Take keeps the entries whose names begin with the given prefix, gives each a new HeadlessHost,
 * calls its Reach and saves what the screen then shows. Entries made by Played store a stage and
 * run their arrange step before the launch, then act through a PointerPlayer and wait. Entries
 * made with new get the bare host instead, so their helpers must load a scene or start the game
 * themselves.
 */
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Workbench;

// The pictures, and the way to each.
public static partial class Shots
{
    /// <summary>
    /// Counted in frames for Step, unlike the seconds that Run takes, so the picture falls just
    /// after the start scene has loaded.
    /// </summary>
    private const int FramesIntoLoading = 4;

    /// <summary>
    /// Take goes through this sequence without sorting it, so the order here is the order of the
    /// pictures, and a list left out here is never taken. Names must differ across the lists, since
    /// each becomes a PNG's file name and a second one would overwrite the first.
    /// </summary>
    private static IEnumerable<Shot> All => [.. Core, .. Preferences, .. AutoMergeAndEvents, .. Boosts, .. ShopLevels,
        .. Technology, .. Skins, .. Records, .. Wheel, .. MiniGame, .. Tutorial];

    /// <summary>
    /// The part of a name before its first hyphen is a promise: if it parses as a WindowType, Take
    /// reports a problem unless that window is current when the picture is taken. "Store-Free" must
    /// thus end on Store. A wait counts on top of the time that the play itself runs: "Main-Night"
    /// stops 4 seconds before the day ends and waits the default 1, which leaves 3.
    /// </summary>
    private static IEnumerable<Shot> Core =>
    [
        new("Start", Load),
        new("Story", host => Tell(host, seconds: 3.1f)),
        new("Story-End", host => Tell(host, seconds: 8.1f)),
        Played("Advert", Stage.New, _ => ADInterface.Instance!.ShowRewardedVideo("Shots", null)),
        Played("Advert-Interstitial", Stage.New, _ => ADInterface.Instance!.ShowInterstitial("Shots", null)),

        Played("Main", Stage.Mid, _ => { }, wait: 16),
        Played("Main-New", Stage.New, _ => { }, wait: 3),
        Played("Main-Dragging", Stage.Early, HoldASnack, wait: 10),
        Played("Main-Hint", Stage.Early, _ => { }, wait: 20.1f),
        Played("Main-Late", Stage.Late, _ => { }, wait: 17),
        Played("Main-Night", Stage.Mid, game => game.Host.Run(game.Days.DayTimeRemaining - 4), () => Stages.Furnish("Night")),

        Played("Store", Stage.Mid, game => game.Tap("Store"), UseUpTheFreeSnack),
        Played("Store-Free", Stage.Mid, game => game.Tap("Store")),
        Played("Store-Diamonds", Stage.Late, ChooseADiamondSnack),
        Played("Store-Locked", Stage.Early, game => game.Tap("Store")),
        Played("Menu", Stage.Mid, game => game.Tap("MoreCoins")),
        Played("Main-Toast", Stage.Late, game => game.Tap("QuickBuy"), UseUpTheFreeSnack),
        Played("Main-Locked", Stage.Early, game => game.Drag(game.Find("Cards/item3"), game.Find("Cards/item0"))),
        Played("Main-FirstPurchase", Stage.New, _ => Base.GetModule<GuideModel>().FinshGuide(GuideStep.StartGuide)),

        Played("UnLockElement", Stage.Mid, MergeANewSnack, LayTheHighestSnack, wait: 2),
        Played("UnLockElement-Merging", Stage.Early, MergeANewSnack, LayTheHighestSnack, wait: 0),
        Played("UnLockElement-Burst", Stage.Early, MergeANewSnack, LayTheHighestSnack, wait: 0.5f),
        Played("ElementConfirm", Stage.Mid, GiveASnack, wait: 2.5f),
        Played("FreeUpgrade", Stage.Mid, game => Offer(game, WindowType.FreeUpgrade)),
        Played("FreeUpgrade-Accepted", Stage.Mid, AcceptAnUpgrade, wait: 0.5f),
        Played("FreeSnackx4", Stage.Mid, game => Offer(game, WindowType.FreeSnackx4)),
        Played("LevelUp", Stage.Early, game => ReachLevel(game, 5), wait: 0.4f),
        Played("LevelUp-Mid", Stage.Mid, game => ReachLevel(game, 18), wait: 2),
        Played("LevelUp-Last", Stage.Mid, game => ReachLevel(game, Tables.PlayerLevels.Count), wait: 2),

        Played("Main-News", Stage.Late, game => game.Dismiss(), wait: 24),
        Played("Main-CoinRush", Stage.Mid, game => game.Buffs.AddBuff(BuffId.Earnings), wait: 0.6f),
        Played("Main-Booster", Stage.Mid, game => game.Tap("Energy")),
        Played("Charm", Stage.Mid, game => game.Tap("Charm")),
        Played("Charm-Full", Stage.Mid, game => game.Tap("Charm"), FillTheCharm),

        Played("DailyPaper", Stage.Mid, EndTheDay, wait: 3),
        Played("DailyPaper-New", Stage.New, game => game.Tap("Paper"), wait: 3),
        Played("DailyPaper-Prize", Stage.Early, game => game.Tap("DailyBox"), LeaveAPrizeWaiting, wait: 1.2f),
        Played("DailyPaper-Tapping", Stage.Early, game => TapTheRival(game, 4), CornerTheRival, wait: 0),
        Played("DailyPaper-Beaten", Stage.Early, game => TapTheRival(game, 10), CornerTheRival, wait: 3),
        Played("DailyPaper-Last", Stage.Late, game => game.Tap("Paper"), wait: 3),

        Played("RewardConfirm", Stage.Mid, WinCoins),
        Played("RewardConfirm-Doubled", Stage.Mid, DoubleCoins),
        Played("RewardConfirm-Diamonds", Stage.Mid, CollectTheDaysDiamonds, LeaveGiftsWaiting),
        Played("RewardConfirm-Skin", Stage.Mid, game => game.Rewards.AddReward(new(RewardSource.Sing, RewardType.Avatar, 409))),
        Played("OffLineReward", Stage.Mid, _ => { }, LeaveGiftsWaiting),
        Played("Main-Gifts", Stage.Mid, game => game.Dismiss(), LeaveGiftsWaiting),
        Played("RandomReward", Stage.Mid, game => DrawGift(game, "Snack"), wait: 3.5f),
        Played("RandomReward-Rush", Stage.Mid, game => DrawGift(game, "Rush")),
        Played("Signin", Stage.Mid, _ => { }, SignTwoDays),
        Played("Signin-Done", Stage.Mid, SignIn, SignTwoDays),
        Played("SigninWin", Stage.Mid, OpenBothTracks, SignTwoDays),

        new("Kit", HoldAButtonOfTheKit),
        new("Drawing", host => Open(host, "Drawing")),
    ];

    /// <summary>
    /// Loads the scene without StartGame and steps only a few frames, to catch the loading under
    /// way.
    /// </summary>
    private static void Load(HeadlessHost host)
    {
        Scenes.Load(Setup.Current.StartScene);
        host.Step(FramesIntoLoading);
    }

    private static void Tell(HeadlessHost host, float seconds)
    {
        host.StartGame();
        host.Run(seconds);
    }

    /// <summary>
    /// The pointer stays down, so Played does not report it lost and the snack is still held
    /// through the entry's wait of 10 seconds.
    /// </summary>
    private static void HoldASnack(PointerPlayer game) => game.Host.Drag(
        HeadlessHost.PointOn(game.Cell(2)), HeadlessHost.PointOn(game.Cell(7)) + new Vector2(20), release: false);

    private static void Open(HeadlessHost host, string scene)
    {
        Scenes.Load(scene);
        host.Run(1);
    }

    /// <summary>
    /// Starts and ends the drag on the same point without releasing, which amounts to a long press.
    /// </summary>
    private static void HoldAButtonOfTheKit(HeadlessHost host)
    {
        Open(host, "Kit");
        // Looked up only after Open, because the button belongs to the scene that Open loads.
        var button = HeadlessHost.PointOn(Scenes.Find("Pressed")!);
        host.Drag(button, button, frames: 15, release: false);
    }
}

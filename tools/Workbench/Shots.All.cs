using NibbleNook.Platform.Adverts;

namespace NibbleNook.Workbench;

// The pictures, and the way to each.
public static partial class Shots
{
    private const int FramesIntoLoading = 4;

    private static IEnumerable<Shot> All =>
    [
        new("Start", Load),
        new("Story", host => Tell(host, seconds: 3.1f)),
        new("Story-End", host => Tell(host, seconds: 8.1f)),
        Played("Advert", Stage.New, _ => ADInterface.Instance!.ShowRewardedVideo("Shots", null)),
        Played("Advert-Interstitial", Stage.New, _ => ADInterface.Instance!.ShowInterstitial("Shots", null)),

        Played("Main", Stage.Mid, _ => { }, wait: 16),
        Played("Main-New", Stage.New, _ => { }, wait: 3),
        Played("Main-Dragging", Stage.Early, HoldASnack, wait: 10),
        Played("Main-Late", Stage.Late, _ => { }, wait: 14),
        Played("Main-Night", Stage.Mid, game => game.Host.Run(game.Days.DayTimeRemaining - 4), () => Stages.Furnish("Night")),

        Played("Store", Stage.Mid, game => game.Tap("Store"), UseUpTheFreeSnack),
        Played("Store-Free", Stage.Mid, game => game.Tap("Store")),
        Played("Store-Diamonds", Stage.Late, ChooseADiamondSnack),
        Played("Store-Locked", Stage.Early, game => game.Tap("Store")),
        Played("Menu", Stage.Mid, game => game.Tap("MoreCoins")),
        Played("Main-Toast", Stage.Late, game => game.Tap("QuickBuy"), UseUpTheFreeSnack),
        Played("Main-Locked", Stage.Early, game => game.Drag(game.Find("Cards/item3"), game.Find("Cards/item0"))),
        Played("Main-FirstPurchase", Stage.New, _ => Base.GetModule<GuideModel>().FinshGuide(GuideStep.StartGuide)),

        new("Kit", HoldAButtonOfTheKit),
        new("Drawing", host => Open(host, "Drawing")),
    ];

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

    private static void HoldASnack(PointerPlayer game) => game.Host.Drag(
        HeadlessHost.PointOn(game.Cell(2)), HeadlessHost.PointOn(game.Cell(7)) + new Vector2(20), release: false);

    private static void Open(HeadlessHost host, string scene)
    {
        Scenes.Load(scene);
        host.Run(1);
    }

    private static void HoldAButtonOfTheKit(HeadlessHost host)
    {
        Open(host, "Kit");
        var button = HeadlessHost.PointOn(Scenes.Find("Pressed")!);
        host.Drag(button, button, frames: 15, release: false);
    }
}

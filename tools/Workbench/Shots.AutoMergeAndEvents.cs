using NibbleNook.Screens.Events;

namespace NibbleNook.Workbench;

// The pictures of auto-merge and the random events.
public static partial class Shots
{
    private static IEnumerable<Shot> AutoMergeAndEvents =>
    [
        Played("AutoMerge", Stage.Mid, CallTheHelper),
        Played("AutoMerge-Guide", Stage.Mid, game =>
        {
            GuideView.currentGuide = new SceneObject(nameof(GuideItem)).AddComponent<GuideItem>();
            CallTheHelper(game);
        }),
        Played("Main-AutoMerge", Stage.Mid, _ => { }, () => ViewContext.Get<BuffComponent>()!.AddBuff(BuffId.AutoMerge), wait: 3),
        Played("Main-RandomEvent", Stage.Mid, WaitForARandomEvent),
        Played("BoxEvent", Stage.Mid, game =>
        {
            WaitForARandomEvent(game);
            game.Tap("RandomEvent");
        }),
        Played("EarningEvent", Stage.Mid, _ => UIController.ShowWindow(WindowType.EarningEvent)),
    ];

    /// <summary>Waits for the button that offers the auto-merge helper, and taps it.</summary>
    private static void CallTheHelper(PointerPlayer game)
    {
        game.Host.Run(Scenes.FindComponent<Screens.AutoMerge.AutoMergeTime>()!.opentime + 0.5f);
        game.Tap("Helper/Call");
    }

    /// <summary>Plays, in long frames, until the entrance of a random event shows.</summary>
    public static void WaitForARandomEvent(PointerPlayer game)
    {
        game.Host.RunInLongFrames(SpecialEventController.Instance!.intervalTime + 1);
        game.Host.Run(1);
    }
}

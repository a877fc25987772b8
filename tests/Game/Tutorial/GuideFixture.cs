using NibbleNook.Screens.Store;

namespace NibbleNook.Tests.Game.Tutorial;

/// <summary>Games whose tutorial has one step of a test's own, which plays when it is told to.</summary>
internal static class GuideFixture
{
    /// <summary>The step that the fixtures play; nothing else in the game waits for it.</summary>
    public const GuideStep Step = GuideStep.DrawGuide;

    /// <summary>A step that plays when <see cref="Begin"/> is called, with these items.</summary>
    public static (string Name, string Text)[] Steps(string items, string trigger = "CharmGuideTrigger") => Trigger(
        $"""
        <Rect Name="Lesson" Anchor="Fill">
          <{trigger} />
          {items}
        </Rect>
        """);

    /// <summary>A step made of this trigger template.</summary>
    public static (string Name, string Text)[] Trigger(string template) =>
    [
        ("ScriptableConfigs/GuideConfig.json", $$"""{ "guideView": "Prefabs/UI/Guide/GuideView", "triggers": { "{{Step}}": "Lesson" } }"""),
        ("Lesson.xml", template),
    ];

    /// <summary>The whole game at an early stage, with the step still to come.</summary>
    public static Player Open(string items, Action? arrange = null, params (string Name, string Text)[] files) =>
        Player.Open(Stage.New, () => Unfinish(arrange), [.. Steps(items), .. files]);

    /// <summary>Starts a step of <see cref="Steps"/>, within the frame.</summary>
    public static void Begin(this Player game) => GameBehaviour.Dispatch(QuickBuyItem.QuickBuyGuideEvent);

    public static void Unfinish(Action? arrange = null)
    {
        Stages.Unfinish(Step);
        arrange?.Invoke();
    }

    /// <summary>The name of the item on the screen, or "none".</summary>
    public static string Shown => GuideView.currentGuide.IsAlive() ? GuideView.currentGuide.Name : "none";

    public static GuideView Root => GuideView.Instance!;

    /// <summary>Taps the screen where an object is, whatever lies in front of it.</summary>
    public static void TapOn(this Player game, SceneObject target)
    {
        game.App.Click(HeadlessHost.PointOn(target));
        game.App.Run(0.1f);
    }
}

/*
 * Checks how one tutorial step runs from its trigger to its end, on small made-up templates
 * instead of the game's own lessons. A test opens a game through GuideFixture or Player, calls
 * Begin where the step is to start by hand, then taps, stops items or lets time run. It reads the
 * outcome from the game's guide model, from the guide view at GuideFixture.Root and from the day
 * clock. Game time passes through App.Run here, so the waits are amounts of play that decide which
 * phase of a talk or step is seen.
 */
namespace NibbleNook.Tests.Game.Tutorial;

public class GuideStepTests
{
    /// <summary>
    /// Talk, click, talk: the middle item ends by a tap on a real button of the game, so a test can
    /// tell a change of item from a change of window.
    /// </summary>
    private const string ThreeItems = """
        <Rect Name="Hello"><TalkGuideItemView talkText="Charm/About" /></Rect>
        <Rect Name="Store"><Graphic /><ClickGuideItemView targetIdentity="CustomIdentity.SnackBtn" /></Rect>
        <Rect Name="Bye"><TalkGuideItemView talkText="UI/OK" /></Rect>
        """;

    /// <summary>
    /// The cast throws if the item on screen is not a talk, so use this while a talk shows.
    /// </summary>
    private static TalkGuideItemView Talk => (TalkGuideItemView)GuideView.currentGuide!;

    /// <summary>
    /// Both config entries name the same template, so the two steps differ in nothing but whether
    /// they are finished. With no step running, the index is -1.
    /// </summary>
    [Fact]
    public void Only_the_steps_still_to_come_get_a_trigger()
    {
        (string, string)[] files =
        [
            ("ScriptableConfigs/GuideConfig.json", $$"""
                { "guideView": "Prefabs/UI/Guide/GuideView",
                  "triggers": { "RankGuide": "Lesson", "{{GuideFixture.Step}}": "Lesson" } }
                """),
            ("Lesson.xml", """<Rect Name="Lesson"><CharmGuideTrigger /><Rect><GuideItem /></Rect></Rect>"""),
        ];
        using var game = Player.Open(Stage.New, () => GuideFixture.Unfinish(), files);
        var triggers = GuideFixture.Root.triggerRoot.Children.Select(child => child.SceneObject.GetComponent<GuideTrigger>()!.guideStep);
        Assert.Equal([GuideFixture.Step], triggers);
        Assert.Equal((GuideStep.None, -1, false), (game.Guide.CurrentGuide, game.Guide.CurrentIndex, game.Guide.IsGuiding));
    }

    [Fact]
    public void A_step_shows_its_items_in_turn_with_no_gap_and_holds_the_day_clock_until_it_is_finished()
    {
        using var game = GuideFixture.Open(ThreeItems);
        Player.On(GuideEvent.OnGuideNext, () => Journal.Note($"next:{GuideView.IsGuiding}"));
        Player.On(GuideEvent.OnGuideEnd, () => Journal.Note($"end:{GuideView.IsGuiding}"));
        // A freeze matched by a thaw leaves no hold behind, so what stops the clock below is the
        // step itself.
        game.Days.FreezeTime();
        game.Days.ThawTime();

        game.Begin();
        var clock = game.Days.DayTimeRemaining;
        Assert.Equal(("Hello", 1, true), (GuideFixture.Shown, game.Guide.CurrentIndex, GuideFixture.Root.mask.ActiveInScene));
        // Three seconds let the words finish typing. A tap before that would complete the text and
        // leave the item on screen.
        game.App.Run(3);
        game.TapOn(GuideFixture.Root.talkObj);
        // One tap does two things: the button opens the store as usual, and the click item gives
        // way to the third item.
        game.TapOn(IdentityManager.Instance.GetHandler("CustomIdentitySnackBtn").obj!);
        Assert.Equal((WindowType.Store, "Bye", 3), (game.Window, GuideFixture.Shown, game.Guide.CurrentIndex));
        Assert.Equal(clock, game.Days.DayTimeRemaining);

        game.App.Run(1);
        game.TapOn(GuideFixture.Root.talkObj);
        game.App.Run(1);
        // Three items give three next events, heard while the step still runs. The end is heard
        // once, after IsGuiding has turned false.
        Assert.Equal("next:True next:True next:True end:False", Journal.Take());
        Assert.Equal((true, false, false), (game.Guide.IsFinished(GuideFixture.Step), game.Guide.IsGuiding, GuideFixture.Root.mask.ActiveInScene));
        Assert.Empty(GuideFixture.Root.triggerRoot.Children);
        Assert.True(game.Days.DayTimeRemaining < clock);
        Assert.Equal(["Guide Type=Lesson Step=1", "Guide Type=Lesson Step=2", "Guide Type=Lesson Step=3"],
            game.TakeAnalytics().Where(line => line.StartsWith("Guide", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Two holds lie on the clock, the step's and the test's. If the step let go twice, the clock
    /// would move before the thaw; if it did not let go, it would still stand after it.
    /// </summary>
    [Fact]
    public void The_end_of_a_step_lets_go_of_the_day_clock_once_and_leaves_another_hold_in_force()
    {
        using var game = GuideFixture.Open("""<Rect Name="Bye"><TalkGuideItemView talkText="UI/OK" /></Rect>""");
        game.Begin();
        game.Days.FreezeTime();
        game.App.Run(1);
        game.TapOn(GuideFixture.Root.talkObj);
        var clock = game.Days.DayTimeRemaining;

        game.App.Run(1);
        Assert.Equal((true, clock), (game.Guide.IsFinished(GuideFixture.Step), game.Days.DayTimeRemaining));
        game.Days.ThawTime();
        game.App.Run(1);
        Assert.True(game.Days.DayTimeRemaining < clock);
    }

    [Fact]
    public void An_item_ends_once_and_only_while_it_is_on_the_screen()
    {
        using var game = GuideFixture.Open("""
            <Rect Name="A"><GuideItem /></Rect>
            <Rect Name="B"><GuideItem /></Rect>
            <Rect Name="C"><GuideItem /></Rect>
            """);
        game.Begin();
        // Items that wait their turn are inactive, so the search must include them.
        var items = GuideFixture.Root.triggerRoot.SceneObject.GetComponentsInChildren<GuideItem>(includeInactive: true).ToList();
        var (first, last) = (items[0], items[2]);
        // The third item is not showing yet, so stopping it changes nothing.
        last.Stop();
        Assert.Equal("A", GuideFixture.Shown);

        // If the second call counted, it would skip B and the index would be 3 instead of 2.
        first.Stop();
        first.Stop();
        Assert.Equal(("B", 2), (GuideFixture.Shown, game.Guide.CurrentIndex));
    }

    [Fact]
    public void The_talk_ignores_taps_for_half_a_second_then_shows_all_its_words_at_a_tap_and_goes_at_the_next()
    {
        using var game = GuideFixture.Open(ThreeItems);
        game.Begin();
        var words = GuideFixture.Root.talkText;

        // This tap falls in the opening wait: the item stays and the words are still empty.
        game.TapOn(GuideFixture.Root.talkObj);
        Assert.Equal(("Hello", "", true), (GuideFixture.Shown, words.Value, Talk.guideView!.waitTalk));
        game.App.Run(0.45f);
        // The full text is set at once and VisibleLetters limits how much of it shows. Null, as
        // after the next tap, means no limit.
        Assert.Equal(("A spritz of charm, and customers drop in more often!", true), (words.Value, GuideFixture.Root.typewriting.isShowing));
        Assert.InRange(words.VisibleLetters!.Value, 1, 20);

        game.TapOn(GuideFixture.Root.talkObj);
        Assert.Equal(("Hello", null, true), (GuideFixture.Shown, words.VisibleLetters, GuideFixture.Root.talkObj.ActiveInScene));
        game.TapOn(GuideFixture.Root.talkObj);
        Assert.Equal(("Store", false), (GuideFixture.Shown, GuideFixture.Root.talkObj.ActiveInScene));
    }

    /// <summary>
    /// The first talk would show its words at 0.5 s, but the second replaces it at 0.3 s and starts
    /// its own wait. So at 0.6 s there is still no text, and at 0.9 s the second talk's words are
    /// there.
    /// </summary>
    [Fact]
    public void A_talk_that_comes_before_the_last_one_shows_its_words_shows_only_its_own()
    {
        using var game = GuideFixture.Open(ThreeItems);
        game.Begin();
        game.App.Run(0.3f);
        GuideFixture.Root.SetTalk("UI/OK", null);
        game.App.Run(0.3f);
        Assert.Equal(("", true), (GuideFixture.Root.talkText.Value, GuideFixture.Root.waitTalk));
        game.App.Run(0.3f);
        Assert.Equal(Translations.Find("UI/OK"), GuideFixture.Root.talkText.Value);
    }

    [Fact]
    public void A_talk_with_a_delay_shows_the_dimming_and_the_bubble_only_when_it_is_over()
    {
        using var game = GuideFixture.Open("""<Rect Name="Later"><TalkGuideItemView delay="2" talkText="UI/OK" /></Rect>""");
        game.Begin();
        game.App.Run(1.9f);
        // The item already counts as shown during its delay; 1.9 s falls just short of the 2 s and
        // the next 0.2 s passes them.
        Assert.Equal(("Later", false, false), (GuideFixture.Shown, GuideFixture.Root.blackBg.ActiveInScene, GuideFixture.Root.talkObj.ActiveInScene));

        game.App.Run(0.2f);
        Assert.Equal((true, true), (GuideFixture.Root.blackBg.ActiveInScene, GuideFixture.Root.talkObj.ActiveInScene));
    }

    /// <summary>
    /// The first block plays until the second item is up, and the game is then opened again on what
    /// it left. Index 1 and an unfinished step show that progress inside a step is not resumed.
    /// </summary>
    [Fact]
    public void A_step_that_was_cut_short_by_a_restart_has_left_nothing_and_plays_again_from_its_first_item()
    {
        using var again = Player.Reopen(
            game =>
            {
                Assert.Equal("Hello", GuideFixture.Shown);
                game.App.Run(3);
                game.TapOn(GuideFixture.Root.talkObj);
                Assert.Equal("Store", GuideFixture.Shown);
                game.App.Run(6);
            },
            () => Stages.Store(Stage.Early, () => GuideFixture.Unfinish()),
            files: GuideFixture.Steps(ThreeItems, trigger: "StartGuideTrigger"));

        Assert.Equal(("Hello", 1, false), (GuideFixture.Shown, again.Guide.CurrentIndex, again.Guide.IsFinished(GuideFixture.Step)));
    }
}

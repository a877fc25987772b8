/*
 * Checks when the tutorial's triggers start their step. A test puts one trigger into a small
 * template, opens a game with it, and drives the game with short phrases that Do turns into state
 * changes and events, one frame after each. Plays then tells whether the fixture's step is the
 * current one. Some triggers respond to an event and others test their condition every frame, and
 * that difference decides what happens when another step is in the way.
 */
using System.Globalization;
using NibbleNook.Screens.Store;

namespace NibbleNook.Tests.Game.Tutorial;

public class GuideTriggerTests
{
    private static bool Plays(Player game) => game.Guide.CurrentGuide == GuideFixture.Step;

    /// <summary>
    /// Sends the event of a window change with the window that is already current, so no window has
    /// to be opened and closed first.
    /// </summary>
    private static void ReturnToTheMainScreen() => GameBehaviour.Dispatch(UIEvent.OnCurrentUIChange, UIManager.CurrentWindow!);

    private static void Announce(UnlockType type) =>
        GameBehaviour.Dispatch(ViewEvent.OnNewUIOpen, ViewContext.Get<UnLockComponent>()!.GetInfo(type));

    /// <summary>
    /// Where a row splits a condition over both phrases, the first half alone must not be enough.
    /// Snack 5 meets a level of 4 but waits for the return to the main screen, while snack 3 does
    /// not play even with the return.
    /// </summary>
    [Theory]
    [InlineData("""<LevelUpGuideTrigger level="3" />""", "level 2", "level 3")]
    [InlineData("""<MaxElementLvUpGuideTrigger level="4" />""", "snack 5", "back to the main screen")]
    [InlineData("""<MaxElementLvUpGuideTrigger level="4" />""", "snack 3, back to the main screen", "snack 4, back to the main screen")]
    [InlineData("""<AutoMergeGuideTrigger unlockLv="2" />""", "snacks 1 1 2", "back to the main screen")]
    [InlineData("""<AutoMergeGuideTrigger unlockLv="2" />""", "snacks 1 2, back to the main screen", "snacks 2, back to the main screen")]
    [InlineData("""<CharmGuideTrigger />""", "", "quick buy")]
    [InlineData("""<SuperSnacksTrigger id="1" />""", "", "milestone 1")]
    [InlineData("""<UnlockGuideTrigger type="Lottery" />""", "time machine", "wheel")]
    public void Each_trigger_plays_its_step_when_its_condition_holds_and_not_before(string trigger, string before, string then)
    {
        // The slice drops the opening bracket and the last three characters, so <CharmGuideTrigger
        // /> becomes CharmGuideTrigger, the form that Steps takes.
        using var game = Player.Start(null, GuideFixture.Steps("""<Rect><TalkGuideItemView talkText="UI/OK" /></Rect>""", trigger[1..^3]));
        Do(game, before);
        Assert.False(Plays(game));

        Do(game, then);
        Assert.True(Plays(game));
    }

    /// <summary>
    /// The highest snack goes from 1 to 3 before the first return. The pair of level 2 laid
    /// afterwards does not make up for the level that was passed over.
    /// </summary>
    [Fact]
    public void A_highest_snack_that_skips_the_level_never_plays_the_auto_merge_step()
    {
        using var game = Player.Start(null, GuideFixture.Steps("""<Rect><GuideItem /></Rect>""", "AutoMergeGuideTrigger unlockLv=\"2\""));
        Do(game, "snacks 1 1 3, back to the main screen, snacks 2 2, back to the main screen");
        Assert.False(Plays(game));
    }

    /// <summary>
    /// The conditions come true while another item shows. A trigger that tests each frame finds its
    /// condition still true later; one that waits for an event has missed it, and even a further
    /// return to the main screen does not bring it back.
    /// </summary>
    [Theory]
    [InlineData("LevelUpGuideTrigger level=\"2\"", "next frame")]
    [InlineData("SuperSnacksTrigger id=\"1\"", "next frame")]
    [InlineData("CharmGuideTrigger", "never")]
    [InlineData("MaxElementLvUpGuideTrigger level=\"2\"", "never")]
    public void While_another_step_shows_a_trigger_waits_and_plays_after_it_if_it_tests_every_frame(string trigger, string after)
    {
        using var game = Player.Start(null, GuideFixture.Steps("""<Rect><GuideItem /></Rect>""", trigger));
        var other = Player.ShowGuideItem();
        Stages.ReachMilestone(1, claimed: 0);
        Do(game, "quick buy, level 2, snack 2, back to the main screen");
        Assert.False(Plays(game));

        // The step afterwards gives triggers that test by frame their chance, and the return gives
        // one to those that listen for it.
        other.DestroyNow();
        game.App.Step();
        Do(game, "back to the main screen");
        Assert.Equal(after == "next frame", Plays(game));
    }

    [Fact]
    public void The_step_of_a_milestone_that_was_claimed_before_is_gone_at_the_start()
    {
        // The milestone is reached and claimed before the game opens, so the trigger is removed at
        // the start instead of waiting for something that has already happened.
        using var game = Player.Open(Stage.Early, () => GuideFixture.Unfinish(() => Stages.ReachMilestone(1, claimed: 1)),
            GuideFixture.Steps("""<Rect><GuideItem /></Rect>""", "SuperSnacksTrigger id=\"1\""));
        Assert.Empty(GuideFixture.Root.triggerRoot.Children);
    }

    /// <summary>
    /// Two returns are sent but one is heard. The first plays nothing and passes on to the
    /// listener; the second starts the step and stops there.
    /// </summary>
    [Fact]
    public void The_return_that_plays_a_step_reaches_no_handler_of_lower_priority()
    {
        using var game = Player.Start(null, GuideFixture.Steps("""<Rect><GuideItem /></Rect>""", "MaxElementLvUpGuideTrigger level=\"2\""));
        Player.On(UIEvent.OnCurrentUIChange, () => Journal.Note("heard"));
        Do(game, "back to the main screen, snack 2, back to the main screen");
        Assert.Equal(("heard", true), (Journal.Take(), Plays(game)));
    }

    [Fact]
    public void A_step_that_starts_runs_its_guide_action_on_the_tutorial_root()
    {
        using var game = Player.Start(null, GuideFixture.Trigger("""
            <Rect Name="Lesson"><CharmGuideTrigger eventMessage="CreatElement" /><Rect><GuideItem /></Rect></Rect>
            """));
        game.Begin();
        // The action named by eventMessage leaves its result on the table: a boxed snack of level
        // 2 in slot 1.
        var gift = game.Shop.GetTableSlotByPos(1)!.element.Value!;
        Assert.Equal((2, Element.State.Boxing), (gift.Level, gift.state));
    }

    /// <summary>
    /// Splits the phrases at the comma and space and picks the action by the first word; later
    /// words are either numbers or there for the reader. An empty string does nothing, not even a
    /// frame.
    /// </summary>
    private static void Do(Player game, string actions)
    {
        foreach (var action in actions.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            var words = action.Split(' ');
            switch (words[0])
            {
                case "level": game.State.Level.Value = int.Parse(words[1], CultureInfo.InvariantCulture); break;
                // Sends just the news of a new highest level and puts no snack on the table,
                // unlike the plural below, which lays real ones.
                case "snack": GameBehaviour.Dispatch(GameEvent.OnElementMaxLevelUpdate, int.Parse(words[1], CultureInfo.InvariantCulture)); break;
                case "snacks": game.Lay([.. words[1..].Select(level => int.Parse(level, CultureInfo.InvariantCulture))]); break;
                case "back": ReturnToTheMainScreen(); break;
                case "quick": GameBehaviour.Dispatch(QuickBuyItem.QuickBuyGuideEvent); break;
                case "milestone": Stages.ReachMilestone(int.Parse(words[1], CultureInfo.InvariantCulture), claimed: 0); break;
                case "time": Announce(UnlockType.TimeMachine); break;
                case "wheel": Announce(UnlockType.Lottery); break;
                default: throw new ArgumentException(action);
            }

            // A frame after each action lets triggers that test by frame see it before the next
            // one comes.
            game.App.Step();
        }
    }
}

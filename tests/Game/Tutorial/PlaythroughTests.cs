/*
 * Plays the game's real tutorial and fails where the player cannot go on. The first two tests
 * share one PlaythroughRun: one checks that run itself, the other reopens the saves it kept at the
 * start of each item. The third plays a fresh game per plight. A GuideFollower does the playing,
 * and WhyItStops judges at the end whether the game goes on as it would without a tutorial.
 */
namespace NibbleNook.Tests.Game.Tutorial;

/// <summary>
/// The tutorial played by pointer, as a newcomer plays it, following nothing but its story, bubbles and fingers. A
/// tutorial that traps its player is the worst fault that the game can have, since its mask blocks all else.
/// </summary>
public class PlaythroughTests(PlaythroughRun run) : IClassFixture<PlaythroughRun>
{
    /// <summary>
    /// The cases come from the list of steps, not from the run, so a step that the newcomer did not
    /// reach still has a case, which then fails.
    /// </summary>
    public static TheoryData<GuideStep> Steps => [.. Stages.TutorialSteps];

    [Fact]
    public void A_newcomer_plays_every_step_to_its_end_by_pointer_and_then_plays_on()
    {
        Assert.Null(run.Trap);
        // Both sides are sorted, so the order of play is not tested, but a step missing or played
        // twice shows.
        Assert.Equal(Stages.TutorialSteps.Order(), run.Played.Order());
        Assert.Equal(Stages.TutorialSteps.Order(), run.Finished.Order());
        // Item numbers must be 1, 2, 3 and so on up to the template's count, in that order, with
        // none skipped or met twice.
        foreach (var (step, items) in run.Items)
            Assert.Equal(Enumerable.Range(1, items), run.Closings.Where(closing => closing.Step == step).Select(closing => closing.Item));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_game_closed_at_any_item_of_a_step_survives_a_burst_of_input_and_its_tutorial_can_be_followed(GuideStep step)
    {
        var closings = run.Closings.FindAll(closing => closing.Step == step);
        // Without this check a step that has no saves would pass, since the loop below would have
        // nothing to do.
        Assert.True(closings.Count > 0, run.Trap ?? $"The newcomer met no item of {step}.");
        List<string> traps = [];
        foreach (var closing in closings)
        {
            using var data = new TempFolder();
            // The game writes to its folder as it plays, so it gets a copy and the shared save
            // stays as it was.
            PlaythroughRun.Copy(closing.Saved.Path, data.Path);
            using var game = Player.Open(new HeadlessOptions { DataFolder = data.Path });
            // The seed depends on step and item, so a failure repeats: item 2 of a step with value
            // 3 gives 302.
            Burst(game, seed: closing.Item + (100 * (int)step));
            var follower = new GuideFollower(game);
            try
            {
                follower.FollowUntilFinished(step);
                traps.AddRange(PlaythroughRun.WhyItStops(follower) is { } why ? [$"Closed at item {closing.Item}: {why}"] : []);
            }
            catch (FailedStepException trap)
            {
                // Traps are gathered instead of thrown, so one run names the items that fail
                // together.
                traps.Add($"Closed at item {closing.Item}: {trap.Message}");
            }
        }

        Assert.True(traps.Count == 0, string.Join(Environment.NewLine, traps));
    }

    /// <summary>Each plight is brought about at the start of every item that the player meets.</summary>
    [Theory]
    [InlineData("a full table")]
    [InlineData("no coins")]
    [InlineData("no advert")]
    [InlineData("a window on top")]
    [InlineData("the day ending between steps")]
    public void No_step_traps_a_player_in(string plight)
    {
        using var game = Player.Open(new HeadlessOptions(), () => Player.Adverts.LoadFailure = plight == "no advert" ? "No fill" : null);
        var follower = new GuideFollower(game) { OnItem = (_, _) => BringAbout(game, plight) };
        while (follower.StepsLeft.Any())
        {
            // A running step holds the day clock, so the day can be run out only between steps;
            // the extra second takes it past the end.
            if (plight.StartsWith("the day", StringComparison.Ordinal) && !game.Guide.IsGuiding)
                game.Host.RunInLongFrames(game.Days.DayTimeRemaining + 1);
            follower.BringTheNextStep();
            follower.FollowStep();
        }

        Assert.Null(PlaythroughRun.WhyItStops(follower));
    }

    /// <summary>
    /// The plights about adverts and the day's end have no branch here, as the test sets them up
    /// itself.
    /// </summary>
    private static void BringAbout(Player game, string plight)
    {
        if (plight == "a full table")
        {
            // Fills cells until no empty one is found, so the table is full whatever it held
            // before.
            while (game.Shop.FindEmptyTableSlot() is { } cell)
                game.Shop.AddElementOnTable(new Element { Level = 1, state = Element.State.Idle }, cell);
        }
        else if (plight == "no coins")
        {
            game.State.CurrentMoney.Value = 0;
        }
        else if (plight == "a window on top")
        {
            // A lack of coins is the one refusal that opens a window, the coins' one.
            GameBehaviour.Dispatch(GameEvent.GameMessage, MessageType.NoEnoughMoney);
        }
    }

    /// <summary>Random taps, drags, waits and changes of the window's shape, the same for the same seed.</summary>
    private static void Burst(Player game, int seed)
    {
        var dice = new Random(seed);
        (int Width, int Height)[] shapes = [(540, 960), (1280, 720), (720, 1280), (400, 1000)];
        // Reads the screen size at each call, so points stay within the window after a resize.
        Vector2 Anywhere() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);
        for (var move = 0; move < 40; move++)
        {
            // Of ten equal chances, five are taps, three drags, one a new shape and one a wait of
            // under two seconds.
            switch (dice.Next(10))
            {
                case < 5:
                    game.App.Click(Anywhere());
                    break;
                case < 8:
                    game.App.Drag(Anywhere(), Anywhere(), frames: dice.Next(1, 12));
                    break;
                case 8:
                    var shape = shapes[dice.Next(shapes.Length)];
                    Screen.Resize(shape.Width, shape.Height);
                    break;
                default:
                    game.App.Run(dice.NextSingle() * 2);
                    break;
            }

            game.App.Step(dice.Next(1, 20));
        }
    }
}

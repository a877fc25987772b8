/*
 * Checks the advert card that covers the game: it stops game time, runs its own countdown in real
 * time, and reports a reward or a close. Each test gets its advert from Show, which returns it
 * with a list that goes on filling as events arrive.
 */
namespace NibbleNook.Tests.Services;

public class AdvertCardTests
{
    /// <summary>
    /// A button over the whole screen, on a high sorting order, that notes a ping if a click gets
    /// past the card.
    /// </summary>
    private const string Window = """
        <Canvas SortingLayer="UI" SortingOrder="3999" />
        <Picture Anchor="Fill"><Target /><Button OnClick="Target.Ping" /></Picture>
        """;

    [Theory]
    [InlineData("countdown", "earned closed")]
    [InlineData("close button", "closed")]
    [InlineData("scene load", "closed")]
    [InlineData("disposal", "")]
    public void The_game_stands_still_behind_a_card_and_goes_on_as_before_however_it_ends(string end, string heard)
    {
        using var app = TestApp.OnCanvas(Window);
        // A scale other than 1 shows that the card restores the earlier value instead of resetting
        // it.
        Time.Scale = 2;
        var (advert, heardOf) = Show(app, AdvertKind.Rewarded);
        var stoppedAt = Time.Elapsed;

        // Half a second short of the three-second countdown, so the 0.5 in the first case
        // completes it and earns the reward.
        app.Run(2.5f);
        app.Click(TestApp.At(-530, -950));
        Assert.Equal((stoppedAt, ""), (Time.Elapsed, Journal.Take()));
        Action finish = end switch
        {
            "countdown" => () => app.Run(0.5f),
            "close button" => () => app.Click(app["CloseAdvert"]),
            "scene load" => () => Scenes.Load("Test"),
            _ => advert.Dispose,
        };
        finish();
        app.Step();

        Assert.Equal((2, null, null), (Time.Scale, Scenes.Find("Advert"), app.Services.Adverts.Playing));
        // The extra second would bring out an event that came late or twice.
        app.Run(1);
        Assert.Equal(heard, string.Join(' ', heardOf));
    }

    [Fact]
    public void A_card_counts_down_and_its_button_answers_the_pointer_in_real_time()
    {
        using var app = new TestApp();
        Show(app, AdvertKind.Rewarded);
        HeadlessHost.MovePointer(HeadlessHost.PointOn(app["CloseAdvert"]));

        // The seconds left are rounded up: after 0.8, 1.6 and 2.4 seconds, 2.2, 1.4 and 0.6
        // remain, shown as 3, 2 and 1.
        foreach (var second in "321")
        {
            app.Run(0.8f);
            Assert.Equal($"{second}", app.Get<Text>("Seconds").Value);
        }

        Assert.Equal(1, app.Get<OpacityGroup>("Advert").Opacity);
        Assert.True(app["Face"].Transform.LocalScale.X > 1);
    }

    [Fact]
    public void The_snacks_take_turns_and_only_a_rewarded_card_promises_a_reward()
    {
        using var app = new TestApp();
        List<(string?, bool)> shown = [];

        foreach (var kind in new[] { AdvertKind.Rewarded, AdvertKind.Interstitial, AdvertKind.Rewarded, AdvertKind.Interstitial })
        {
            Show(app, kind);
            shown.Add((app.Get<Text>("Snack").Term, app["ForReward"].Active));
            app.Click(app["CloseAdvert"]);
        }

        // Both kinds draw on one sequence of three snacks, so the fourth card is back at the
        // first.
        Assert.Equal([("Advert/1", true), ("Advert/2", false), ("Advert/3", true), ("Advert/1", false)], shown);
    }

    [Fact]
    public void A_broken_card_is_reported_and_closes_without_a_reward()
    {
        // This card has a root but no CloseAdvert, the part that the error must name.
        using var app = new TestApp(("Prefabs/Adverts/1.xml", "<Rect Name='Advert' />"));

        var (_, heardOf) = Show(app, AdvertKind.Rewarded);
        app.Step(2);

        Assert.Contains("CloseAdvert", Assert.Single(app.TakeErrors()).Message, StringComparison.Ordinal);
        Assert.Equal(("closed", 1, null), (Assert.Single(heardOf), Time.Scale, Scenes.Find("Advert")));
    }

    /// <summary>
    /// Listens before loading so that no event is missed, then gives the load half a second before
    /// showing.
    /// </summary>
    private static (IAdvert Advert, List<string> HeardOf) Show(TestApp app, AdvertKind kind)
    {
        app.Services.Adverts.Initialise("");
        var advert = app.Services.Adverts.Create(kind, "unit");
        List<string> heardOf = [];
        advert.RewardEarned += () => heardOf.Add("earned");
        advert.Closed += () => heardOf.Add("closed");
        advert.Load();
        app.Run(0.5f);
        advert.Show();
        return (advert, heardOf);
    }
}

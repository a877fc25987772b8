/*
 * Reads back the lines that AnalysisManager and LocalNotify leave in analytics.jsonl and
 * reminders.jsonl, to check where each event goes, in what order and with which parameters. Tests
 * that span two runs give both the same data folder, which carries the installation's identity and
 * the reminder log from one to the next. The first run is disposed before the second begins.
 */
using System.Text.Json;
using NibbleNook.Platform.Notifications;

namespace NibbleNook.Tests.Game.Platform;

public class AnalyticsTests
{
    private const string Log = "analytics.jsonl";

    [Fact]
    public void Every_event_is_led_by_the_installation_its_first_day_and_the_time_eight_hours_east()
    {
        using var data = new TempFolder();
        // 12:30 at five hours west is 17:30 UTC and 01:30 on the following day at eight hours
        // east, so the expected first day falls in the next month.
        var first = new DateTimeOffset(2024, 1, 31, 12, 30, 0, TimeSpan.FromHours(-5));
        var options = new HeadlessOptions { DataFolder = data.Path, StartTime = first };
        string id;
        using (new Player(options))
            id = AnalysisManager.UserID;
        using var game = new Player(options with { StartTime = first.AddDays(9), IsDeveloper = true });
        var log = TestApp.ListenToLog();

        // The last name has no value: it is dropped with a logged complaint, while the pairs
        // before it are still sent.
        AnalysisManager.Instance.Event("Merge", "Level", new Property<int>(7), "Kind", BuyType.Glod, "Rate", 0.5, "Unpaired");

        Assert.Equal(
            $"UserID={id} RegisterTime=20240201 EventTime=20240210-013000 Level=7 Kind=Glod Rate=0.5",
            Parameters(Player.Read(Log)[^1]));
        Assert.Equal(["<color=red>[Analysis]</color>\tParam should be pair!"], log);
        Assert.Equal(32, id.Length);
    }

    [Fact]
    public void A_watched_video_is_also_a_content_view_whose_empty_parameters_reach_the_service()
    {
        using var game = Player.Start();

        AnalysisManager.Instance.Event("RewardVideo", "Type", "Charm", "State", "Success");

        Assert.Equal(
            ["social RewardVideo", "social content_viewed", "analytics RewardVideo"], Player.Read(Log)[^3..].Select(Route));
        // Five is the three leading parameters plus Type and State; the other two lines carry four
        // more each.
        Assert.Equal([5, 9, 9], Player.Read(Log)[^3..].Select(line => line.GetProperty("parameters").GetPropertyCount()));
    }

    [Theory]
    [InlineData(DependencyStatus.Available, "social GameLaunch,attribution Start,social GameLaunch,analytics GameLaunch")]
    [InlineData(DependencyStatus.Unavailable, "social GameLaunch,attribution Start")]
    public void The_launch_is_reported_again_when_the_service_turns_out_to_be_available(DependencyStatus status, string expected)
    {
        using var app = new TestApp();
        // Set before StartGame, because the launch itself reports according to this status.
        app.Services.Analytics.Status = status;

        app.StartGame();

        var routes = Player.Read(Log).Select(Route).Where(route => route.Split(' ')[1] is "GameLaunch" or "Start");
        Assert.Equal(expected, string.Join(',', routes));
    }

    [Fact]
    public void The_first_notifier_stays_and_a_launch_cancels_what_the_last_run_scheduled()
    {
        using var data = new TempFolder();
        var options = new HeadlessOptions { DataFolder = data.Path };
        using (var before = new Player(options))
        {
            var first = LocalNotify.Instance!;
            first.RegisterScheduleNotification(60, "content", "title", "ticker");
            var second = new SceneObject().AddComponent<LocalNotify>();
            before.App.Step();
            Assert.Equal((first, false), (LocalNotify.Instance, second.IsAlive()));
            before.App.Application.Quit();
        }

        using var game = new Player(options);

        var log = Player.Read("reminders.jsonl");
        Assert.Equal(["clear", "schedule", "clear", "cancel"], log.Select(line => line.GetProperty("action").GetString()));
        // Each argument was given its own field's name as text, so a swapped pair would show here.
        Assert.All(["content", "title", "ticker"], (string role) => Assert.Equal(role, log[1].GetProperty(role).GetString()));
    }

    private static string Route(JsonElement line) => $"{line.GetProperty("to")} {line.GetProperty("event")}";

    /// <summary>
    /// Keeps the order in which the parameters were written, so comparing the text checks that
    /// order too.
    /// </summary>
    private static string Parameters(JsonElement line) =>
        string.Join(' ', line.GetProperty("parameters").EnumerateObject().Select(pair => $"{pair.Name}={pair.Value}"));
}

namespace NibbleNook.Tests.Game.Tutorial;

/// <summary>
/// A new game, nothing stored, followed through the whole tutorial once. At the start of every item it keeps what
/// the game would have saved had it been closed then.
/// </summary>
public sealed class PlaythroughRun : IDisposable
{
    private const float PlayOnSeconds = 120;

    public PlaythroughRun()
    {
        using var data = new TempFolder();
        using var game = Player.Open(new HeadlessOptions { DataFolder = data.Path });
        var follower = new GuideFollower(game) { OnItem = (step, item) => Close(game, step, item) };
        try
        {
            follower.FollowToTheEnd();
            Trap = WhyItStops(follower);
        }
        catch (FailedStepException trap)
        {
            // What came before the trap can still be closed and played again.
            Trap = trap.Message;
        }

        Played = follower.Played;
        Finished = [.. Stages.TutorialSteps.Where(game.Guide.IsFinished)];
        Items = Stages.TutorialSteps.ToDictionary(step => step, step => GuideConfig.Instance!.triggers[step]!.Transform.Children
            .Count(child => child.SceneObject.GetComponent<GuideItem>() is not null));
    }

    /// <summary>How many items each step's template holds.</summary>
    public Dictionary<GuideStep, int> Items { get; }

    /// <summary>The steps in the order in which they came.</summary>
    public List<GuideStep> Played { get; }

    public List<GuideStep> Finished { get; }

    /// <summary>Where the player could not go on, if anywhere.</summary>
    public string? Trap { get; }

    /// <summary>What was saved at the start of each item.</summary>
    public List<(GuideStep Step, int Item, TempFolder Saved)> Closings { get; } = [];

    /// <summary>What keeps the game from going on as without a tutorial, if anything: the main screen on top, taking the pointer, and the day running.</summary>
    public static string? WhyItStops(GuideFollower follower)
    {
        var game = follower.Player;
        game.Dismiss();
        if (GuideView.IsGuiding || game.Window != WindowType.Main)
            return $"After {follower.Where} the window {game.Window} is on top.";

        // The day may wait a while for a board or a step that comes next; the player plays on meanwhile.
        var (day, left, since) = (game.Days.Day.Value, game.Days.DayTimeRemaining, Time.Elapsed);
        while (game.Days.Day.Value == day && game.Days.DayTimeRemaining >= left)
        {
            if (Time.Elapsed - since > PlayOnSeconds)
                return $"After {follower.Where} the day clock stands still for {PlayOnSeconds} s of play.";
            if (follower.Guide.IsGuiding)
                follower.FollowStep();
            else
                follower.PlayAMove();
        }

        return null;
    }

    public static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    public void Dispose() => Closings.ForEach(closing => closing.Saved.Dispose());

    /// <summary>Keeps what a close would leave behind: a pause saves as a quit does.</summary>
    private void Close(Player game, GuideStep step, int item)
    {
        game.App.Application.Pause();
        var saved = new TempFolder();
        Copy(game.App.DataFolder, saved.Path);
        Closings.Add((step, item, saved));
        game.App.Application.Resume();
    }
}

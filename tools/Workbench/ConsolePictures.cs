/*
 * Starts a game with developer mode on, at the stored mid stage, and saves one picture of the
 * folded console and one for each of its tabs. It works the console as a user would, by clicking
 * texts on the screen, so each click needs a moment of running before the next look. Errors are
 * taken from the host in stages, which keeps those logged for the pictures out of the result.
 */
using System.Globalization;
using NibbleNook.Engine.Gui;
using Quon.DebugTool;

namespace NibbleNook.Workbench;

/// <summary>Photographs the developer's console in a running game: folded, then open on each of its tabs.</summary>
public static class ConsolePictures
{
    /// <summary>
    /// In the order of the enum's values; the first is the tab on which the console opens, so the
    /// loop below skips it.
    /// </summary>
    private static readonly string[] Tabs = Enum.GetNames<DebugType>();

    /// <returns>The errors that were logged, but for the one that the pictures show.</returns>
    public static IReadOnlyList<string> Take(HeadlessOptions options, string folder, TextWriter output)
    {
        using var host = new HeadlessHost(options with { IsDeveloper = true });
        Stages.Store(Stage.Mid);
        new PointerPlayer(host).Launch();
        host.Run(1);
        output.WriteLine(Shots.Save(Screen.CaptureWindow(), folder, "Console-Folded"));

        var console = Scenes.FindComponent<Debugger>() ?? throw new FailedStepException("The start scene has no console.");
        // The folded console is found by its text, which contains the current frame rate, so the
        // value is read right before the click.
        Press(host, "FPS:" + console.Fps.ToString(CultureInfo.InvariantCulture));
        Press(host, "Clear");
        // Sets aside the errors of the launch before the staged ones are logged.
        List<string> problems = [.. host.TakeErrors().Select(error => error.ToString())];

        EngineLog.Info("The shop opens.");
        EngineLog.Warning("A shelf is nearly empty.");
        EngineLog.Assert(false, "A customer has no snack to buy.");
        EngineLog.Info("顾客买了一份点心。");
        EngineLog.Error(new InvalidOperationException("The till is stuck."));
        StopwatchUtil.TestOnce(() => host.Step(), log: true);
        // Drops the staged errors, so that they are not returned as problems.
        host.TakeErrors();
        host.Run(1.2f);
        // The picture is worth taking only if the log is on screen, so a missing warning ends the
        // run.
        var row = Gui.FindText("[Warning] ") ?? throw new FailedStepException("The console does not show the warning.");
        host.Click(new Vector2(row.X - 15, row.Centre.Y));
        host.Run(0.2f);
        output.WriteLine(Shots.Save(Screen.CaptureWindow(), folder, "Console-Console"));
        foreach (var tab in Tabs.Skip(1))
        {
            Press(host, tab);
            output.WriteLine(Shots.Save(Screen.CaptureWindow(), folder, "Console-" + tab));
        }

        return [.. problems, .. host.TakeErrors().Select(error => error.ToString())];
    }

    private static void Press(HeadlessHost host, string text)
    {
        host.ClickText(text);
        host.Run(0.2f);
    }
}

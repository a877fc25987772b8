namespace NibbleNook.Engine.Input;

/// <summary>
/// The one pointer. The host reports what it does, in pixels from the window's top left corner; the next frame
/// plays those reports in order, so that even a press and a release between two frames make a click.
/// </summary>
public static class PointerInput
{
    private static readonly AppLocal<Queue<(Report Kind, Vector2 Value)>> Reports = new(() => new());
    private static readonly AppLocal<PointerRouter> Router = new(() => new PointerRouter());
    private static readonly AppLocal<(bool Down, bool Up)> ThisFrame = new();

    private enum Report
    {
        Move,
        Press,
        Release,
        Wheel,
        Lost,
    }

    /// <summary>The pointer's screen point.</summary>
    public static Vector2 Position => Router.Value.Position;

    public static bool IsDown => Router.Value.IsDown;

    public static bool WentDown => ThisFrame.Value.Down;

    public static bool WentUp => ThisFrame.Value.Up;

    public static void ReportMove(Vector2 windowPoint) => Reports.Value.Enqueue((Report.Move, windowPoint));

    public static void ReportPress() => Reports.Value.Enqueue((Report.Press, default));

    public static void ReportRelease() => Reports.Value.Enqueue((Report.Release, default));

    public static void ReportWheel(Vector2 notches) => Reports.Value.Enqueue((Report.Wheel, notches));

    /// <summary>The pointer has left the window, or the window can no longer follow it: any press is broken off.</summary>
    public static void ReportLost() => Reports.Value.Enqueue((Report.Lost, default));

    /// <summary>Breaks off a press now, and forgets what was reported but not yet played.</summary>
    internal static void Cancel()
    {
        Reports.Value.Clear();
        Gui.Gui.Lose();
        Router.Value.Lose();
    }

    internal static void Process()
    {
        var router = Router.Value;
        var (down, up) = (false, false);
        while (Reports.Value.TryDequeue(out var report))
        {
            switch (report.Kind)
            {
                case Report.Move:
                    var from = router.Position;
                    router.Move(Screen.FromWindow(report.Value));
                    Gui.Gui.Moved(router.Position, router.Position - from);
                    break;

                // The on-screen tools lie over everything, so what they cover is theirs.
                case Report.Press when !Gui.Gui.TakesPress(router.Position):
                    down = true;
                    router.Press();
                    break;
                case Report.Release when !Gui.Gui.TakesRelease(router.Position):
                    router.Release();
                    break;
                case Report.Wheel when !Gui.Gui.TakesWheel(router.Position, report.Value):
                    router.Wheel(report.Value);
                    break;
                case Report.Lost:
                    Gui.Gui.Lose();
                    router.Lose();
                    break;
            }
        }

        ThisFrame.Value = (down, router.TakeRelease());
        router.UpdateHover();
    }
}

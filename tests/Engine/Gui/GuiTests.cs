/*
 * Tests the immediate-mode gui, whose controls are drawn anew in every pass and report input as
 * return values. Drawing opens the scene below, hands a lambda to its GuiProbe, steps a frame and
 * empties Journal; the test then moves the pointer and reads captured variables, FindText or the
 * notes. The lambdas keep their state in locals of the test, so a changed local shows only after
 * another step. Gui points count down from the top and screen points up from the bottom, which At
 * converts.
 */
namespace NibbleNook.Tests.Engine.Gui;

using NibbleNook.Engine.Gui;
using NibbleNook.Tests.Engine.Input;
using Gui = NibbleNook.Engine.Gui.Gui;

public class GuiTests
{
    /// <summary>
    /// Below fills the screen behind the tools and notes what reaches it, so an empty Journal means
    /// that the gui kept the pointer to itself.
    /// </summary>
    private const string Scene = """
        <Rect Name="Canvas">
          <Canvas CoversScreen="true" />
          <Picture Name="Below" Anchor="Fill"><Listener /></Picture>
        </Rect>
        <Object Name="Tools"><GuiProbe /></Object>
        """;

    /// <summary>A screen point from a point of the tools' space, where no matrix scales it.</summary>
    private static Vector2 At(float x, float y) => new(x, Screen.Height - y);

    [Fact]
    public void A_button_is_clicked_once_by_a_press_and_release_on_it_and_takes_them_from_the_scene()
    {
        using var app = Drawing(() => Gui.Button("Go", 100, 40));
        var clicks = Count(app, probe => probe.Result);

        app.Click(At(50, 20));
        // The further frames would raise the count if the button went on reporting the same click.
        app.Step(3);
        Assert.Equal(1, clicks());
        Assert.Equal("", Journal.Take());

        // Only once the press is over does the scene hear of the pointer again.
        app.Drag(At(50, 20), At(300, 300));
        Assert.Equal(0, clicks());
        Assert.Equal("Below.enter", Journal.Take());

        app.Click(At(300, 300));
        Assert.Equal(0, clicks());
        Assert.Equal("Below.down Below.up Below.click", Journal.Take());
    }

    [Fact]
    public void A_window_drags_by_its_strip_only_and_keeps_in_sight()
    {
        var rect = new Rect(10, 10, 200, 100);
        using var app = Drawing(() =>
        {
            rect = Gui.Window(3, rect, "Tools", static _ => Gui.DragWindow(new Rect(0, 0, 10000, 20)));
            return false;
        });

        // The press is 10 below the window's top, within the strip of 20, and the window follows
        // by (30, 40).
        app.Drag(At(50, 20), At(80, 60));
        Assert.Equal(new Rect(40, 50, 200, 100), rect);

        // This press is 50 below the top, under the strip. The window stays put but still keeps
        // the press from the scene, which only notices the pointer arriving outside.
        app.Drag(At(60, 100), At(200, 300));
        Assert.Equal(new Rect(40, 50, 200, 100), rect);
        Assert.Equal("Below.enter", Journal.Take());

        app.Drag(At(60, 60), At(-2000, -2000));
        // At x = -160 the window, 200 wide, still shows its last 40, and its top stops at 0.
        Assert.Equal(new Rect(40 - 200, 0, 200, 100), rect);
    }

    [Fact]
    public void The_matrix_scales_what_is_drawn_and_where_the_pointer_hits()
    {
        using var app = Drawing(() =>
        {
            Gui.Matrix = Matrix3x2.CreateScale(2, 3);
            return Gui.Button("Go", 100, 40);
        });
        var clicks = Count(app, probe => probe.Result);

        // Scaled by 2 and 3 the button covers 200 by 120, so (150, 100) hits and (250, 20) misses.
        // Its middle moves from (50, 20) to (100, 60).
        app.Click(At(150, 100));
        app.Click(At(250, 20));
        Assert.Equal(1, clicks());
        var label = Gui.FindText("Go")!.Value;
        Near.Equal(new Vector2(100, Screen.Height - 60), label.Centre, 1);
    }

    [Fact]
    public void A_scroll_view_scrolls_with_the_wheel_and_its_bar_within_its_content()
    {
        var position = Vector2.Zero;
        using var app = Drawing(() =>
        {
            using (Gui.Scroll(ref position, width: 200, height: 100))
            {
                for (var i = 0; i < 20; i++)
                    Gui.Button($"Row {i}", height: 30);
            }

            return false;
        });
        // Twenty rows of 30 with 19 gaps of 4 make 676; less the 88 of the view that this sum
        // counts on, 588 is left to scroll.
        var furthest = 20 * 30 + 19 * 4 - (100 - 12);

        // One notch scrolls by 40. A hundred would be 4000 and stop at the end, and a notch beside
        // the view, at x = 300, changes nothing.
        Wheel(app, At(50, 50), -1);
        Assert.Equal(new Vector2(0, 40), position);
        Wheel(app, At(50, 50), -100);
        Assert.Equal(new Vector2(0, furthest), position);
        Wheel(app, At(300, 50), 1);
        Assert.Equal(new Vector2(0, furthest), position);

        app.Drag(At(195, 90), At(195, 0));
        Assert.Equal(0, position.Y, 1);
        // FindText finds only what is in sight, so it tells which rows are scrolled out.
        Assert.Null(Gui.FindText("Row 19"));
        Assert.NotNull(Gui.FindText("Row 0"));
    }

    [Fact]
    public void A_row_shares_what_is_spare_among_what_stretches_or_gives_it_to_flexible_space()
    {
        var spacer = false;
        using var app = Drawing(() =>
        {
            using (Gui.Row(width: 300))
            {
                Gui.Button("Go", width: 100);
                if (spacer)
                    Gui.Spacer();
                Gui.Button("Stop");
            }

            return false;
        });

        // Go takes its 100 and the gap 4, which leaves 196 for Stop, centred at 202. With the
        // spacer, Stop shrinks to its text and moves to the right end, its text ending 6 short of
        // the edge.
        var go = Gui.FindText("Go");
        var stop = Gui.FindText("Stop");
        Assert.Equal(50, go!.Value.Centre.X, 1);
        Assert.Equal(104 + 196 / 2f, stop!.Value.Centre.X, 1);

        spacer = true;
        app.Step();
        Assert.Equal(300 - stop.Value.Width / 2 - 6, Gui.FindText("Stop")!.Value.Centre.X, 1);
    }

    [Fact]
    public void A_toggle_switches_and_labels_follow_the_content_colour()
    {
        var on = false;
        using var app = Drawing(() =>
        {
            Gui.ContentColor = on ? Color.White : new Color(1, 0, 0);
            on = Gui.Toggle(on, "Sound");
            Gui.Label("Loud");
            return false;
        });

        Assert.True(ShowsRed(Gui.FindText("Loud")!.Value));
        app.ClickText("Sound");
        Assert.True(on);
        // The colour is chosen before the toggle is drawn, so the pass that flips the switch may
        // still have the old one; the next frame shows the new.
        app.Step();
        Assert.False(ShowsRed(Gui.FindText("Loud")!.Value));
        app.ClickText("Sound");
        Assert.False(on);
    }

    [Fact]
    public void A_steady_drawing_allocates_nothing()
    {
        var (position, on) = (Vector2.Zero, true);
        using var app = Drawing(() =>
        {
            Gui.Matrix = Matrix3x2.CreateScale(0.9f);
            // A static lambda captures nothing and is created once, so that it adds no allocation
            // of its own to the measurement.
            Gui.Window(1, new Rect(0, 0, 300, 200), "Tools", static _ =>
            {
                using (Gui.Row())
                {
                    Gui.Button("One");
                    Gui.Spacer();
                    Gui.Label("二");
                }
            });
            using (Gui.Scroll(ref position, width: 200, height: 100, boxed: true))
            {
                on = Gui.Toggle(on, "Three");
                Gui.Label("A label long enough to wrap at the width of the scroll view.");
            }

            return false;
        });
        app.Draws = true;
        // These frames let caches and buffers fill before the count starts. The counter is that of
        // this thread alone.
        app.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static bool ShowsRed(Rect area) => Screen.CaptureWindow()
        .GetPixels((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height)
        .Any(color => color is { R: > 0.9f, G: < 0.1f, B: < 0.1f });

    /// <summary>
    /// The caller owns the application and must dispose of it. The step makes the first drawing
    /// happen before the test looks or clicks.
    /// </summary>
    private static TestApp Drawing(Func<bool> draw)
    {
        var app = TestApp.InScene(Scene);
        app.Get<GuiProbe>("Tools").Draw = draw;
        app.Step();
        Journal.Take();
        return app;
    }

    /// <summary>Counts the passes in which the probe's drawing returned true, since it was last asked.</summary>
    private static Func<int> Count(TestApp app, Func<GuiProbe, bool> what)
    {
        var probe = app.Get<GuiProbe>("Tools");
        var count = 0;
        probe.Drawn += () => count += what(probe) ? 1 : 0;
        // The tuple is evaluated from left to right: it keeps the old count, then sets the
        // variable to 0. With a count of 2 it is (2, 0), and 2 is returned.
        return () => (count, _ = count = 0).Item1;
    }

    private static void Wheel(TestApp app, Vector2 at, float notches)
    {
        HeadlessHost.MovePointer(at);
        PointerInput.ReportWheel(new Vector2(0, notches));
        app.Step();
    }
}

/// <summary>Draws whatever a test tells it to.</summary>
public sealed class GuiProbe : Behaviour
{
    public Func<bool>? Draw { get; set; }

    public bool Result { get; private set; }

    public event Action? Drawn;

    protected override void OnDrawGui()
    {
        base.OnDrawGui();
        // Result is set before Drawn is raised, so a listener such as Count reads the outcome of
        // this very pass. Until a test sets Draw, it is false.
        Result = Draw?.Invoke() ?? false;
        Drawn?.Invoke();
    }
}

/*
 * Plays a scale tween and a curve tween on one canvas and checks the pixels they draw. The first
 * shot is taken before any step; each later round steps 12 frames, leaves grey squares where the
 * dot has been and takes another shot. WidthOf turns the shots into orange widths for the
 * assertions, while Strip joins the same shots into the saved PNG.
 */
using Quon.UI.Tween;

namespace NibbleNook.Tests.Game.Toolkit;

/// <summary>Draws the tweens at work as a strip of frames, kept in the temporary folder for a look.</summary>
public class TweenPictureTests
{
    private const int Frames = 6;

    [Fact]
    public void A_strip_of_frames_shows_a_box_overshoot_and_settle_and_a_dot_draw_its_path()
    {
        using var app = TestApp.OnCanvas("""
            <Picture Name="Box" At="0,450" Size="300,300" Color="orange" />
            <Picture Name="Dot" At="-400,-750" Size="60,60" Color="blue" />
            """);
        var (canvas, box, dot) = (app["Canvas"].Transform, app["Box"], app["Dot"]);
        var grow = TweenScale.Begin(box, new Vector3(1.5f), 1);
        grow.EaseType = EaseType.EaseOutBack;
        var path = dot.AddComponent<TweenCurve>();
        path.Params = [new(-400, -750, 0), new(-150, -150, 0), new(250, -550, 0), new(400, 50, 0)];
        path.Play();

        List<Texture2D> shots = [Screen.CaptureWindow()];
        List<int> widths = [WidthOf(shots[0], Color.Parse("orange"))];
        // Five rounds of 12 frames make 60 steps, and both tweens must be done by then, since the
        // assertions compare end values.
        for (var shot = 1; shot < Frames; shot++)
        {
            for (var frame = 0; frame < 12; frame++)
            {
                app.Step();
                var trail = SceneObject.CreateUI("Trail", canvas);
                trail.Transform.LocalPosition = dot.Transform.LocalPosition;
                (((UIRect)trail.Transform).SizeBeyondAnchors, trail.AddComponent<Image>().Color) = (new Vector2(14), Color.Parse("grey"));
                // A new trail square joins as the last sibling and would cover the dot, so the dot
                // is moved last again to keep it blue for the check at 400,50.
                dot.Transform.SiblingIndex = canvas.Children.Count - 1;
            }

            shots.Add(Screen.CaptureWindow());
            widths.Add(WidthOf(shots[^1], Color.Parse("orange")));
        }

        var strip = Strip(shots);
        // Written before the assertions, so that a failing run leaves its picture too.
        var file = Path.Combine(Path.GetTempPath(), "NibbleNook", "tweens.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, strip.EncodePng());

        Assert.True(widths.Max() >= widths[^1] + 5, $"The box grows to {string.Join(", ", widths)} pixels.");
        Assert.Equal(widths[0] * 1.5f, widths[^1], 1);
        Near.Equal(Color.Parse("blue"), TestApp.ColorAt(400, 50));
        // The curve passes through its second key, so grey remains there once the dot has moved
        // on.
        Near.Equal(Color.Parse("grey"), TestApp.ColorAt(-150, -150));
    }

    /// <summary>The widest run of pixels of that colour on any row.</summary>
    private static int WidthOf(Texture2D shot, Color color)
    {
        var widest = 0;
        for (var y = 0; y < shot.Height; y++)
        {
            var run = 0;
            for (var x = 0; x < shot.Width; x++)
            {
                run = IsLike(shot.GetPixel(x, y), color) ? run + 1 : 0;
                widest = Math.Max(widest, run);
            }
        }

        return widest;
    }

    /// <summary>
    /// Sums the differences of red, green and blue; alpha does not count.
    /// </summary>
    private static bool IsLike(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.1f;

    /// <summary>
    /// Shot i starts at x = i * width. The size comes from the first shot, so the list must not be
    /// empty and the shots must share one size.
    /// </summary>
    private static Texture2D Strip(List<Texture2D> shots)
    {
        var (width, height) = (shots[0].Width, shots[0].Height);
        var strip = new Texture2D(width * shots.Count, height);
        for (var i = 0; i < shots.Count; i++)
            strip.SetPixels(i * width, 0, width, height, shots[i].GetPixels(0, 0, width, height));
        return strip;
    }
}

/*
 * Checks the guides that objects draw through OnDrawGuides, which run only when Guides.DrawOver is
 * called with a picture. Each test builds a small scene, draws its guides over a black texture and
 * then looks at call counts or single pixels. GuideCounter is the probe that counts the calls.
 */
using Quon.Render;

namespace NibbleNook.Tests.Game.Diagnostics.Render;

public class GuidesTests
{
    private static readonly Color Black = Color.Black;

    [Fact]
    public void Guides_are_drawn_over_a_picture_and_never_in_the_running_game()
    {
        using var app = TestApp.InScene("""
            <Object Name="Counter"><GuideCounter /></Object>
            <Object Name="Off"><GuideCounter Enabled="false" /></Object>
            """);
        app.Run(0.5f);
        Screen.CaptureWindow();

        var picture = Black108By192();
        Guides.DrawOver(picture);

        // Running and capturing come first and must add nothing, so the single call belongs to
        // DrawOver. The disabled component gets none.
        Assert.Equal((1, 0), (app.Get<GuideCounter>("Counter").Calls, app.Get<GuideCounter>("Off").Calls));
    }

    [Fact]
    public void Each_shape_shows_at_its_object_in_its_colour_solid_or_as_a_wire()
    {
        // Without a camera the view is the design's: 10.8 by 19.2 world units, 10 pixels to the unit here.
        using var app = TestApp.InScene("""
            <Object Name="Cube"><GizmosCube Size="2" /></Object>
            <Object Name="Box" At="3,5"><GizmosCuboid Size="4,2,1" Color="#FF0000" IsWire="true" /></Object>
            <Object Name="Ball" At="-3,-5"><GizmosSphere Radius="1" Color="#00FF00" /></Object>
            """);
        var picture = Black108By192();

        Guides.DrawOver(picture);

        // The origin is pixel (54, 96), so the cube of size 2 spans 44 to 64 across: 63 is inside,
        // 66 outside.
        Near.Equal(new Color(0, 0, 0.5f), picture.GetPixel(54, 96));
        Near.Equal(new Color(0, 0, 0.5f), picture.GetPixel(63, 105));
        Near.Equal(Black, picture.GetPixel(66, 96));
        // The box centre at (3, 5) is pixel (84, 146) and stays black, as only the edges of a wire
        // are drawn.
        Near.Equal(Black, picture.GetPixel(84, 146));
        Near.Equal(new Color(1, 0, 0), picture.GetPixel(104, 146));
        Near.Equal(new Color(1, 0, 0), picture.GetPixel(84, 136));
        Near.Equal(new Color(0, 1, 0), picture.GetPixel(24, 46));
        // Lies 8 pixels right and 8 up from the ball's centre, 11.3 away and so past its radius of
        // 10.
        Near.Equal(Black, picture.GetPixel(32, 54));
    }

    private static Texture2D Black108By192() => TextureUtil.ClearWithColor(new Texture2D(108, 192), Black);
}

public sealed class GuideCounter : Behaviour
{
    public int Calls { get; private set; }

    protected override void OnDrawGuides() => Calls++;
}

/*
 * Checks that drawing only the changed areas of a frame gives the same pixels as drawing all of
 * it. The tests share one scene that holds many kinds of drawn things. The theory lets it come to
 * rest, applies one entry of Changes and steps on, asking Screen.CheckLastFrame after each frame,
 * which gives null when the frame matches and otherwise a description of the difference.
 * Screen.Changed tells which areas the last step drew. Two more tests keep the check honest: one
 * limits how much a small change may draw, the other damages a pixel and expects to be told.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace NibbleNook.Tests.Engine.Rendering;

/// <summary>A frame is drawn only where it changed, and must then hold what a drawing in full would.</summary>
public class PartialDrawingTests
{
    /// <summary>
    /// The names are what Changes and the tests look up. Over is translucent and overlaps Snack
    /// between x -230 and -50, so a change to the lower one must show through the upper. Inside is
    /// larger than its clipped Window, and the particles do not start by themselves, which lets the
    /// scene come to rest.
    /// </summary>
    private const string Scene = """
        <Object Name="Camera"><Camera /></Object>
        <Rect Name="Canvas"><Canvas CoversScreen="true" />
          <Picture Name="Back" Anchor="Fill" Sprite="Sprites/Start/ShopFront" />
          <Picture Name="Snack" At="-200,300" Size="300" Sprite="Sprites/Snacks/Donut" />
          <Picture Name="Over" At="-80,240" Size="300" Sprite="Sprites/Snacks/Cookie" Color="#FFFFFFC0" />
          <Picture Name="Plain" At="150,-600" Size="250,90" Color="#40A0FF80" />
          <Label Name="Label" At="0,-250" Size="700,120" Style="Heading" Value="Yum" />
          <Label Name="Greeting" At="0,-400" Size="700,120" Style="Heading" Term="Greeting" />
          <Rect Name="Window" At="250,0" Size="300"><ClipArea /><Picture Name="Inside" Size="500" Sprite="Sprites/Snacks/Burger" /></Rect>
          <Rect Name="Group" At="-250,-700" Size="300"><OpacityGroup /><Picture Size="300" Sprite="Sprites/Snacks/Burger" /></Rect>
          <Picture Name="List" At="250,600" Size="300,400">
            <ClipArea />
            <ScrollView Content="#Rows" />
            <Rect Name="Rows" Anchor="AlongTop" Pivot="Top" Size="0,2000">
              <Picture Anchor="Top" At="0,-200" Size="250" Sprite="Sprites/Snacks/Donut" />
              <Picture Anchor="Top" At="0,-600" Size="250" Sprite="Sprites/Snacks/Cookie" />
            </Rect>
          </Picture>
        </Rect>
        <Figure Name="Walker" At="-2,-6" Sprite="Sprites/Snacks/Cookie" />
        <Object Name="Sparks" At="2,-6">
          <ParticleSystem Sprites="Sprites/Effects/Sparkle" Burst="12" Lifetime="0.4" Size="120" Speed="300" PlayOnActivate="false" />
        </Object>
        <Object Name="Comet" At="-3,3"><Trail Width="30" Lifetime="0.3" /></Object>
        """;

    private static readonly (string, string)[] Words =
    [
        ("Texts/en.json", """{ "Greeting": "Hello" }"""),
        ("Texts/zh.json", """{ "Greeting": "你好" }"""),
    ];

    /// <summary>
    /// Some entries change the scene once, others start a tween of 0.3 seconds and so change it in
    /// many frames. An entry added here becomes a test case through Names.
    /// </summary>
    private static readonly Dictionary<string, Action<TestApp>> Changes = new()
    {
        ["moves"] = app => app["Snack"].Transform.TweenMove(new Vector3(150, -400, 0), 0.3f),
        ["jumps"] = app => app["Snack"].Transform.LocalPosition += new Vector3(300, 0, 0),
        ["turns"] = app => app["Snack"].Transform.TweenRotate(new Vector3(0, 0, 70), 0.3f),
        ["scales"] = app => app["Snack"].Transform.TweenScale(1.6f, 0.3f),
        ["walks in the world"] = app => app["Walker"].Transform.TweenMove(new Vector3(2, -5, 0), 0.3f),
        ["a plain rectangle moves and grows"] = app =>
        {
            // The fractions put the edges between pixels: the rectangle ends 250 * 1.37 = 342.5
            // units wide.
            app["Plain"].Transform.TweenMove(new Vector3(1.234f, 0.77f, 0), 0.3f);
            app["Plain"].Transform.TweenScale(1.37f, 0.3f);
        },
        ["changes its picture"] = app => app.Get<Image>("Snack").Sprite = Content.Find<Sprite>("Sprites/Snacks/Burger"),
        ["changes its text"] = app => app.Get<Text>("Label").Value = "Yummy snacks",
        ["changes colour"] = app => app.Get<Image>("Over").TweenColor(new Color(0.2f, 0.8f, 0.3f, 0.5f), 0.3f),
        ["fades as a group"] = app => app.Get<OpacityGroup>("Group").Opacity = 0.3f,
        ["changes order"] = app => app["Snack"].Transform.SiblingIndex = 9,
        ["moves its clip"] = app => app["Window"].Transform.TweenMove(new Vector3(0, -200, 0), 0.3f),
        ["hides"] = app => app["Over"].SetActive(false),
        ["is switched off"] = app => app.Get<Image>("Snack").Enabled = false,
        ["appears"] = app => app["Over"].Copy().Transform.LocalPosition = new Vector3(100, -50, 0),
        ["goes"] = app => app["Label"].Destroy(),
        ["leaves a trail"] = app => app["Comet"].Transform.TweenMove(new Vector3(3, 4, 0), 0.3f),
        ["sparkles"] = app => app.Get<ParticleSystem>("Sparks").Play(),
        ["scrolls"] = app => app.Get<ScrollView>("List").Offset = 350,
        ["changes language"] = _ => Translations.Language = "zh",
        ["resizes"] = _ => Screen.Resize(700, 900),
    };

    /// <summary>
    /// The theory gets the keys alone and looks up the action itself, as a string can be shown as a
    /// test case's name and a delegate cannot.
    /// </summary>
    public static TheoryData<string> Names => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void What_is_drawn_in_part_is_what_a_full_drawing_shows(string change)
    {
        using var app = TestApp.InScene(Scene, Words);
        app.Draws = true;
        app.Run(0.1f);
        // The scene has to be at rest first, or what is drawn later could not be put down to the
        // change.
        Assert.Empty(Screen.Changed);

        Changes[change](app);
        var drawnSomething = false;
        // The frames must outlast the slowest change, since the step after them has to find
        // nothing left to draw. That is the trail, with 0.3 seconds of movement and 0.3 of
        // lifetime; a longer change needs more frames.
        for (var frame = 0; frame < 40; frame++)
        {
            app.Step();
            drawnSomething |= Screen.Changed.Count > 0;
            Assert.Null(Screen.CheckLastFrame());
        }

        // A change that did nothing would match a full drawing in every frame, so some drawing is
        // demanded too.
        Assert.True(drawnSomething);
        app.Step();
        Assert.Empty(Screen.Changed);
    }

    [Fact]
    public void A_small_change_draws_only_its_own_place_and_its_old_one()
    {
        using var app = TestApp.InScene(Scene, Words);
        app.Draws = true;
        app.Step();

        // The move is just 10 design units, so the old place and the new one overlap and must come
        // out as one area, at most a twentieth of the screen.
        app["Walker"].Transform.Position += new Vector3(0.1f, 0, 0);
        app.Step();

        var area = Assert.Single(Screen.Changed);
        Assert.InRange(area.Width * area.Height, 1, Screen.Width * Screen.Height / 20);
        Assert.InRange(Screen.ShareDrawn, 0.001f, 0.05f);
        Assert.Null(Screen.CheckLastFrame());
    }

    [Fact]
    public void A_stale_pixel_is_found_and_named()
    {
        using var app = TestApp.InScene(Scene, Words);
        app.Draws = true;
        app.Step();

        // A pixel of the snacks is changed behind the engine's back.
        var middle = Screen.ToWindow(TestApp.At(-200, 300));
        ref var first = ref MemoryMarshal.GetReference(app.Pixels);
        // Each pixel takes 4 bytes, row after row. In a window 270 wide, pixel (10, 2) would start
        // at 4 * (2 * 270 + 10) = 2200, and the 1 picks its second byte. Flipping all bits changes
        // the byte whatever it held. No step may follow before the check, which must see the
        // damaged frame.
        Unsafe.Add(ref first, (4 * (((int)middle.Y * (int)Screen.WindowPixels.X) + (int)middle.X)) + 1) ^= 0xFF;

        // The point is the centre of Snack, but Over covers it too and lies in front, so the
        // message has to name Over.
        Assert.Matches(@"^The frame drawn in part differs from a full drawing at \(\d+, \d+\) of the window: Image of 'Canvas/Over' is drawn there now", Screen.CheckLastFrame());
    }
}

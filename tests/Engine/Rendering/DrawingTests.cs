/*
 * Builds small scenes from markup, lets the engine draw them and compares the resulting pixels
 * with expected colours or with a second drawing. Most tests sample one point through
 * TestApp.ColorAt, in design units with the origin in the middle of the screen and y upwards.
 * Others read a capture of the window, or set app.Draws so that stepping fills app.Pixels.
 * Pictures holds the vector images that the scenes refer to by name, and Red and Blue are
 * attributes pasted into the markup. Each test owns its app and disposes of it at the end.
 */
using System.Diagnostics;

namespace NibbleNook.Tests.Engine.Rendering;

public class DrawingTests
{
    private const string Red = "Sprite='Square' Color='red'";
    private const string Blue = "Sprite='Square' Color='blue'";

    /// <summary>
    /// Halves is red on the left, since the red half is painted over a full blue square. Album
    /// reaches it through Page, each path being relative to the file that names it. Page puts
    /// Halves into its upper right quarter, so Album is red from 50 to 75 across and blue from 75
    /// to 100.
    /// </summary>
    private static readonly (string, string)[] Pictures =
    [
        ("Square.svg", Svg("", "<rect width='100' height='100' fill='#FFF'/>")),
        ("Halves.svg", Svg("", "<rect width='100' height='100' fill='#00F'/><rect width='50' height='100' fill='#F00'/>")),
        ("Framed.svg", Svg(
            "data-border='20'",
            "<rect width='100' height='100' fill='#F00'/><rect x='20' y='20' width='60' height='60' fill='#00F'/>")),
        ("Album/Page.svg", Svg("", "<image href='../Halves.svg' x='50' width='50' height='50'/>")),
        ("Album.svg", Svg("", "<image href='Album/Page.svg' width='100' height='100'/>")),
    ];

    /// <summary>
    /// Red and blue lie on the same spot, and each scene lets one rule decide: later siblings, a
    /// higher order, a layer before any order, a nearer z. A sorting group keeps the orders inside
    /// it to itself, so blue's 9 loses to a red 1 outside. A nested canvas without OverrideSorting
    /// has its order ignored.
    /// </summary>
    [Theory]
    [InlineData($"<Figure {Blue} /><Figure {Red} />")]
    [InlineData($"<Figure {Red} SortingOrder='1' /><Figure {Blue} />")]
    [InlineData($"<Figure {Red} SortingLayer='UI' /><Figure {Blue} SortingOrder='9' />")]
    [InlineData($"<Figure {Red} At='0,0,-1' /><Figure {Blue} />")]
    [InlineData($"<Object><SortingGroup /><Figure {Blue} SortingOrder='9' /></Object><Figure {Red} SortingOrder='1' />")]
    [InlineData($"<Object><SortingGroup /><Figure {Red} SortingOrder='2' /><Figure {Blue} SortingOrder='1' /></Object>")]
    [InlineData($"<Rect><Canvas /><Picture {Red}><Canvas OverrideSorting='true' SortingOrder='1' /></Picture>" +
        $"<Picture {Blue} /></Rect>")]
    [InlineData($"<Rect><Canvas /><Rect><Canvas SortingOrder='1' /><Picture {Blue} /></Rect><Picture {Red} /></Rect>")]
    [InlineData($"<Rect><Canvas SortingOrder='5' /><Figure {Red} SortingOrder='6' /><Picture {Blue} /></Rect>")]
    [InlineData($"<Object><Camera Layers='Default' /></Object><Figure {Red} /><Figure {Blue} Layer='UI' />")]
    [InlineData($"<Figure {Red} /><Figure {Blue} Active='false' /><Figure {Blue} Enabled='false' />")]
    public void The_red_square_is_in_front(string objects)
    {
        using var app = TestApp.InScene(objects, Pictures);

        Near.Equal(Color.Parse("red"), TestApp.ColorAt(0, 0));
    }

    /// <summary>
    /// The picture spans -200 to 200, so a quarter filled from the left ends at -100, between the
    /// points at -110 and -90. The frame of Framed keeps its 20 units instead of growing fourfold
    /// with the picture: its inner edge is at 180, so 186 is red and 174 blue. In Album, x 50 is
    /// (50 + 200) / 4 = 62.5 of the image, in the red part, and x 150 is 87.5, in the blue.
    /// </summary>
    [Theory]
    [InlineData("Sprite='Halves'", "", -100, 0, "red")]
    [InlineData("Sprite='Halves' Scale='-1,1'", "", -100, 0, "blue")]
    [InlineData("Sprite='Halves' Rotation='90'", "", 0, -100, "red")]
    [InlineData("Sprite='Halves' Material='Material/GreySprite'", "", -100, 0, "#4D4D4D")]
    [InlineData("Sprite='Halves' Color='#800000'", "", -100, 0, "#800000")]
    [InlineData("Sprite='Halves' Scale='20'", "", 300, 700, "blue")]
    [InlineData("Sprite='Album'", "", 50, 100, "red")]
    [InlineData("Sprite='Album'", "", 150, 100, "blue")]
    [InlineData("Sprite='Framed'", "", 186, 0, "red")]
    [InlineData("Sprite='Framed'", "", 174, 174, "blue")]
    [InlineData("Sprite='Square' Fill='FromLeft' FillAmount='0.25'", "", -110, 0, "white")]
    [InlineData("Sprite='Square' Fill='FromLeft' FillAmount='0.25'", "", -90, 0, "black")]
    [InlineData("Sprite='Square' Fill='FromTop' FillAmount='0.25'", "", 0, 110, "white")]
    [InlineData("Sprite='Square' Fill='Clockwise' FillAmount='0.25'", "", 190, 190, "white")]
    [InlineData("Sprite='Square' Fill='Clockwise' FillAmount='0.25'", "", 100, -20, "black")]
    [InlineData("Sprite='Square' Fill='Anticlockwise' FillAmount='0.25'", "", -100, 100, "white")]
    [InlineData("Color='#FFFFFF80'", "<OpacityGroup Opacity='0.5' />", 0, 0, "#404040")]
    [InlineData("Sprite='Square'", "<ClipArea />", 40, 40, "white")]
    [InlineData("Sprite='Square'", "<ClipArea />", 60, 0, "black")]
    public void An_image_has_this_colour_at_this_point(string image, string above, float x, float y, string expected)
    {
        // What stands in the above parameter acts on the parent of 100 units, so a clip there cuts
        // the picture at 50 on each side. An opacity of 0.5 there multiplies the picture's own
        // alpha of about 0.5, which leaves a quarter of white over black, #40.
        using var app = TestApp.OnCanvas($"<Rect Size='100'>{above}<Picture Size='400' {image} /></Rect>", Pictures);

        Near.Equal(Color.Parse(expected), TestApp.ColorAt(x, y));
    }

    [Fact]
    public void A_fill_or_a_clip_does_not_reach_what_is_drawn_next()
    {
        // The point read at the end lies outside both shapes that might leak: the clip is centred
        // 500 units up, and a clockwise fill of 0.1 covers just 36 degrees to the right of the
        // top. Red would be missing there if either still applied.
        using var app = TestApp.OnCanvas($"""
            <Rect At='0,500'><ClipArea /><Picture {Blue} FillAmount='0.1' /></Rect>
            <Picture {Blue} Fill='Clockwise' FillAmount='0.1' />
            <Picture {Red} />
            """, Pictures);

        Near.Equal(Color.Parse("red"), TestApp.ColorAt(-30, -30));
    }

    [Fact]
    public void What_has_come_to_rest_is_as_sharp_as_in_a_capture()
    {
        using var app = TestApp.OnCanvas("""
            <Picture Name="Snack" Sprite="Sprites/Snacks/Donut">
              <Label At="0,-200" Size="400,90" Style="Heading" Value="Yum" />
            </Picture>
            """);
        var snack = app.Get<Image>("Snack");
        app.Draws = true;
        snack.Transform.TweenScale(1.37f, 0.2f);
        snack.Transform.TweenRotate(new Vector3(0, 0, 25), 0.2f);
        snack.TweenColor(new Color(0.7f, 0.5f, 0.3f), 0.2f);

        // The tweens last 0.2 seconds, so this is halfway, where the frame must differ from a
        // capture. Without that check the equality after 0.3 seconds would not show that coming to
        // rest changes how things are drawn.
        app.Run(0.1f);
        Assert.False(app.Pixels.SequenceEqual(Screen.CaptureWindow().Bytes));
        app.Run(0.2f);
        Assert.True(app.Pixels.SequenceEqual(Screen.CaptureWindow().Bytes));
    }

    /// <summary>
    /// The tutorial dims all but a spot with four rectangles around it, whose edges meet wherever the spot's closing in
    /// puts them, often on a half pixel that arithmetic puts a hair to either side for one rectangle and the other.
    /// </summary>
    [Fact]
    public void Rectangles_that_meet_leave_no_pixel_between_them()
    {
        // Four black rectangles surround the hole, each with its pivot on the edge that touches
        // it, over a white background. White seen anywhere but in the hole is therefore a gap
        // between two of them.
        using var app = TestApp.OnCanvas("""
            <Picture Anchor="Fill" Color="white" />
            <Rect Name="Hole" Size="300">
              <Picture Anchor="AlongTop" Pivot="Bottom" Size="8000,4000" Color="black" />
              <Picture Anchor="AlongBottom" Pivot="Top" Size="8000,4000" Color="black" />
              <Picture Anchor="AlongLeft" Pivot="Right" Size="4000,0" Color="black" />
              <Picture Anchor="AlongRight" Pivot="Left" Size="4000,0" Color="black" />
            </Rect>
            """);
        var hole = app.Get<UIRect>("Hole");
        List<string> seams = [];
        for (var step = 0; step < 64; step++)
        {
            // The 64 steps form a grid of 8 by 8. Step 26, for instance, gives across 3 and up 2,
            // hence the position (-180, -397.5) and the scale 1.53. The uneven scales bring the
            // edges to many different fractions of a pixel.
            var (across, up) = (step / 8, step % 8);
            hole.Position = new Vector3(-255 + (across * 25), -422.5f + (up * 12.5f), 0) / Screen.DesignUnitsPerWorldUnit;
            hole.LocalScale = new Vector3(1 + (up * 0.25f) + (across * 0.01f));
            app.Step();

            var (picture, spot) = (Screen.CaptureWindow(), hole.WorldBounds);
            var (from, to) = (Screen.FromWorld(new Vector3(spot.Min, 0)), Screen.FromWorld(new Vector3(spot.Max, 0)));
            // One pixel is added on each side because the hole's own edge may cover a pixel in
            // part, which is no seam.
            var lit = Rect.Between(from - new Vector2(1), to + new Vector2(1));
            var pixels = picture.GetPixels(0, 0, picture.Width, picture.Height);
            // An index becomes a column by remainder and a row by division, and the added half
            // moves the test to the pixel's centre.
            var bright = Enumerable.Range(0, pixels.Length).Where(i =>
                pixels[i] != Color.Black && !lit.Contains(new Vector2(i % picture.Width, i / picture.Width) + new Vector2(0.5f)));
            // The default is -1 because 0 is the index of a real pixel. Seams are collected
            // instead of asserted here, so that one run reports all the positions that fail.
            if (bright.FirstOrDefault(-1) is var first and >= 0)
                seams.Add($"A spot from {from} to {to} lets ({first % picture.Width}, {first / picture.Width}) through.");
        }

        Assert.Empty(seams);
    }

    [Fact]
    public void In_a_window_of_another_shape_the_game_stays_whole_and_centred()
    {
        using var app = TestApp.OnCanvas("""
            <Picture Anchor="Fill" Color="blue" />
            <Picture Name="Corner" Anchor="TopRight" Pivot="TopRight" Color="red">
              <Target /><Button OnClick="Target.Ping" />
            </Picture>
            """);
        Screen.Resize(1000, 480);

        // The pointer counts rows from the top, so y 5 is near the upper edge, whereas GetPixel
        // below counts from the bottom and finds that edge at 479. The click reaches the button by
        // the end of the step.
        PointerInput.ReportMove(new Vector2(630, 5));
        PointerInput.ReportPress();
        PointerInput.ReportRelease();
        app.Step();
        var window = Screen.CaptureWindow();

        Assert.Equal("Corner.ping", Journal.Take());
        // The game keeps its shape at the full height of 480, which makes it 270 wide and leaves
        // (1000 - 270) / 2 = 365 on each side. It thus fills columns 365 to 634, whose outermost
        // pixels are read next.
        Assert.Equal((270, 480), (Screen.Width, Screen.Height));
        Near.Equal(Color.Parse("red"), window.GetPixel(634, 479));
        Near.Equal(Color.Parse("blue"), window.GetPixel(365, 0));
        // This point is in the left margin. Neither red nor blue has any green, so a value in this
        // range shows that the game does not spill over.
        Assert.InRange(window.GetPixel(100, 100).G, 0.6f, 0.9f);
    }

    [Fact]
    public void A_camera_is_captured_from_where_it_stands_and_survives_png()
    {
        using var app = TestApp.InScene($"""
            <Object Name="Camera" At="10,0"><Camera OrthographicSize="1" Background="blue" /></Object>
            <Figure At="10.5,0.5" {Red} />
            """, Pictures);

        var picture = Texture2D.Decode(app.Get<Camera>("Camera").Capture(20, 20).EncodePng());

        // A size of 1 is half the height, so 20 pixels cover 2 units around the camera. The
        // square's lower left corner falls on the centre of the picture, between pixels 9 and 10.
        // Rows run upwards, which puts the one red pixel last.
        Assert.Equal(Array.ConvertAll(["blue", "blue", "blue", "red"], Color.Parse), picture.GetPixels(9, 9, 2, 2));
    }

    [Fact]
    public void A_texture_shows_what_was_written_once_it_is_applied()
    {
        using var app = TestApp.OnCanvas("""<Rect Name="View" Size="400"><TextureImage /></Rect>""");
        var texture = app.Get<TextureImage>("View").Texture = new Texture2D(1, 2);
        texture.SetPixels(0, 0, 1, 2, [Color.Parse("red"), Color.Parse("blue")]);
        texture.Apply();

        // The write alone must not show, hence the same point is read before and after Apply. Row
        // 0 is the lowest, so it fills the lower half of the view, where y is -180.
        texture.SetPixel(0, 0, Color.White);
        Near.Equal(Color.Parse("red"), TestApp.ColorAt(0, -180));
        texture.Apply();
        Near.Equal(Color.White, TestApp.ColorAt(0, -180));
    }

    [Fact]
    public void Lines_are_evenly_translucent_and_a_trail_fades_behind_its_object()
    {
        using var app = TestApp.InScene("""
            <Object At="0,5"><Polyline Points="-2,0 0,0 0,2" Width="30" Color="#FFFFFF80" /></Object>
            <Object Name="Comet"><Trail Width="30" Lifetime="0.5" /></Object>
            """);
        app["Comet"].Transform.TweenMove(new Vector3(3, 0, 0), 0.3f);
        app.Run(0.3f);

        // One world unit is 100 design units, so the line bends at (0, 500). Were its two parts
        // blended one over the other there, half of white would become three quarters, #C0 instead
        // of #80.
        Near.Equal(Color.Parse("#808080"), TestApp.ColorAt(-100, 500));
        Near.Equal(Color.Parse("#808080"), TestApp.ColorAt(0, 500));
        Near.Equal(Color.White, TestApp.ColorAt(150, 0));
        // The comet passed x 150 on its way to 300, and 0.6 seconds exceed the trail's lifetime of
        // 0.5, so nothing of it may be left.
        app.Run(0.6f);
        Near.Equal(Color.Black, TestApp.ColorAt(150, 0));
    }

    [Fact]
    public void Pictures_prepared_on_a_worker_draw_as_those_interpreted_when_first_drawn()
    {
        const string Scene = "<Rect><Canvas CoversScreen='true' /><Picture Sprite='Album' Size='400' /><Picture Sprite='Framed' At='300,0' /></Rect>";
        // Each call has an app of its own, finishes the preparation before drawing is switched on,
        // and copies the pixels because the app is disposed of on return.
        byte[] DrawnAfter(Action<TestApp> preparation)
        {
            using var app = TestApp.InScene(Scene, Pictures);
            preparation(app);
            app.Draws = true;
            app.Step();
            return app.Pixels.ToArray();
        }

        var unprepared = DrawnAfter(_ => { });
        var prepared = DrawnAfter(app => app.Finish(Worker.Run(() =>
        {
            Content.PrepareAllPictures();
            return true;
        })));

        Assert.Equal(unprepared, prepared);
    }

    [Fact]
    public void A_picture_that_cannot_be_drawn_is_named_and_keeps_no_preparation_waiting()
    {
        // The root element is not an svg, which makes the picture undrawable. The scene's step
        // must record that as a single error and go on.
        using var app = TestApp.InScene(
            "<Rect><Canvas CoversScreen='true' /><Picture Sprite='Broken' /></Rect>",
            ("Broken.svg", "<picture width='100' height='100' />"));
        app.Draws = true;
        app.Step();
        Assert.StartsWith("Broken.svg: This picture cannot be drawn.", Assert.Single(app.TakeErrors()).Message, StringComparison.Ordinal);

        // As the loading screen would, which draws it in every frame while a worker prepares the rest.
        var broken = Content.Load<Sprite>("Broken");
        var preparing = Task.Run(Content.PrepareAllPictures);
        // The limit turns a preparation that never ends into a failed assertion instead of a test
        // that hangs.
        var deadline = Stopwatch.StartNew();
        while (!preparing.IsCompleted && deadline.Elapsed < TimeSpan.FromMinutes(2))
        {
            // The picture must fail anew on every request, not just the first, while the other
            // thread works through the same pictures. That thread must also finish without a fault
            // of its own.
            Assert.Throws<ContentException>(() => broken.Rasterise());
            Thread.Sleep(5);
        }

        Assert.True(preparing.IsCompletedSuccessfully, "Preparation waits for a painter that asks for a broken picture.");
    }

    [Fact]
    public void A_steady_frame_of_a_busy_scene_allocates_nothing()
    {
        using var app = TestApp.InScene("""
            <Object Name="Camera"><Camera /></Object>
            <Rect><Canvas CoversScreen="true" SortingOrder="-1" /><Picture Anchor="Fill" Sprite="Sprites/Start/ShopFront" /></Rect>
            <Figure Name="Snack" Active="false" Scale="0.7" Sprite="Sprites/Snacks/Cookie" />
            <Label Name="Amount" Active="false" Size="260,70" Scale="0.01" Style="ButtonText" Color="Gold" SortingOrder="1" />
            """);
        app.Draws = true;
        // The original is inactive and just serves as a pattern. The remainder by 3 shares out
        // scaling, turning and fading, so that all three are under way in every measured frame.
        ScatterMovingCopies(app["Snack"], copies: 250, (copy, i) => (i % 3) switch
        {
            0 => copy.Transform.TweenScale(1, 0.4f),
            1 => copy.Transform.TweenRotate(new Vector3(0, 0, 40), 0.6f),
            _ => copy.GetComponent<SpriteRenderer>()!.TweenFade(0.2f, 0.7f),
        });
        ScatterMovingCopies(app["Amount"], copies: 50, (copy, i) =>
        {
            copy.GetComponent<Text>()!.Value = $"+{i}.5K";
            return copy.Transform.TweenMove(new Vector3(i % 9 - 4, i % 17 - 8, 0), 3);
        });
        HeadlessHost.MovePointer(Screen.Bounds.Centre);
        // Two seconds of running come before the measurement, so that what is allocated once at
        // the start is not counted.
        app.Run(2);

        // The query is lazy: the steps run one after another when Order below reads them. The
        // counter covers the current thread alone, so work on other threads is not measured.
        var allocations = Enumerable.Range(0, 31).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        // Of 31 sorted values, number 15 is the median. A stray allocation in up to 15 steps
        // passes, but one that comes with every frame does not.
        Assert.Equal(0, allocations.Order().ElementAt(15));
    }

    /// <summary>Lays copies of an object over the screen, each with a tween that plays back and forth for ever.</summary>
    private static void ScatterMovingCopies(SceneObject original, int copies, Func<SceneObject, int, Tween> tween)
    {
        for (var i = 0; i < copies; i++)
        {
            var copy = original.Copy();
            // The remainder wraps each coordinate into the screen, x from -4.6 to 4.6 and y from
            // -8.8 to 8.8, the same in every run. Copy 30 gets 11.1 % 9.2 - 4.6 = -2.7 across and
            // 21.3 % 17.6 - 8.8 = -5.1 up.
            copy.Transform.Position = new Vector3(i * 0.37f % 9.2f - 4.6f, i * 0.71f % 17.6f - 8.8f, 0);
            copy.SetActive(true);
            tween(copy, i).Looped(Tween.Forever, LoopStyle.Yoyo);
        }
    }

    /// <summary>
    /// Shapes are placed on a square of 100 with y downwards, as SVG has it, so a small y shows at
    /// a large y in ColorAt. The attributes go on the root element.
    /// </summary>
    private static string Svg(string attributes, string shapes) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100' {attributes}>{shapes}</svg>";
}

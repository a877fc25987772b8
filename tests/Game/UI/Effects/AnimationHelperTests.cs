/*
 * Checks animation components on scenes written as markup, from buttons and sprite sheets to
 * arrows and walkers. A test typically builds its scene with TestApp, moves time on by frames with
 * Step or by seconds with Run, and compares colours, positions or notes. Notes gather in the
 * shared Journal; Take returns them joined by spaces and empties it, so one string proves both the
 * events and their order.
 */
namespace NibbleNook.Tests.Game.UI.Effects;

public class AnimationHelperTests
{
    /// <summary>
    /// SVG counts y downwards, so red and blue are the lower quarters and yellow and cyan the upper
    /// ones. The expected frame order therefore starts at the lower left, runs along the row and
    /// then goes up.
    /// </summary>
    private static readonly (string, string) Sheet = ("Sheet.svg", """
        <svg xmlns='http://www.w3.org/2000/svg' width='200' height='200'>
          <path d='M0 100h100v100H0' fill='red'/><path d='M100 100h100v100H100' fill='blue'/>
          <path d='M0 0h100v100H0' fill='yellow'/><path d='M100 0h100v100H100' fill='cyan'/>
        </svg>
        """);

    [Theory]
    [InlineData("<Use Template='Kit/Button' Name='Go' />")]
    [InlineData("<Picture Name='Go' Size='200'><ButtonAnimator /><Button /></Picture>")]
    public void A_button_moves_with_the_pointer_and_sounds_when_let_go_unless_it_is_off(string button)
    {
        using var app = TestApp.OnCanvas(button + """
            <Object><AudioManager bgm_audio='#.' clip_audio='#.' /><SoundSource /></Object>
            """);
        var animator = app["Go"].GetComponentInChildren<Animator>()!;
        var (on, off) = (TestApp.At(0, 0), TestApp.At(0, 500));
        Action[] steps =
        [
            () => HeadlessHost.MovePointer(on),
            PointerInput.ReportPress,
            () => HeadlessHost.MovePointer(off),
            PointerInput.ReportRelease,
            () => app.Click(on),
            () => app.Get<Button>("Go").Interactable = false,
            PointerInput.ReportPress,
            PointerInput.ReportRelease,
        ];

        foreach (var step in steps)
        {
            step();
            app.Step();
            // The "!" marks a step after which the sound output holds a sample other than zero.
            Journal.Note(animator.Current!.Name + (TestApp.Listen(1).Any(sample => sample != 0) ? "!" : ""));
        }

        // Letting go away from the button still sounds but leaves it Normal; letting go on it
        // leaves it Highlighted. Once Interactable is false, a press and release bring neither a
        // new state nor a sound.
        Assert.Equal("Highlighted Pressed Pressed Normal! Highlighted! Normal Normal Normal", Journal.Take());
    }

    [Theory]
    [InlineData(true, "red blue yellow cyan red blue")]
    [InlineData(false, "red blue yellow cyan red red")]
    public void A_sheet_is_drawn_frame_by_frame(bool loop, string colours)
    {
        using var app = TestApp.InScene(
            $"<Figure Sprite='Sheet'><UVAnimCtrl countX='2' countY='2' scrollSpeed='2' loop='{loop}' /></Figure>", Sheet);
        // At scrollSpeed 2 a frame lasts 0.5 s. Starting at 0.25 s puts the samples at 0.25, 0.75,
        // 1.25 s and so on, midway between changes. Without loop the sheet goes back to red after
        // one pass and stays there.
        app.Run(0.25f);

        foreach (var colour in colours.Split(' '))
        {
            // One colour in opposite corners shows that a single cell fills the whole 200-unit
            // figure, and black at 110 that nothing is drawn past its edge.
            Near.Equal(Color.Parse(colour), TestApp.ColorAt(-90, -90));
            Near.Equal(Color.Parse(colour), TestApp.ColorAt(90, 90));
            Near.Equal(Color.Black, TestApp.ColorAt(110, 110));
            app.Run(0.5f);
        }
    }

    [Fact]
    public void A_scrolling_picture_wraps_round_can_be_paused_and_leaves_a_shared_material_alone()
    {
        using var app = TestApp.InScene(
            """
            <Figure Name='Belt' Sprite='Sheet' Material='Material/Plain'>
              <UVAnimCtrl countX='1' countY='1' isOffset='true' ox='-0.25' isEnable='false' />
            </Figure>
            """,
            Sheet,
            ("Material/Plain.json", "{}"));
        var belt = app.Get<UVAnimCtrl>("Belt");
        Assert.Equal((false, 0), (belt.Enabled, belt.offsetX));

        belt.isEnable = true;
        app.Step(9);

        // This is five steps of -0.25. Whole turns do not show, so the picture looks moved by
        // -0.25: x = -75 is 0.125 of the way across, reads the sheet at -0.125, and wraps to
        // 0.875, in the blue half.
        Assert.Equal(-1.25f, belt.offsetX);
        foreach (var (x, colour) in new[] { (-75, "blue"), (-25, "red"), (25, "red"), (75, "blue") })
            Near.Equal(Color.Parse(colour), TestApp.ColorAt(x, -50));
        Assert.Equal(new Material(), Content.Load<Material>("Material/Plain"));
    }

    [Theory]
    [InlineData("Coin Gift Star", false, "Coin Coin Gift Gift Book.ping Star Star Star")]
    [InlineData("Coin Gift Star", true, "Coin Coin Gift Gift Star Star Coin")]
    [InlineData("Coin", false, "Icon Icon Icon Icon Icon Icon Icon")]
    public void A_flip_book_shares_its_time_among_its_pictures(string icons, bool loop, string seen)
    {
        var sprites = string.Join(' ', icons.Split(' ').Select(icon => "Sprites/Icons/" + icon));
        using var app = TestApp.InScene($"""
            <Figure Name='Book' Sprite='Sprites/Icon' Active='false'>
              <Target />
              <ImageAnimtion sprites='{sprites}' animTime='0.75' isLoop='{loop}' isAutoPlay='true' endEvent='Target.Ping' />
            </Figure>
            """);
        // Three pictures share 0.75 s, so each has 0.25 s, and the notes fall at 0, 0.13, 0.26 and
        // on to 0.78 s. When looping, the last is 0.03 s into the next round, hence Coin.
        // Otherwise the end event comes with the last picture, at 0.52 s. A lone picture is not
        // played, and the figure keeps its own sprite.
        app.FrameSeconds = 0.13f;

        app["Book"].SetActive(true);
        for (var frame = 0; frame < 7; frame++, app.Step())
            Journal.Note(app.Get<SpriteRenderer>("Book").Sprite!.Name);

        Assert.Equal(seen, Journal.Take());
    }

    [Fact]
    public void Modifiers_write_the_second_coordinates_of_an_image_and_leave_its_corners()
    {
        using var app = TestApp.OnCanvas("""
            <Picture Name='Shadow' Size='100,40' Scale='2,3'><ShadowImage /></Picture>
            <Picture Name='Local' Size='100,40'><SpriteLocalUV /></Picture>
            """);
        var (shadow, local) = (app.Get<Image>("Shadow").BuildQuad(), app.Get<Image>("Local").BuildQuad());

        // The second coordinates are the scaled size with the signs of the corner: 100 * 2 = 200
        // to the left and 40 * 3 = 120 up.
        Assert.Equal(new Vertex(new Vector2(-50, 20), new Vector2(-200, 120)), shadow[1]);
        Assert.Equal(new Vertex(new Vector2(50, -20), new Vector2(1, 0)), local[3]);
    }

    [Fact]
    public void An_arrow_is_put_back_again_and_again()
    {
        using var app = TestApp.OnCanvas("""
            <Rect Name='Start' At='50,60'><ArrowAnimator arrow='#Arrow' start='#.' /></Rect>
            <Picture Name='Arrow' Size='300,40' Active='false' />
            """);
        var arrow = app.Get<UIRect>("Arrow");
        app.Get<ArrowAnimator>("Start").Play();

        // Each pass ends by pulling the arrow away, so the next succeeds only if the running
        // animation sets its width and place anew.
        for (var pass = 0; pass < 3; pass++)
        {
            app.Run(0.25f);
            Assert.Equal((true, new Vector2(0, 40)), (arrow.SceneObject.Active, arrow.Size));
            Near.Equal(new Vector2(50, 60), arrow.AnchoredPosition);
            (arrow.Size, arrow.AnchoredPosition) = (new Vector2(300, 40), Vector2.Zero);
        }
    }

    [Fact]
    public void A_walker_keeps_its_speed_makes_its_passes_and_can_be_sent_on_from_the_last()
    {
        using var app = TestApp.InScene("""
            <Object Name='Walker'><LinePointMoveCtr Speed='2' loop='2' /></Object><Object Name='Home' At='0,-1' />
            """);
        var walker = app.Get<LinePointMoveCtr>("Walker");
        (walker.OnNextPoint, walker.OnFinished) = (next => Journal.Note(next), () => Journal.Note("end"));

        walker.Move([Vector3.Zero, new Vector3(2, 0, 0)], 0);
        app.Step(31);
        Near.Equal(new Vector3(1, 0, 0), walker.Transform.Position);
        app.Run(9);
        // The value 2 for loop counts the repeats after the first pass, which makes three passes.
        Assert.Equal(("1 end 1 end 1 end", true), (Journal.Take(), walker.IsFinish()));

        walker.Move([new Vector3(3, 0, 0), new Vector3(1, 0, 0), new Vector3(9, 0, 0)], 0);
        walker.SetNearestIndex();
        // The last path ended at x = 2, as far from 3 as from 1; the later point, index 1, is
        // expected.
        Assert.Equal(1, walker.cur_index);
        walker.loop = 0;
        walker.OnFinished = () =>
        {
            // The callback clears itself before it starts the new path, or the end of that path
            // would call it and start the move again.
            walker.OnFinished = null;
            walker.Move([app["Home"].Transform], 0);
        };
        app.Run(10);
        Near.Equal(new Vector3(0, -1, 0), walker.Transform.Position);
    }
}

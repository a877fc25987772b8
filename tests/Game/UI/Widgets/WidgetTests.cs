/*
 * Checks single widgets: prices, meters, grey images, rolling and typed text, stars, countdowns,
 * floating text and sliders. Tests that need money or diamonds start a whole game through Player,
 * the others a bare canvas through TestApp. Many set a value, let frames pass and compare what the
 * widget shows. Others note a text before each frame, so that the expected string lists its states
 * in order.
 */
namespace NibbleNook.Tests.Game.UI.Widgets;

public class WidgetTests
{
    private static readonly Color Red = Color.Parse("red");

    [Fact]
    public void A_price_is_red_exactly_while_it_cannot_be_paid()
    {
        using var game = Player.Start(null, ("Price.xml", "<Label Color='Ink' Active='false'><PriceTextCtr /></Label>"));
        var label = Content.Load<SceneObject>("Price").Copy();
        var (price, text, ink) = (label.GetComponent<PriceTextCtr>()!, label.GetComponent<Text>()!, Color.Parse("Ink"));
        (game.State.CurrentMoney.Value, game.State.Diamond.Value) = (1499, 24);

        // The price is set while the label is hidden and must be right once it is shown.
        price.SetValue(BuyType.Glod, 1500.9, setColor: true);
        label.SetActive(true);
        Assert.Equal(("1.50K", Red), (text.Value, text.Color));
        // With 1500 the price of 1500.9 counts as payable, so the fraction does not matter.
        game.State.AddMoney(1);
        Assert.Equal(ink, text.Color);

        // 24 diamonds do not cover 25, but without setColor the text keeps its ink.
        price.SetValue(BuyType.Dimond, 25, setColor: false);
        Assert.Equal(("25", ink), (text.Value, text.Color));
        price.SetValue(BuyType.Dimond, 25, setColor: true);
        Assert.Equal(Red, text.Color);
        label.SetActive(false);
        // The balance changes while the label is hidden, so the colour has to be worked out again
        // when it is shown.
        game.State.Diamond.Value = 25;
        label.SetActive(true);
        Assert.Equal(ink, text.Color);

        game.State.Diamond.Value = 0;
        // A plain text ends the watch on the balance: neither 0 diamonds nor the money added next
        // may colour it.
        price.SetText("Free");
        game.State.AddMoney(1);
        Assert.Equal(("Free", ink), (text.Value, text.Color));
    }

    [Theory]
    [InlineData(0.7f, new[] { 1, 1, 1, 0.5f, 0 })]
    [InlineData(0.1f, new[] { 0.5f, 0, 0, 0, 0 })]
    [InlineData(-1, new[] { 0f, 0, 0, 0, 0 })]
    public void A_meter_fills_segment_by_segment(float value, float[] fills)
    {
        using var app = TestApp.OnCanvas("<Use Template='Kit/Meter' Name='Meter' Value='1' />");
        var meter = app.Get<SliderGroup>("Meter");

        // Each of the five segments stands for 0.2. For 0.7, three are full and the fourth gets
        // (0.7 - 0.6) / 0.2 = 0.5. Values below 0 leave them all empty.
        meter.value = value;
        app.Step();

        // Rounded because 0.7 and 0.2 have no exact binary form.
        Assert.Equal(fills, meter.Childs.Select(segment => MathF.Round(segment.FillAmount, 3)));
    }

    [Fact]
    public void An_image_greyed_while_hidden_shows_grey_and_gets_its_own_material_back()
    {
        using var app = TestApp.OnCanvas(
            "<Picture Name='Icon' Sprite='Red' Material='Material/Own' Active='false' /><Rect Name='Bare' />",
            ("Red.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'><path d='M0 0h9v9H0' fill='red'/></svg>"),
            ("Material/Own.json", "{}"));
        var (image, grey) = (app.Get<Image>("Icon"), Color.Parse("#4D4D4D"));
        var own = image.Material;

        // An object without an image must be accepted without an error.
        GreySpriteToggle.SetValue(app["Bare"], true);
        GreySpriteToggle.SetValue(app["Icon"], true);
        app["Icon"].SetActive(true);
        Near.Equal(grey, TestApp.ColorAt(0, 0));
        // The toggle draws the image grey without marking it as grey for UIGrey, so the two ways
        // do not share a state.
        Assert.False(UIGrey.IsGrey(image));
        GreySpriteToggle.SetValue(app["Icon"], false);
        Assert.Same(own, image.Material);

        foreach (var isGrey in new[] { true, false })
        {
            // Here the caller passes in the material that is to come back when the grey is taken
            // off.
            UIGrey.SetGreyMaterail(image, isGrey, own);
            Near.Equal(isGrey ? grey : Red, TestApp.ColorAt(0, 0));
            Assert.Equal(isGrey, UIGrey.IsGrey(image));
        }
    }

    [Fact]
    public void A_roll_takes_eleven_frames_for_each_place()
    {
        using var app = TestApp.OnCanvas("<Label Name='Sum' />");
        var text = app.Get<Text>("Sum");

        for (var roll = text.PlayRollAnim("42"); roll.IsRunning; app.Step())
            Journal.Note(text.Value);

        // A place runs through ten digits and then settles, which makes eleven frames, or 22 for
        // "42". Places still to come show as a question mark.
        Assert.Equal("0? 1? 2? 3? 4? 5? 6? 7? 8? 9? 4? 40 41 42 43 44 45 46 47 48 49 42", Journal.Take());
    }

    [Fact]
    public void Writing_takes_a_step_for_each_letter_and_one_more_unless_it_is_hurried()
    {
        using var app = TestApp.OnCanvas("""
            <Label Name='Talk' Value='a&lt;b>bc&lt;/b>d'><TypewritingEffect beginOnStart='false' /></Label>
            """);
        var (writer, text) = (app.Get<TypewritingEffect>("Talk"), app.Get<Text>("Talk"));
        app.FrameSeconds = 0.13f;

        // Without beginOnStart the text waits with no letter visible; null, as checked below,
        // means that there is no limit.
        Assert.Equal(0, text.VisibleLetters);
        for (writer.StartWriting(); writer.isShowing; app.Step())
            Journal.Note(text.VisibleLetters!);
        // Tags are not counted, so the text has four letters. The counts 0 to 4 are five steps,
        // and each lasts two frames of 0.13 s.
        Assert.Equal(("0 0 1 1 2 2 3 3 4 4", null), (Journal.Take(), text.VisibleLetters));

        writer.StartWriting();
        // Stopping shows the whole text at once and sets the count to its end; the frames after it
        // must not resume the writing.
        writer.StopWriting();
        app.Step(3);
        Assert.Equal((false, 4, null), (writer.isShowing, writer.CurrentNum, text.VisibleLetters));
    }

    [Fact]
    public void A_star_lights_itself_and_those_before_it()
    {
        // The inner Rect is the mark that is active while its star is lit.
        var stars = Enumerable.Range(1, 5).Select(n => $"<Picture Name='Star{n}' Size='100'><Button /><Rect /></Picture>");
        using var app = TestApp.OnCanvas($"""
            <Rect Name='Row'><StackLayout /><Target /><StarGroups onValueChange='Target.Ping' />{string.Concat(stars)}</Rect>
            """);
        var row = app.Get<StarGroups>("Row");
        Assert.Equal("-----", Lit());

        app.Click(app["Star5"]);
        // A lower star after a higher one must put out the fourth and fifth. Each of the two
        // changes raises one ping.
        app.Click(app["Star3"]);

        Assert.Equal(("***--", 3, "Row.ping Row.ping"), (Lit(), row.Value, Journal.Take()));

        string Lit() => string.Concat(row.Transform.Children.Select(star => star.Children[0].SceneObject.Active ? '*' : '-'));
    }

    [Fact]
    public void A_countdown_hides_its_label_at_nought_and_can_be_set_again()
    {
        using var app = TestApp.OnCanvas("<Label Name='Left'><TimeColdDownComponent time='2.5' /></Label>");
        var text = app.Get<Text>("Left");

        for (var second = 0; second < 5; second++)
        {
            Journal.Note(text.Enabled ? text.Value : "hidden");
            // At 3 s the 2.5 s are over. Setting 62.5 must show the label again, and one second
            // later 61.5 is shown as 01:01, with the fraction cut off.
            if (!text.Enabled)
                app.Get<TimeColdDownComponent>("Left").SetTime(62.5f);
            app.Run(1);
        }

        Assert.Equal("00:02 00:01 00:00 hidden 01:01", Journal.Take());
    }

    [Fact]
    public void A_floating_text_waits_flies_and_goes_back_to_the_pool()
    {
        using var app = TestApp.OnCanvas("""
            <Rect Name='Bubbles'><BubbleText template='#Words' startPos='#From' endPos='#To' /></Rect>
            <Label Name='Words' Active='false' /><Rect Name='From' At='100,0' /><Rect Name='To' At='100,400' />
            """);
        var shown = app["Bubbles"].Transform.Children;

        app.Get<BubbleText>("Bubbles").ShowText("+5", delay: 0.5f);
        app.Run(0.45f);
        Assert.Empty(shown);
        app.Run(0.55f);
        Assert.Equal("+5", Assert.Single(shown).GetComponent<Text>()!.Value);
        // After the delay of 0.5 s the flight has run for 0.5 s and is halfway from y = 0 to y =
        // 4. It is over at 1.5 s, before the check at 1.6 s.
        Near.Equal(new Vector3(1, 2, 0), shown[0].Position, 0.1f);
        app.Run(0.6f);
        Assert.Empty(shown);
    }

    [Fact]
    public void Widgets_at_rest_and_running_sheets_allocate_nothing()
    {
        using var app = TestApp.OnCanvas("""
            <Picture Name='List' Size='450'>
              <ScrollView Content='#Grid' /><ScrollLoop scrollRect='#.' gridRect='#Grid' />
              <ScrollLoopArrow scrollLoop='#.' left='#Left' right='#Right' />
              <UIEventListener /><ShadowImage /><InputEffectController />
              <Rect Name='Grid' Anchor='Top' Pivot='Top' />
            </Picture>
            <Use Template='Kit/Meter' Name='Item' Value='0.7' Active='false' />
            <Use Template='Kit/Button' Name='Left' At='0,600' /><Use Template='Kit/Button' Name='Right' At='0,-600' />
            <Figure Sprite='Sprites/Icon' Scale='100'><UVAnimCtrl /></Figure>
            """);
        app.Get<ScrollLoop>("List").InitChilds(50, app["Item"], (_, _) => { });
        app.Draws = true;
        app.Click(app["List"]);
        // A first second with drawing switched on lets one-time allocations happen before the
        // count is taken.
        app.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(1);

        // The counter covers this thread alone, so work on other threads does not disturb the
        // result.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void An_image_follows_a_slider_and_a_grid_spaces_its_children()
    {
        using var app = TestApp.OnCanvas("""
            <Rect Name='Grid'>
              <GridTool value='120' />
              <Rect Name='Slider'><Slider Value='0.25' /></Rect>
              <Picture Name='Fill' At='5,5'><SliderItem slider='#Slider' /></Picture>
            </Rect>
            """);
        var fill = app.Get<Image>("Fill");
        // As the second child the picture is placed at 1 * 120, which replaces its own 5,5.
        Assert.Equal((0.25f, new Vector3(120, 0, 0)), (fill.FillAmount, fill.Transform.LocalPosition));

        app.Get<Slider>("Slider").Value = 0.75f;

        // No frame runs in between: the image follows the slider as soon as its value is set.
        Assert.Equal(0.75f, fill.FillAmount);
    }
}

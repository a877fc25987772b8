/*
 * Checks what each kind of tween does to the component or transform it moves: where it starts, how
 * its end is limited, and which values it leaves alone. Tests make a tween through a static Begin,
 * which also starts it, or add the component, set From and To and call Play. They then run the app
 * to a known share of the pass and compare the target with a value worked out by hand. The last
 * test covers a scene template that is refused while it loads.
 */
using Quon.UI.Tween;

namespace NibbleNook.Tests.Game.Toolkit;

public class TweenValueTests
{
    [Fact]
    public void Begin_keeps_each_value_in_its_range_and_only_some_start_from_the_defaults()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var go = SceneObject.CreateUI("Bar");
        go.AddComponent<Image>().Color = new Color(1, 0, 0, 0.2f);
        var slider = go.AddComponent<Slider>();
        slider.Max = 100;
        go.AddComponent<Scrollbar>();
        go.AddComponent<SoundSource>().Volume = 0.5f;
        ((UIRect)go.Transform).SizeBeyondAnchors = new Vector2(40, 10);
        // Both loops are set up before Begin, to show what it keeps: TweenAlpha.Begin hands back
        // this same component, still looping, while the tween from TweenHeight.Begin plays once.
        var looped = go.AddComponent<TweenAlpha>();
        looped.PlayType = PlayType.Loop;
        go.AddComponent<TweenHeight>().PlayType = PlayType.Loop;

        var alpha = TweenAlpha.Begin(go, 1.5f, 1);
        var height = TweenHeight.Begin(go, 30, 1);
        TweenSlider.Begin(go, 150, 1);
        TweenScrollbar.Begin(go, -2, 1);
        TweenVolume.Begin(go, 3, 1);
        app.Run(1);

        Assert.Equal((looped, PlayType.Loop, PlayType.Once), (alpha, alpha.PlayType, height.PlayType));
        // From is the alpha the image already had, and the requested 1.5 is cut to 1.
        Assert.Equal((0.2f, 1f), (alpha.From, alpha.To));
        Assert.Equal(new Color(1, 0, 0, 1), go.GetComponent<Image>()!.Color);
        // 150 stops at the slider's Max, -2 at 0 and the volume of 3 at 1.
        Assert.Equal((100f, 0f, 1f), (slider.Value, go.GetComponent<Scrollbar>()!.Value, go.GetComponent<SoundSource>()!.Volume));
        Assert.Equal(new Vector2(40, 30), ((UIRect)go.Transform).SizeBeyondAnchors);
    }

    [Fact]
    public void Each_begin_of_a_group_fade_adds_a_tween_that_moves_the_group()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var go = SceneObject.CreateUI("Panel");
        var group = go.AddComponent<OpacityGroup>();

        var first = TweenCanvasGroupAlpha.Begin(go, 0, 1);
        app.Run(0.5f);
        var second = TweenCanvasGroupAlpha.Begin(go, 2, 2);
        app.Step();

        Assert.NotSame(first, second);
        Assert.Equal(2, go.Components.OfType<TweenCanvasGroupAlpha>().Count());
        // The second tween starts from the opacity the first has reached by then, and its end of 2
        // is cut to 1.
        Assert.Equal((0.5f, 1f), (second.From, second.To));
        Assert.Equal((true, true), (first.IsPlaying, second.IsPlaying));
        // After the last step the first tween alone would give 0.25. The second is an eighth into
        // its two seconds, 0.5 + 0.5 / 8 = 0.5625, and its value is the one that stays.
        Assert.Equal(0.5625f, group.Opacity);
    }

    [Fact]
    public void An_ease_that_overshoots_stops_at_a_numbers_ends_but_carries_a_vector_past_them()
    {
        using var app = new TestApp { FrameSeconds = 0.05f };
        var go = SceneObject.CreateUI("Pop");
        go.AddComponent<Image>().Color = new Color(1, 1, 1, 0);
        var alpha = TweenAlpha.Begin(go, 1, 1);
        var scale = TweenScale.Begin(go, new Vector3(2), 1);
        (alpha.EaseType, scale.EaseType) = (EaseType.EaseOutBack, EaseType.EaseOutBack);

        var (highestAlpha, highestScale) = (0f, 0f);
        for (var frame = 0; frame < 20; frame++)
        {
            app.Step();
            highestAlpha = Math.Max(highestAlpha, go.GetComponent<Image>()!.Color.A);
            highestScale = Math.Max(highestScale, go.Transform.LocalScale.X);
        }

        Assert.Equal(1, highestAlpha);
        // The scale grows from 1 to 2 and the ease peaks near 1.1, so the highest is about 1 + 1.1
        // = 2.1. The alpha under the same ease stops at 1.
        Assert.InRange(highestScale, 2.09f, 2.11f);
        Assert.Equal(new Vector3(2), go.Transform.LocalScale);
    }

    [Fact]
    public void A_text_is_written_out_from_the_text_it_first_had()
    {
        // A sixteenth is exact in binary, so 16 frames add up to one second without rounding
        // error; the 17th shows that the text stays whole.
        using var app = new TestApp { FrameSeconds = 1 / 16f };
        var go = SceneObject.CreateUI("Line");
        var label = go.AddComponent<Text>();
        label.Value = "Hello";
        var tween = go.AddComponent<TweenText>();
        (tween.From, tween.To) = (0, 1);
        tween.Play();

        List<string> shown = [];
        for (var frame = 0; frame < 17; frame++)
        {
            app.Step();
            // Notes only changes, since a letter lasts for several frames: five letters are spread
            // over 16 frames.
            if (shown.Count == 0 || shown[^1] != label.Value)
                shown.Add(label.Value);
        }

        Assert.Equal(["", "H", "He", "Hel", "Hell", "Hello"], shown);
        label.Value = "Other";
        tween.From = 0.5f;
        tween.SetFromNow();
        // Half of five letters is 2.5, of which two are shown. They come from Hello and not from
        // Other, so the tween goes on using the text it first had.
        Assert.Equal("He", label.Value);
        tween.To = 7;
        // An end beyond 1 shows the whole text and does not run past its length.
        tween.SetToNow();
        Assert.Equal("Hello", label.Value);
    }

    [Fact]
    public void Rotations_turn_each_angle_straight_while_a_pose_takes_the_shorter_way()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var (turned, posed) = (new SceneObject("Turned"), new SceneObject("Posed"));
        turned.Transform.LocalEulerAngles = new Vector3(0, 0, 350);
        var rotation = TweenRotation.Begin(turned, new Vector3(0, 0, 10), 1);
        var (from, to) = (new SceneObject("From").Transform, new SceneObject("To").Transform);
        (from.LocalEulerAngles, to.LocalEulerAngles) = (new Vector3(0, 0, 350), new Vector3(0, 0, 10));
        (from.LocalPosition, to.LocalPosition) = (Vector3.Zero, new Vector3(4, 0, 0));
        (from.LocalScale, to.LocalScale) = (Vector3.One, new Vector3(3));
        var pose = posed.AddComponent<TweenTransfrom>();
        (pose.From, pose.To) = (from, to);
        pose.Play();

        app.Run(0.5f);

        // From 350 down to 10 the angle passes 180 at half time. The pose goes the 20 degrees
        // across zero instead and so stands at no rotation.
        Assert.Equal(180, turned.Transform.LocalEulerAngles.Z, 1e-2f);
        // A quaternion and its negative are the same rotation, hence the absolute value of the dot
        // product.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(posed.Transform.LocalRotation, Quaternion.Identity)), 1e-5f);
        Near.Equal(new Vector3(2, 0, 0), posed.Transform.LocalPosition);
        Near.Equal(new Vector3(2), posed.Transform.LocalScale);
        // A pose tween moves its target but cannot be asked for a value, so code that handles
        // tweens in general must not call Evaluate on it.
        Assert.Throws<NotImplementedException>(() => pose.Evaluate(0.5f));
        Assert.Equal(rotation, turned.GetComponent<TweenRotation>());
    }

    [Theory]
    [InlineData(ColorBlockType.NormalColor, "#FF000080", "#DBDBDBFF", "#FFFFFFBF")]
    [InlineData(ColorBlockType.PressedColor, "#FFFFFFFF", "#FF000080", "#FFFFFFBF")]
    [InlineData(ColorBlockType.DisabledColor, "#FFFFFFFF", "#DBDBDBFF", "#FF000080")]
    [InlineData((ColorBlockType)7, "#FFFFFFFF", "#DBDBDBFF", "#FFFFFFBF")]
    public void A_colour_block_tween_moves_the_tint_of_one_state(
        ColorBlockType type, string normal, string pressed, string disabled)
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var go = SceneObject.CreateUI("Button");
        var button = go.AddComponent<Button>();
        // Gives the pressed state a tint different from the normal one, so that a tween writing to
        // the wrong state shows up.
        button.Colors = button.Colors with { Pressed = Color.Parse("#DBDBDB") };
        var tween = go.AddComponent<TweenColorBlock>();
        tween.ColorBlockType = type;
        app.Step();
        // Also runs for the undefined type 7, which must pass without an exception. The From it
        // stores is replaced on the next line.
        tween.SetNowFrom();
        (tween.From, tween.To) = (new Color(1, 0, 0, 0), new Color(1, 0, 0, 1));
        tween.Play();

        app.Run(0.5f);

        // Half of the alpha range is 0.5, written as 80 in hex. The other states keep their tints,
        // and type 7 changes none.
        Assert.Equal((normal, pressed, disabled), (Code(button.Colors.Normal), Code(button.Colors.Pressed), Code(button.Colors.Disabled)));
    }

    [Fact]
    public void A_colour_tween_colours_an_image_a_picture_or_a_label_and_nothing_else()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var label = SceneObject.CreateUI("Label").AddComponent<Text>();
        var bare = SceneObject.CreateUI("Bare");
        // ToList matters: without it, each pass over the sequence would add another tween to both
        // objects.
        var tweens = new[] { label.SceneObject, bare }.Select(go => go.AddComponent<TweenColor>()).ToList();
        app.Step();

        foreach (var tween in tweens)
        {
            tween.Reset();
            tween.SetNowFrom();
            tween.To = new Color(0, 0, 1);
            tween.Play();
        }

        app.Run(0.5f);

        // SetNowFrom reads the label's white, and with nothing to read it leaves the default
        // colour.
        Assert.Equal((Color.White, default), (tweens[0].From, tweens[1].From));
        Assert.Equal(new Color(0.5f, 0.5f, 1), label.Color);
        // The one component counted is the tween itself, so no graphic has been added to the bare
        // object.
        Assert.Equal(1, bare.Components.Count(component => component is Graphic or TweenColor));
    }

    [Fact]
    public void Axis_curves_scale_each_axis_of_a_position_or_a_scale()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var (moved, grown) = (new SceneObject("Moved"), new SceneObject("Grown"));
        var position = moved.AddComponent<TweenPositionXYZ>();
        (position.From, position.To) = (new Vector3(2, 4, 6), new Vector3(10, 20, 30));
        // CurveY falls from 1 to 0 and multiplies the y already tweened: 2 * 0.5 = 1 at half time
        // and 3 * 0 = 0 at the end. The curves left unset do not change their axes.
        var scale = grown.AddComponent<TweenScaleXYZ>();
        (scale.From, scale.To, scale.CurveY) = (Vector3.One, new Vector3(3), AnimationCurve.Parse("0:1 1:0"));

        position.SetFromNow();
        // SetFromNow puts the start value on the object at once, before Play.
        Assert.Equal(new Vector3(2, 4, 6), moved.Transform.LocalPosition);
        position.Play();
        scale.Play();
        app.Run(0.5f);
        Assert.Equal((new Vector3(6, 12, 18), new Vector3(2, 1, 2)), (moved.Transform.LocalPosition, grown.Transform.LocalScale));
        app.Run(0.5f);
        Assert.Equal((new Vector3(10, 20, 30), new Vector3(3, 0, 3)), (moved.Transform.LocalPosition, grown.Transform.LocalScale));
    }

    [Fact]
    public void A_template_that_puts_a_tween_beside_nothing_to_move_is_refused()
    {
        using var app = new TestApp(("Scenes/Bad.xml", """<Scene><Rect Name="Bare"><TweenAlpha /></Rect></Scene>"""));

        // The refusal comes from loading the scene, before any frame runs, and names the tween.
        var refusal = Assert.Throws<ContentException>(() => Scenes.Load("Bad"));

        Assert.Contains("TweenAlpha has nothing beside it", refusal.Message);
    }

    private static string Code(Color color) => color.ToCode();
}

/*
 * Drives buttons, toggles, sliders and scroll lists with a simulated pointer and checks the
 * values, the look and the events that result. Markup is placed on a canvas, and TestApp.At turns
 * a point counted from the canvas centre into a pointer position. Click and Drag make whole
 * gestures, while release: false leaves the pointer down until Release. Event targets write to the
 * shared Journal, which shows the order of events.
 */
namespace NibbleNook.Tests.Engine.UI;

public class ControlTests
{
    /// <summary>
    /// The rows are 3000 high in a view of 600, so the offset ends at 2400. The button lies 300
    /// below the top, which is the centre of the view, so a drag from (0, 0) begins on it.
    /// </summary>
    private const string List = """
        <Picture Name="List" Size="400,600">
          <ClipArea />
          <ScrollView Content="#Rows" />
          <Rect Name="Rows" Anchor="AlongTop" Pivot="Top" Size="0,3000">
            <Picture Name="Row" Anchor="Top" At="0,-300">
              <Target /><Button OnClick="Target.Ping" /><Use Template="Kit/Bar" />
            </Picture>
          </Rect>
        </Picture>
        """;

    [Fact]
    public void A_kit_button_answers_the_pointer_at_once_unless_it_is_disabled()
    {
        using var app = TestApp.OnCanvas("""<Use Template="Kit/Button" OnClick="Target.Ping"><Target /></Use>""");
        var (button, face) = (app.Get<Button>("Button"), app.Get<Image>("Face"));

        // At the very edge, where a shrinking face would slip from under the pointer.
        HeadlessHost.MovePointer(TestApp.At(186, 0));
        app.Run(0.2f);
        Assert.Equal(1.04f, face.Transform.LocalScale.X, 0.001f);
        PointerInput.ReportPress();
        app.Run(0.2f);
        Assert.Equal(0.94f, face.Transform.LocalScale.X, 0.001f);
        // Copied while pressed, the copy must start at rest: the pointer holds the first button,
        // not the copy.
        var copy = button.SceneObject.Copy();
        Assert.Equal(1, copy.Transform.Find("Face")!.LocalScale.X);
        copy.DestroyNow();
        app.Release();
        Assert.Equal("Button.ping", Journal.Take());

        button.Interactable = false;
        app.Click(button.SceneObject);
        app.Run(0.2f);
        var shown = TestApp.ColorAt(120, 0);
        Assert.Equal(("", 1), (Journal.Take(), face.Transform.LocalScale.X));
        // Equal channels mean that the disabled button is drawn grey, and a value above 0 that it
        // is not just black.
        Assert.True(shown.R == shown.G && shown.G == shown.B && shown.B > 0);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_reports_the_old_one_first()
    {
        using var app = TestApp.OnCanvas("""
            <ToggleGroup />
            <Picture Name="A" At="-200,0">
              <Target /><Toggle Group="#Canvas" IsOn="true" OnMark="#Mark" OnValueChanged="Target.Switched" />
            </Picture>
            <Picture Name="B"><Target /><Toggle Group="#Canvas" OnValueChanged="Target.Switched" /></Picture>
            <Rect Name="Mark" Active="false" />
            """);
        // The markup has the mark inactive; the toggle that starts on has switched it on.
        Assert.True(app["Mark"].Active);

        app.Click(app["B"]);
        // The second click on B changes nothing, since the group must keep one on.
        app.Click(app["B"]);
        Assert.Equal(("A.False B.True", false), (Journal.Take(), app["Mark"].Active));

        // Only A is silent: B still reports that the group turned it off. The click then turns A
        // off as well, which AllowNone permits.
        app.Get<Toggle>("A").SetSilently(true);
        app.Get<ToggleGroup>("Canvas").AllowNone = true;
        app.Click(app["A"]);
        Assert.Equal("B.False A.False", Journal.Take());

        app.Click(app["B"]);
        // B is on when copied, so the copy would be a second one on in the same group.
        app["B"].Copy(app["Canvas"].Transform);
        Assert.Single(Scenes.FindComponents<Toggle>(), toggle => toggle.IsOn);
    }

    [Fact]
    public void A_slider_follows_a_press_and_a_drag_within_its_bounds()
    {
        using var app = TestApp.OnCanvas("""
            <Picture Name="Slider" Size="400,80">
              <Slider Max="10" WholeNumbers="true" Bar="#Bar" />
              <Picture Name="Bar" Anchor="Fill" />
            </Picture>
            """);
        app.Get<Slider>("Slider").OnValueChanged.Add(value => Journal.Note(value));

        app.Click(TestApp.At(-75, 0));
        // The press is 125 units into 400, which gives 3.125 of 10, rounded to 3; the bar then
        // fills 3/10 of 400.
        Assert.Equal(120, app.Get<UIRect>("Bar").Size.X, 0.01f);
        app.Drag(TestApp.At(-75, 0), TestApp.At(900, 500), frames: 1);
        app.Get<Slider>("Slider").Value = float.NaN;

        // The drag begins at the value 3 again and NaN is ignored, so neither adds an event.
        Assert.Equal("3 10", Journal.Take());
    }

    [Fact]
    public void A_list_follows_a_drag_that_starts_on_a_button_and_glides_only_when_thrown()
    {
        using var app = TestApp.OnCanvas(List);
        var list = app.Get<ScrollView>("List");

        app.Drag(TestApp.At(0, 0), TestApp.At(0, 200), release: false);
        // Holding still before the release takes the speed away, so the list stays at 200. The
        // drag also costs the button its click.
        app.Run(0.5f);
        app.Release();
        app.Run(1);
        Assert.Equal(200, list.Offset, 0.5f);
        Assert.Equal("", Journal.Take());

        app.Drag(TestApp.At(0, 0), TestApp.At(0, 200));
        app.Run(3);
        // Both drags together account for only 400; the rest is the glide.
        Assert.InRange(list.Offset, 600, list.MaxOffset);
        Assert.Equal(0, list.Speed);

        // Code that scrolls a gliding list has the last word.
        app.Drag(TestApp.At(0, 0), TestApp.At(0, 200));
        list.Offset = 100;
        app.Run(1);
        Assert.Equal(100, list.Offset, 0.01f);
    }

    [Fact]
    public void A_list_springs_back_from_beyond_its_end_and_the_wheel_stops_there()
    {
        using var app = TestApp.OnCanvas(List);
        var list = app.Get<ScrollView>("List");

        app.Drag(TestApp.At(0, 200), TestApp.At(0, -900), release: false);
        // Beyond the end the list resists: a drag of 1100 moves it by 200 at most.
        Assert.InRange(list.Offset, -200, -50);
        app.Release();
        app.Run(1);
        Assert.Equal(0, list.Offset, 0.001f);

        HeadlessHost.MovePointer(TestApp.At(0, 0));
        PointerInput.ReportWheel(new Vector2(0, -2));
        app.Step();
        // Two wheel notches move the list by 280. The next 99 would go far past the end but stop
        // at 3000 - 600 = 2400, with no overshoot to spring back from.
        Assert.Equal(280, list.Offset, 0.01f);
        PointerInput.ReportWheel(new Vector2(0, -99));
        app.Step();
        Assert.Equal(2400, list.Offset, 0.01f);
    }
}

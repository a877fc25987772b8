/*
 * Checks the events a UIEventListener hands to its delegates and how it passes them on. Each test
 * attaches delegates that write a word to the Journal, plays pointer or selection input through
 * the app, and compares the words in order. A missing, doubled or misplaced event therefore fails
 * the test.
 */
using Quon.UI;

namespace NibbleNook.Tests.Game.Toolkit;

public class UIEventListenerTests
{
    [Theory]
    [InlineData(new[] { 0.4f, 0.2f, 0.2f }, "click click double click click double")]
    [InlineData(new[] { 0.5f }, "click click")]
    public void Quick_clicks_count_in_pairs(float[] gaps, string heard)
    {
        using var app = TestApp.OnCanvas("<Picture Name='Mask' Size='200' />");
        UIEventListener.Get(app["Mask"]).onClick = Note("click");
        UIEventListener.Get(app["Mask"]).onDoubleClick = Note("double");

        // The leading 1 is for the first click, so three gaps make four clicks. The third click
        // comes soon after the second but gives no double, because the second has already closed a
        // pair. Frames of 0.4 seconds still pair, those of 0.5 do not.
        foreach (var gap in gaps.Prepend(1))
        {
            app.FrameSeconds = gap;
            app.Click(app["Mask"]);
        }

        Assert.Equal(heard, Journal.Take());
    }

    [Fact]
    public void A_row_with_a_listener_hears_a_drag_and_the_wheel_and_still_scrolls_its_list()
    {
        using var app = TestApp.OnCanvas("""
            <Rect Name='List' Size='400'>
              <ScrollView Content='#Row' /><Picture Name='Row' Anchor='Top' Pivot='Top' Size='400,2000' />
            </Rect>
            """);
        var (row, list) = (UIEventListener.Get(app["Row"]), app.Get<ScrollView>("List"));
        // The row takes the drag and the wheel itself, so it is told which list they must still
        // move.
        row.SetScrollRect(list);
        (row.onEnter, row.onDown, row.onUp, row.onExit) = (Note("enter"), Note("down"), Note("up"), Note("exit"));
        (row.onInitializePotentialDrag, row.onBeginDrag) = (Note("grab"), Note("begin"));
        (row.onDrag, row.onEndDrag, row.onScroll) = (Note("drag"), Note("end"), Note("wheel"));

        app.Drag(TestApp.At(0, 0), TestApp.At(0, 100), frames: 1, release: false);
        // All three reports are handled in the single step below, in the order they were made: up
        // and end, then wheel, then exit.
        PointerInput.ReportRelease();
        PointerInput.ReportWheel(new Vector2(0, -1));
        PointerInput.ReportLost();
        app.Step();

        Assert.Equal("enter down grab begin drag up end wheel exit", Journal.Take());
        // The drag moves the list by 100 and one notch of the wheel adds a WheelStep.
        Assert.Equal(100 + list.WheelStep, list.Offset, 0.1f);
    }

    [Fact]
    public void A_press_selects_until_another_press_or_until_the_object_is_hidden()
    {
        using var app = TestApp.OnCanvas("<Picture Name='Box' Size='200' />");
        var box = UIEventListener.Get(app["Box"]);
        box.onSelect = (_, _) => Journal.Note("select");
        box.onUpdateSelect = (_, _) => Journal.Note("update");
        box.onDeSelect = (_, _) => Journal.Note("deselect");
        box.onMove = (_, move) => Journal.Note(move.Direction.Y);

        app.Click(app["Box"]);
        Selection.ReportMove(-Vector2.UnitY);
        app.Click(app["Box"]);
        Selection.ReportMove(Vector2.UnitY);
        app.Click(TestApp.At(0, 500));
        app.Click(app["Box"]);
        app["Box"].SetActive(false);
        app.Step(2);

        // The second click on the box does not select it again. The upward move is not heard,
        // because the press elsewhere deselects the box first. Hiding the box deselects it without
        // a press.
        Assert.Equal("select update update -1 deselect select update deselect", Journal.Take());
    }

    [Theory]
    [InlineData(false, false, "Near.ping Far.ping")]
    [InlineData(true, false, "Near.ping")]
    [InlineData(true, true, "Far.ping Far")]
    public void A_click_can_be_passed_on_to_what_lies_behind(bool onlyOne, bool onlyToClips, string heard)
    {
        using var app = TestApp.OnCanvas("""
            <Picture Name='Far' Size='200'><Target /><Button OnClick='Target.Ping' /><ClipArea /></Picture>
            <Picture Name='Near' Size='200'><Target /><Button OnClick='Target.Ping' /></Picture>
            <Picture Name='Mask' Size='200' />
            """);
        // The mask comes last in the template and lies in front, followed by Near and then Far.
        // Passing on goes from front to back, and onlyOne ends it at the first match. Asking for a
        // ClipArea skips Near, and the callback gets the clip after the click has been delivered,
        // hence "Far.ping Far".
        var mask = UIEventListener.Get(app["Mask"]);
        mask.onClick = onlyToClips
            ? (_, click) => mask.PassEvent<IClickReceiver, ClipArea>(click, Click, onlyOne, clip => Journal.Note(clip.Name))
            : (_, click) => mask.PassEvent<IClickReceiver>(click, Click, onlyOne);

        app.Click(app["Mask"]);

        Assert.Equal(heard, Journal.Take());

        // PassEvent finds the receivers; this tells it which of their methods to call.
        static void Click(IClickReceiver receiver, PointerEvent click) => receiver.OnPointerClick(click);
    }

    private static UIEventListener.UIPointerEventDelegate Note(string word) => (_, _) => Journal.Note(word);
}

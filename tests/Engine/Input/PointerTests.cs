/*
 * Tests how pointer input becomes hits, hovering, clicks, drags and drops. Scenes are built from
 * XML with the behaviours declared at the end: Listener and Dragger write each notice into
 * Journal, and MaskWithHole filters the pointer. TestApp moves, presses and releases, and the
 * expected strings fix both who is told and in which order. The notices come as frames are
 * stepped, so a test that changes the scene by hand steps before it reads the notes.
 */
namespace NibbleNook.Tests.Engine.Input;

public class PointerTests
{
    /// <summary>
    /// Icon takes no notices itself, so a click on it has to reach Snack, its parent. Snack comes
    /// after Bin and lies in front where they overlap.
    /// </summary>
    private const string SnackAndBin = """
        <Picture Name="Bin" At="300,0"><Listener /></Picture>
        <Picture Name="Snack"><Listener /><Dragger /><Picture Name="Icon" /></Picture>
        """;

    [Fact]
    public void Hits_are_listed_front_first_across_canvases_and_the_scene()
    {
        using var app = TestApp.InScene("""
            <Rect>
              <Canvas CoversScreen="true" SortingLayer="UI" />
              <Picture Name="Raised"><Canvas OverrideSorting="true" SortingLayer="UI" SortingOrder="1" /></Picture>
              <Picture Name="Panel"><Picture Name="Child" Color="clear" /><Label /></Picture>
              <Picture TakesPointer="false" />
              <Picture Scale="0" />
              <Rect><OpacityGroup TakesPointer="false" /><Picture /></Rect>
              <Rect At="300,0"><ClipArea /><Picture At="-300,0" /></Rect>
            </Rect>
            <Object Name="Shelf"><HitArea SortingOrder="1" /></Object>
            <Object Name="Floor"><HitArea Size="99" /></Object>
            """);

        // The clear Child still counts and comes before its parent. Missing are whatever does not
        // take the pointer, itself or through its group, the picture of scale 0, and the one
        // shifted out of its clip area.
        Assert.Equal(["Raised", "Child", "Panel", "Shelf", "Floor"], Hits.At(TestApp.At(0, 0)).Select(hit => hit.Name));
        Assert.Empty(Hits.At(TestApp.At(600, 0)));
    }

    [Fact]
    public void A_filter_lets_the_pointer_through_its_hole_only()
    {
        using var app = TestApp.OnCanvas("""
            <Picture Name="Below" Anchor="Fill"><Target /><Button OnClick="Target.Ping" /></Picture>
            <Rect Anchor="Fill"><MaskWithHole Hole="#Hole" /><Rect Name="Hole" At="200,0" /></Rect>
            """);

        // The mask lies in front and catches the middle; only at (200, 0), inside the hole, does
        // the click fall through to the button.
        app.Click(TestApp.At(0, 0));
        Assert.Equal("", Journal.Take());
        app.Click(TestApp.At(200, 0));
        Assert.Equal("Below.ping", Journal.Take());
    }

    [Fact]
    public void A_press_and_a_release_within_one_frame_are_a_click()
    {
        using var app = TestApp.OnCanvas(SnackAndBin);

        app.Click(app["Icon"]);

        Assert.Equal("Snack.enter Snack.down Snack.up Snack.click", Journal.Take());
        // Both edges are seen in the same frame, though the button is already up again; they last
        // for that one frame.
        Assert.True(PointerInput.WentDown && PointerInput.WentUp && !PointerInput.IsDown);
        app.Step();
        Assert.False(PointerInput.WentDown || PointerInput.WentUp);
    }

    /// <summary>
    /// A move of 10 remains a click and one of 300 becomes a drag. Released at 2000 there is
    /// nothing to drop on. Bin cannot be dragged, so in the last case it still gets the release of
    /// its own press, but no click, as the pointer has left it.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "Snack.enter Snack.down Snack.up Snack.click")]
    [InlineData(0, 300, "Snack.enter Snack.down begin drag Snack.up Bin.drop end")]
    [InlineData(0, 2000, "Snack.enter Snack.down begin drag Snack.exit Snack.up end")]
    [InlineData(300, 0, "Bin.enter Bin.down Bin.exit Snack.enter Bin.up")]
    public void What_a_press_becomes_depends_on_where_it_is_released(float fromX, float toX, string expected)
    {
        using var app = TestApp.OnCanvas(SnackAndBin);

        app.Drag(TestApp.At(fromX, 0), TestApp.At(toX, 0), frames: 1);

        Assert.Equal(expected, Journal.Take());
    }

    /// <summary>
    /// Sign and the disabled Lid take no drops, so Bin behind them does. Tag lies over Bin as a
    /// child of Shelf, but a drop is not passed up to a parent that is not under the pointer
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("", "Bin.drop")]
    [InlineData("<Picture Name='Sign' At='300,0' />", "Bin.drop")]
    [InlineData("<Picture Name='Lid' At='300,0'><Listener /></Picture>", "Lid.drop")]
    [InlineData("<Picture Name='Lid' At='300,0'><Listener Enabled='false' /></Picture>", "Bin.drop")]
    [InlineData("<Picture Name='Shelf' At='600,0'><Listener /><Picture Name='Tag' At='-300,0' /></Picture>", "Bin.drop")]
    public void A_drop_goes_to_the_front_object_that_takes_drops_itself(string inFront, string expected)
    {
        using var app = TestApp.OnCanvas(SnackAndBin + inFront);

        app.Drag(TestApp.At(0, 0), TestApp.At(300, 0), frames: 1);

        // The other notes of the drag are tested elsewhere and left out here.
        Assert.Equal(expected, string.Join(' ', Journal.Take().Split(' ').Where(note => note.EndsWith(".drop", StringComparison.Ordinal))));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("lose the pointer")]
    [InlineData("hide the snack")]
    public void A_drag_that_is_broken_off_ends_without_a_drop(string how)
    {
        using var app = TestApp.OnCanvas(SnackAndBin);
        app.Drag(TestApp.At(0, 0), TestApp.At(300, 0), release: false);
        // Drops the notes of the drag so far; what follows is only what breaking it off brings.
        Journal.Take();

        if (how == "pause")
        {
            app.Application.Pause();
            app.Application.Resume();
        }
        else if (how == "lose the pointer")
        {
            PointerInput.ReportLost();
        }
        else
        {
            app["Snack"].SetActive(false);
        }

        // The late release must add nothing: no drop, no click and no second end.
        app.Release();

        // Whether the pointer leaves Snack or enters Bin depends on how the drag was broken off,
        // so these notes are not compared.
        Assert.Equal(["Snack.up", "cancelled"], Journal.Take().Split(' ').Except(["Snack.exit", "Bin.enter"]));
    }

    [Fact]
    public void Hovering_notices_what_moves_under_a_resting_pointer()
    {
        using var app = TestApp.OnCanvas(SnackAndBin);
        HeadlessHost.MovePointer(TestApp.At(300, 0));
        app.Step();

        // The pointer rests from here on. Snack slides in front of Bin and is then destroyed, and
        // each step must find the new front object without any movement.
        app["Snack"].Transform.Position = app["Bin"].Transform.Position;
        app.Step();
        app["Snack"].DestroyNow();
        app.Step();

        Assert.Equal("Bin.enter Bin.exit Snack.enter Bin.enter", Journal.Take());
    }
}

public sealed class Listener : Behaviour, IPressReceiver, IClickReceiver, IHoverReceiver, IDropReceiver
{
    public void OnPointerDown(PointerEvent pointer) => Journal.Note($"{Name}.down");

    public void OnPointerUp(PointerEvent pointer) => Journal.Note($"{Name}.up");

    public void OnPointerClick(PointerEvent pointer) => Journal.Note($"{Name}.click");

    public void OnPointerEnter(PointerEvent pointer) => Journal.Note($"{Name}.enter");

    public void OnPointerExit(PointerEvent pointer) => Journal.Note($"{Name}.exit");

    public void OnDrop(PointerEvent pointer) => Journal.Note($"{Name}.drop");
}

public sealed class Dragger : Behaviour, IDragReceiver
{
    public void OnBeginDrag(PointerEvent pointer) => Journal.Note("begin");

    public void OnDrag(PointerEvent pointer)
    {
        Journal.Note("drag");
        // The object follows the pointer and so stays under it, yet the drop must still find what
        // lies behind.
        Transform.Position = pointer.WorldPosition;
    }

    /// <summary>
    /// Notes "cancelled" only if the event is marked so and its position hits nothing, so the one
    /// word checks both; any other end is "end".
    /// </summary>
    public void OnEndDrag(PointerEvent pointer) =>
        Journal.Note(pointer.IsCancelled && Hits.At(pointer.Position) is [] ? "cancelled" : "end");
}

public sealed class MaskWithHole : Graphic, IPointerFilter
{
    /// <summary>
    /// Filled from the Hole attribute of the XML, hence no check for null.
    /// </summary>
    public UIRect Hole = null!;

    /// <summary>
    /// True keeps the pointer here; false, within the hole, lets it through to what lies behind.
    /// </summary>
    public bool Catches(Vector2 screenPoint) => !Hole.ContainsScreenPoint(screenPoint);
}

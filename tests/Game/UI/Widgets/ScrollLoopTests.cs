/*
 * Checks a scrolling list that shows many items with a few reused rows. The nested Shown class
 * builds the list, tags each row with the index bound to it, and notes each binding in the
 * Journal. Tests move the list by wheel, drag, arrow or index and call Watch, which runs one frame
 * at a time and has Verify compare the rows with places computed from the offset alone.
 */
namespace NibbleNook.Tests.Game.UI.Widgets;

public class ScrollLoopTests
{
    /// <summary>
    /// A row of 90 plus the spacing of 10.
    /// </summary>
    private const float Cell = 100;
    private const float ViewLength = 450;

    [Theory]
    [InlineData(Axis.Vertical, 1)]
    [InlineData(Axis.Vertical, 3)]
    [InlineData(Axis.Horizontal, 1)]
    [InlineData(Axis.Horizontal, 2)]
    public void However_it_moves_each_frame_shows_every_item_in_view_once_and_in_its_cell(Axis axis, int across)
    {
        using var list = new Shown(200, axis, across);
        var (app, loop) = (list.App, list.Loop);
        // The pointer has to move up, or to the left, to bring later items into view.
        var forward = axis == Axis.Vertical ? new Vector2(0, 1) : new Vector2(-1, 0);

        foreach (var notches in new[] { -1, -30, 2, 99 })
        {
            HeadlessHost.MovePointer(TestApp.At(0, 0));
            PointerInput.ReportWheel(new Vector2(0, notches));
            list.Watch(1);
        }

        app.Drag(TestApp.At(0, 0), TestApp.At(900 * forward.X, 900 * forward.Y), frames: 2);
        list.Watch(60);
        // The drag itself covers 900, so anything past 2000 comes from the glide after it.
        Assert.True(list.Offset > 2000);
        loop.SetMiddleIndex(199);
        list.Watch(40);
        Assert.True(loop.IsAtEnd && loop.IsInner(199) && !loop.IsInner(0));

        loop.scrollRect.Offset = 2.7f * Cell;
        // No frame runs between setting the offset and checking it, so the rows have to be updated
        // by hand.
        loop.UpdateChilds();
        list.Verify();
        // The view spans 270 to 720. 270 / 100 = 2.7 gives 2 rounded down and 3 rounded up, and
        // 720 / 100 = 7.2 gives 8 rounded up. These count lines, so they are the same for any
        // number of items across.
        Assert.Equal((2, 3, 3, 8), (loop.FloorIndex, loop.StartIndex, loop.CeilIndex, loop.EndIndex));
        Assert.Equal(6 * across, loop.gridRect.Children.Count);
    }

    [Fact]
    public void A_step_of_one_line_binds_only_the_row_that_comes_into_view()
    {
        using var list = new Shown(50);
        // Drops the notes of the first filling, which bound items 0 to 5. One line further needs
        // item 6, and the way back needs item 0.
        Journal.Take();

        list.Loop.MoveNext();
        list.Watch(40);
        list.Loop.MovePrev();
        list.Watch(40);

        Assert.Equal("6 0", Journal.Take());
    }

    [Theory]
    [InlineData(50, 1, -1, 0)]
    [InlineData(50, 1, 10, 825)]
    [InlineData(50, 1, 49, 4550)]
    [InlineData(50, 3, 32, 825)]
    [InlineData(3, 1, 2, 0)]
    public void Centring_an_item_stops_at_the_ends(int count, int across, int index, float offset)
    {
        using var list = new Shown(count, across: across);

        list.Loop.SetMiddleIndex(index);
        list.Watch(60);

        Assert.Equal(offset, list.Offset, 0.01f);
    }

    [Fact]
    public void The_player_takes_over_from_a_glide()
    {
        using var list = new Shown(50);
        list.Loop.SetStartIndex(40);
        list.Watch(2);

        HeadlessHost.MovePointer(TestApp.At(0, 0));
        PointerInput.ReportWheel(new Vector2(0, 99));
        list.Watch(40);

        // A glide that went on would end near 4000 instead.
        Assert.Equal(0, list.Offset, 0.01f);
    }

    [Fact]
    public void A_list_that_shrinks_hides_its_spare_rows_and_comes_back_to_its_start()
    {
        using var list = new Shown(50);
        list.Loop.SetStartIndex(40);
        list.Watch(20);

        foreach (var count in new[] { 2, 0, 50 })
        {
            list.Fill(count);
            // Checked before a frame has run, since filling must leave the rows right at once.
            list.Verify();
            list.Watch(20);
            Assert.Equal((Math.Min(count, 6), 0), (list.Rows.Count(), MathF.Round(list.Offset)));
        }
    }

    [Fact]
    public void Each_arrow_shows_while_there_is_more_on_its_side()
    {
        using var list = new Shown(7, Axis.Horizontal);
        var arrows = list.App.Get<ScrollLoopArrow>("List");

        foreach (var click in Enumerable.Repeat(arrows.OnClickRightArrow, 3).Append(arrows.OnClickLeftArrow).Prepend(() => { }))
        {
            click();
            list.Watch(40);
            Journal.Note($"|{(arrows.left.Active ? "<" : "")}{list.Offset:0}{(arrows.right.Active ? ">" : "")}");
        }

        Assert.Equal(["|0>", "|<100>", "|<200>", "|<250", "|<100>"], Journal.Take().Split(' ').Where(note => note[0] == '|'));
    }

    /// <summary>A list whose rows carry the index that they were bound to as their tag.</summary>
    private sealed class Shown : IDisposable
    {
        private readonly int across;

        public Shown(int count, Axis axis = Axis.Vertical, int across = 1)
        {
            var start = axis == Axis.Vertical ? "Top" : "Left";
            this.across = across;

            // The loop comes first, so that it has had its turn by the time that the view glides.
            App = TestApp.OnCanvas($"""
                <Rect Name='List' Size='450'>
                  <ScrollLoop scrollRect='#.' gridRect='#Grid' spacing='10' axis='{axis}' lineCount='{across}' />
                  <ScrollView Content='#Grid' Axis='{axis}' />
                  <ScrollLoopArrow scrollLoop='#.' left='#Left' right='#Right' />
                  <Graphic />
                  <Rect Name='Grid' Anchor='{start}' Pivot='{start}' />
                </Rect>
                <Rect Name='Row' Size='90' Anchor='Bottom' Pivot='TopLeft' Active='false' />
                <Rect Name='Left' /><Rect Name='Right' />
                """);
            Loop = App.Get<ScrollLoop>("List");
            // Filling goes through Loop, so it has to come after the assignment.
            Fill(count);
        }

        public TestApp App { get; }

        public ScrollLoop Loop { get; }

        public float Offset => Loop.scrollRect.Offset;

        /// <summary>
        /// Spare rows stay in the grid but inactive, so they are left out here.
        /// </summary>
        public IEnumerable<Transform> Rows => Loop.gridRect.Children.Where(row => row.SceneObject.Active);

        public void Fill(int count) => Loop.InitChilds(count, App["Row"], (index, row) =>
        {
            row.Tag = $"item{index}";
            Journal.Note(index);
        });

        public void Watch(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                App.Step();
                Verify();
            }
        }

        public void Verify()
        {
            for (var index = 0; index < Loop.ItemCount; index++)
            {
                // Distance from the start of the view to the centre of the cell. For item 32 in
                // threes at offset 825 it is 1050 - 825 = 225, the middle of the view.
                var along = index / across * Cell + Cell / 2 - Offset;
                if (along <= -Cell / 2 || along >= ViewLength + Cell / 2)
                    continue;

                // Fails both when no row shows the item and when two do.
                var row = Assert.Single(Rows, row => row.SceneObject.Tag == $"item{index}");
                // Columns are centred on the view: three across lie at -100, 0 and 100, two at -50
                // and 50.
                var (forth, aside) = (along - ViewLength / 2, (index % across - (across - 1) / 2f) * Cell);
                var place = Loop.axis == Axis.Vertical ? new Vector2(aside, -forth) : new Vector2(forth, -aside);
                Near.Equal(place / Screen.DesignUnitsPerWorldUnit, row.UIRect.WorldBounds.Centre);
                // The loop names a row after its item, but GetChildIndex gives the line, not the
                // item.
                Assert.Equal((row.SceneObject.Tag, index / across), (row.Name, Loop.GetChildIndex(row)));
            }
        }

        public void Dispose() => App.Dispose();
    }
}

/*
 * Checks the table where snacks are dragged, merged, put on sale, unboxed and thrown away. Most
 * tests lay levels in the cells from 0 upwards with Open, act through a simulated pointer, and
 * compare game.Table, an array of levels by cell in which 0 is an empty cell. The two sprite tests
 * at the end use a small scene of their own instead of a game. Drags made with release: false
 * leave the pointer down, so that a test can look at or disturb the drag before it lets go.
 */
using NibbleNook.Screens.Table;

namespace NibbleNook.Tests.Game.Screens;

public class TableTests
{
    /// <summary>
    /// All cases start from 1 1 2 3 and drag cell 0. Cell 6 is empty, so the snack moves and the
    /// array grows to seven entries; cell 1 holds the same level, so the two become a 2; cell 3
    /// holds another level, so they swap; null means a drop outside the table, which changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 6, new[] { 0, 1, 2, 3, 0, 0, 1 })]
    [InlineData(0, 1, new[] { 0, 2, 2, 3 })]
    [InlineData(0, 3, new[] { 3, 1, 2, 1 })]
    [InlineData(0, null, new[] { 1, 1, 2, 3 })]
    public void A_dropped_snack_moves_merges_swaps_or_goes_back_and_the_cells_show_it(int from, int? to, int[] table)
    {
        using var game = Open(1, 1, 2, 3);

        // The bottom bar stands for a place that takes no snack.
        game.Drag(game.Cell(from), to is { } target ? game.Cell(target) : game.Find("BottomBar"));
        // Gives the views time to settle, since the loop below expects them to rest exactly at the
        // origin of their cells.
        game.App.Run(0.5f);

        Assert.Equal(table, game.Table);
        foreach (var (cell, level) in table.Index().Where(cell => cell.Item > 0))
        {
            var view = ViewIn(game, cell);
            Assert.Equal($"Lv.{level}", view.levelText.Value);
            Assert.Same(SpriteConfig.Instance!.GetElementSprite(level), view.snacksImage.Sprite);
            Assert.Equal((true, Vector3.Zero), (view.dragItem.ActiveInScene, view.dragItem.Transform.LocalPosition));
        }

        // One view for each filled cell: a merge must not leave the view of the snack that it used
        // up.
        Assert.Equal(table.Count(level => level > 0), Scenes.FindComponents<ElementItemView>().Count);
    }

    [Fact]
    public void A_snack_goes_on_sale_on_the_slot_or_the_floor_that_it_is_dropped_on_and_comes_off_with_a_tap()
    {
        using var game = Open(1, 2, 3);
        Assert.True(game.Sees("NothingOnSale"));

        // The slot (1, 1) refuses the snack, which therefore still lies in cell 0 for the next
        // drag.
        game.Drag(game.Cell(0), game.ShelfSlot(1, 1));
        Assert.Empty(game.LevelsOnSale);
        game.Drag(game.Cell(0), game.ShelfSlot(1, 0));
        // The checkout is floor, not a slot; the snack dropped there lands in slot (0, 0).
        game.Drag(game.Cell(1), game.Find("Checkout"));
        Assert.Equal((game[0], game[1]), (game.Slot(1, 0).element.Value, game.Slot(0, 0).element.Value));
        // A snack on sale stays in its cell at half opacity, while the shelf shows its level.
        Assert.Equal(("2", 0.5f), (game.TextOf("Shelf0/Left"), ViewIn(game, 1).snacksImage.Color.A));
        Assert.False(game.Sees("NothingOnSale"));

        game.Tap(game.Cell(1));
        Assert.Equal([1], game.LevelsOnSale);
        Assert.Equal((1f, false), (ViewIn(game, 1).snacksImage.Color.A, game.Sees("Shelf0/OnSale")));
    }

    [Fact]
    public void Merging_a_snack_on_sale_keeps_its_shelf_slot_and_raises_the_earnings_and_the_experience()
    {
        using var game = Open(2, 2, 3);
        game.Drag(game.Cell(0), game.ShelfSlot(0, 1));
        var earnings = game.TextOf("Earnings");
        // Listening starts after the setup, so that the journal holds what the merge alone has
        // dispatched.
        Player.Hear(typeof(ViewEvent));

        // The snack on sale is the one dragged, so its slot has to pass to the level 3 that
        // appears in the other cell.
        game.Drag(game.Cell(0), game.Cell(1));
        game.App.Run(1.2f);

        Assert.Equal([3], game.LevelsOnSale);
        Assert.Equal(("3", "OnMerge"), (game.TextOf("Shelf0/Right"), Journal.Take()));
        Assert.NotEqual(earnings, game.TextOf("Earnings"));
        Assert.Equal(0.2f, game.Find("Experience").GetComponent<Slider>()!.Value);
    }

    [Fact]
    public void Each_of_two_quick_merges_into_one_cell_is_celebrated()
    {
        using var game = Open(1, 1, 2, 4);
        Player.Hear(typeof(ViewEvent));

        // AutoMerge turns the two 1s into a 2 in cell 0, and the drag then makes it a 3. The test
        // runs no time in between, so that the second merge comes while the first is still fresh.
        game.Shop.AutoMerge();
        game.Drag(game.Cell(2), game.Cell(0));
        game.App.Run(0.5f);

        Assert.Equal(("OnMerge OnMerge", "Lv.3"), (Journal.Take(), ViewIn(game, 0).levelText.Value));
    }

    [Fact]
    public void A_snack_can_be_dragged_on_while_its_box_is_still_opening_and_while_it_is_still_merging()
    {
        using var game = Open(1, 2, 4);
        game.Store.BuyElement(1, BuyType.Glod);
        // The bought snack arrives boxed in the first free cell, which is 3.
        var box = HeadlessHost.PointOn(game.Cell(3));

        // A short drag that ends over the box opens it. The next drags follow without waiting: the
        // 1 from cell 3 makes a 2 in cell 0, that makes a 3 in cell 1, and the 3 moves to cell 5.
        game.App.Drag(box, box + new Vector2(12, 0));
        foreach (var (from, to) in new[] { (3, 0), (0, 1), (1, 5) })
            game.App.Drag(HeadlessHost.PointOn(game.Cell(from)), HeadlessHost.PointOn(game.Cell(to)));

        Assert.Equal([0, 0, 4, 0, 0, 3], game.Table);
    }

    [Fact]
    public void A_box_cannot_be_dragged_opens_at_a_tap_and_takes_a_merge_unopened()
    {
        using var game = Open(1, 3);
        game.Store.BuyElement(1, BuyType.Glod);
        game.Store.BuyElement(1, BuyType.Glod);

        // The boxes lie in cells 2 and 3. The first drag must do nothing, while the second drops
        // the 1 on a boxed 1, which gives an unboxed 2 in cell 3.
        game.Drag(game.Cell(2), game.Cell(6));
        game.Drag(game.Cell(0), game.Cell(3));
        game.App.Run(0.5f);
        Assert.Equal([0, 3, 1, 2], game.Table);
        Assert.Equal((true, false), (ViewIn(game, 2).boxingObj.Active, ViewIn(game, 3).boxingObj.Active));

        // Once the tap has opened the box, the same snack can be dragged like any other.
        game.Tap(game.Cell(2));
        game.Drag(game.Cell(2), game.Cell(0));
        Assert.Equal([1, 3, 0, 2], game.Table);
    }

    /// <summary>
    /// Cell 0 holds a snack on sale and cell 2 a box. A press that hardly moves counts as a tap: it
    /// takes the snack off sale or opens the box. Once the pointer has strayed, coming back still
    /// opens a box but leaves a snack on sale. A snack moved to another cell stays on sale, and a
    /// box stays closed when the press ends elsewhere or is broken off.
    /// </summary>
    [Theory]
    [InlineData(0, "tap", "1 2 1, 0 on sale, box closed")]
    [InlineData(0, "move a hair", "1 2 1, 0 on sale, box closed")]
    [InlineData(0, "stray and come back", "1 2 1, 1 on sale, box closed")]
    [InlineData(0, "drag to an empty cell", "0 2 1 1, 1 on sale, box closed")]
    [InlineData(0, "drag to nothing", "1 2 1, 1 on sale, box closed")]
    [InlineData(0, "lose the pointer", "1 2 1, 1 on sale, box closed")]
    [InlineData(0, "press again", "1 2 1, 1 on sale, box closed")]
    [InlineData(2, "tap", "1 2 1, 1 on sale, box open")]
    [InlineData(2, "move a hair", "1 2 1, 1 on sale, box open")]
    [InlineData(2, "stray and come back", "1 2 1, 1 on sale, box open")]
    [InlineData(2, "drag to an empty cell", "1 2 1, 1 on sale, box closed")]
    [InlineData(2, "drag to nothing", "1 2 1, 1 on sale, box closed")]
    [InlineData(2, "lose the pointer", "1 2 1, 1 on sale, box closed")]
    [InlineData(2, "press again", "1 2 1, 1 on sale, box closed")]
    public void A_press_on_a_snack_takes_it_off_sale_or_drags_it_and_one_on_a_box_that_ends_over_it_opens_it(
        int cell, string gesture, string outcome)
    {
        using var game = Open(1, 2);
        game.Drag(game.Cell(0), game.ShelfSlot(0, 0));
        game.Store.BuyElement(1, BuyType.Glod);
        var from = HeadlessHost.PointOn(game.Cell(cell));
        if (gesture == "tap")
        {
            game.App.Click(from);
        }
        else
        {
            // The last arm serves the remaining gestures, which go to the empty cell 3 before they
            // part ways below.
            var to = gesture switch
            {
                // Half as far as a pointer strays before it drags, on a screen half the design's size.
                "move a hair" => from + new Vector2(4, 0),
                "drag to nothing" => HeadlessHost.PointOn(game.Find("BottomBar")),
                _ => HeadlessHost.PointOn(game.Cell(3)),
            };
            // The pointer stays down, because the gestures differ in what happens before the
            // release.
            game.App.Drag(from, to, release: false);
            if (gesture == "stray and come back")
                HeadlessHost.MovePointer(from);
            else if (gesture == "lose the pointer")
                PointerInput.ReportLost();
            else if (gesture == "press again")
                PointerInput.ReportPress();
            game.App.Release();
        }

        game.App.Run(0.5f);

        var box = game[2].state == Element.State.Boxing ? "closed" : "open";
        Assert.Equal(outcome, $"{string.Join(' ', game.Table)}, {game.LevelsOnSale.Length} on sale, box {box}");
        // However the press ended, no drag may be left under way and no view may stay away from
        // its cell.
        Assert.Null(DragableComponent.currentEventData);
        Assert.All(Scenes.FindComponents<ElementItemView>(), view => Assert.Equal(Vector3.Zero, view.dragItem.Transform.LocalPosition));
    }

    [Fact]
    public void A_held_snack_lights_its_likes_and_lifts_the_lid_of_the_bin_which_keeps_no_super_snack()
    {
        using var game = Open(2, 2, 2, 3, 37);
        // Puts one of the three 2s on sale, so that the flag and the warning can be told apart
        // below.
        game.Drag(game.Cell(2), game.ShelfSlot(0, 0));
        var bin = game.Find("Bin");
        var lid = bin.GetComponent<DeleteSlotItem>()!.animator!;

        game.App.Drag(HeadlessHost.PointOn(game.Cell(0)), HeadlessHost.PointOn(bin), release: false);
        // With the 2 of cell 0 held, both other 2s are flagged, but the one on sale in cell 2
        // shows no warning.
        Assert.Equal([1, 2], Cells(cell => cell.flag_Image.Enabled));
        Assert.Equal([1], Cells(cell => cell.curElement.warningObj!.ActiveInScene));
        Assert.True(lid.GetFlag("open"));

        game.App.Release();
        Assert.Equal((0, false), (Cells(cell => cell.flag_Image.Enabled).Count(), lid.GetFlag("open")));
        // The ordinary 2 was thrown away by the release over the bin; level 37 is dropped there in
        // the same way and must stay.
        game.Drag(game.Cell(4), bin);
        Assert.Equal([0, 2, 2, 3, 37], game.Table);

        // The scene is read when the result is enumerated, so a call shows the cells as they are
        // at its assertion.
        static IEnumerable<int> Cells(Func<TableSlotItem, bool> isLit) =>
            Scenes.FindComponents<TableSlotItem>().Where(isLit).Select(cell => cell.tableSlot!.pos);
    }

    /// <summary>
    /// Without an interruption the release over the bin would throw away the snack of cell 1. The
    /// merge leaves a 2 in cell 0, and in the other cases the table stays as it was laid.
    /// </summary>
    [Theory]
    [InlineData("its snack is merged away", new[] { 2, 0, 3 })]
    [InlineData("its snack is put on sale", new[] { 1, 1, 3 })]
    [InlineData("a window opens", new[] { 1, 1, 3 })]
    [InlineData("the game is minimised", new[] { 1, 1, 3 })]
    public void A_drag_that_is_broken_off_drops_nothing(string because, int[] table)
    {
        using var game = Open(1, 1, 3);
        // The view is fetched before the interruption, because after the merge cell 1 no longer
        // holds it.
        var (held, bin) = (ViewIn(game, 1), HeadlessHost.PointOn(game.Find("Bin")));
        game.App.Drag(HeadlessHost.PointOn(game.Cell(1)), bin, release: false);

        Action interrupt = because switch
        {
            "its snack is merged away" => game.Shop.AutoMerge,
            "its snack is put on sale" => () => game.Shop.PutElementOnShelf(game[1]),
            "a window opens" => () => UIController.ShowWindow(WindowType.DailyPaper),
            _ => () => game.StayAway(TimeSpan.FromSeconds(1)),
        };
        interrupt();
        // A further move and the release over the bin give a drag that had wrongly survived the
        // chance to drop its snack.
        HeadlessHost.MovePointer(bin + Vector2.One);
        game.App.Release();

        Assert.Equal(table, game.Table);
        Assert.Equal((Vector3.Zero, null), (held.dragItem.Transform.LocalPosition, DragableComponent.currentEventData));
    }

    [Fact]
    public void A_new_cell_takes_snacks_at_once_and_can_be_found_by_its_identity()
    {
        using var game = Open(1);

        // The new cell has index 8. A frame is run before the drag, and nothing more is waited
        // for.
        game.Shop.AddTableSlot();
        game.App.Step();
        game.Drag(game.Cell(0), game.Cell(8));

        var table = Scenes.FindComponent<TableSlotItemController>()!;
        Assert.Same(game.Cell(8), table.FindTableSlotByElement(game[8])?.SceneObject);
        Assert.Same(game.Cell(8), game.App.Finish(IdentityManager.Instance.Get("CustomIdentityTableSlot8")));
    }

    [Fact]
    public void A_sprite_is_dragged_over_everything_and_only_the_front_target_gets_it()
    {
        // Two targets share the place at 3,0, and the one named Front lies above the other through
        // its sorting order. Their events differ, so the journal tells which of them got the drop.
        using var app = TestApp.InScene("""
            <Object Name="Sprite" At="0,0,2"><HitArea /><SpriteRenderDragable /></Object>
            <Object At="3,0" Name="Front">
              <HitArea SortingOrder="1" />
              <DragingHandler dispatchEvent="true"><eventItem type="GameEvent" value="OnCustomerOut" /></DragingHandler>
            </Object>
            <Object At="3,0">
              <HitArea />
              <DragingHandler dispatchEvent="true"><eventItem type="GameEvent" value="OnAddElement" /></DragingHandler>
            </Object>
            """);
        Player.Hear(typeof(GameEvent));

        // On this screen 100 units of the pointer are one unit of the scene, so 300 leads to x =
        // 3.
        app.Drag(TestApp.At(0, 0), TestApp.At(300, 0), release: false);
        app.Run(1);
        Assert.Equal(SortingLayer.Parse("drag"), app["Sprite"].GetComponent<SortingGroup>()!.SortingLayer);
        // The sprite follows the pointer in x and y but keeps its own depth of 2.
        Assert.True(Vector3.Distance(new Vector3(3, 0, 2), app["Sprite"].Transform.Position) < 0.01f);

        app.Release();
        // The sorting group that lifts the sprite exists for the length of the drag and is gone
        // after the drop.
        Assert.Equal(("OnCustomerOut", null), (Journal.Take(), app["Sprite"].GetComponent<SortingGroup>()));
    }

    [Fact]
    public void A_sprite_that_may_no_longer_be_dragged_still_lets_go_of_the_drag_under_way()
    {
        using var app = TestApp.InScene("""<Object Name="Sprite"><HitArea /><SpriteRenderDragable /></Object>""");
        var sprite = app["Sprite"].GetComponent<SpriteRenderDragable>()!;
        app.Drag(TestApp.At(0, 0), TestApp.At(100, 0), release: false);

        // Switched off in the middle of a drag: the release must still clear the dragging state
        // and the sorting group.
        sprite.active = false;
        app.Release();
        Assert.Equal((false, null), (sprite.IsDraging, sprite.GetComponent<SortingGroup>()));

        sprite.active = true;
        // Starts from where the sprite is now, since the first drag may have moved it.
        app.Drag(HeadlessHost.PointOn(app["Sprite"]), TestApp.At(0, 0), release: false);
        Assert.True(sprite.IsDraging);
    }

    /// <summary>
    /// Lays the levels in the cells from 0 upwards before the game's screen is used.
    /// </summary>
    private static Player Open(params int[] table) => Player.Open(Stage.New, () => Stages.Lay(table));

    /// <summary>
    /// Looks the view up afresh at each call, because a move or a merge can put another view in the
    /// cell.
    /// </summary>
    private static ElementItemView ViewIn(Player game, int cell) => game.Cell(cell).GetComponent<TableSlotItem>()!.curElement;
}

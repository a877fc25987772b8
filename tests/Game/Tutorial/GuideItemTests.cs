/*
 * Plays guide items such as mask, click, drag, talk and story inside the whole game, from
 * templates written in the tests. A test opens a game with its items, calls Begin to start the
 * step, and then taps, drags or lets time run, checking the name of the shown item, the open
 * window and the root's shared hole, fingers and story view. An item named Bye placed second shows
 * that the first has ended. Some tests register identities or open windows themselves, and whether
 * that happens before or after Begin decides what the item finds.
 */
using NibbleNook.Screens.Main;

namespace NibbleNook.Tests.Game.Tutorial;

public class GuideItemTests
{
    private const string ToTheStore = """
        <Rect Name="Store"><Graphic /><ClickGuideItemView targetIdentity="CustomIdentity.SnackBtn" /></Rect>
        """;

    /// <summary>
    /// The identities From and To are registered by the tests themselves, so they can come before
    /// the step begins or only after it.
    /// </summary>
    private const string Merge = """
        <Rect Name="Merge">
          <DragGuideItemView dragMask="#Pick" dropMask="#Catch" startID="From" endID="To" />
          <Rect Name="Pick" Size="160" />
          <Rect Name="Catch" Size="160"><Graphic /><DragEndGuideTrigger guideItem="#Merge" /></Rect>
        </Rect>
        """;

    /// <summary>
    /// Fetched through its identity at each use, so the place read is the present one after the
    /// control moves or the window changes shape.
    /// </summary>
    private static SceneObject StoreButton => IdentityManager.Instance.GetHandler("CustomIdentitySnackBtn").obj!;

    private static UIRect Hole => GuideFixture.Root.maskItem;

    [Fact]
    public void The_hole_closes_in_from_ten_times_its_spot_and_goes_with_the_item()
    {
        using var game = GuideFixture.Open("""
            <Rect Name="Look" At="200,300" Size="100,40"><MaskGuideItemView show_time="1" /></Rect>
            <Rect Name="Bye"><TalkGuideItemView talkText="UI/OK" /></Rect>
            """);
        game.Begin();
        // Read within the frame of Begin, before any time runs: the hole already has the spot's
        // size and place, and only its scale is ten times too large.
        Near.Equal(new Vector2(100, 40), Hole.Size);
        Near.Equal(new Vector2(200, 300), Hole.LocalPosition.AsVector2());
        Assert.Equal(10, Hole.LocalScale.X);

        // After half of show_time the scale is down to 1. At the full second the item ends by
        // itself without a tap, and the talk item that follows shows no hole.
        game.App.Run(0.5f);
        Assert.Equal(1, Hole.LocalScale.X, 1e-3f);
        game.App.Run(0.5f);
        Assert.Equal(("Bye", false), (GuideFixture.Shown, Hole.SceneObject.ActiveInScene));
    }

    [Fact]
    public void A_click_item_squares_on_its_control_and_its_finger_slides_there()
    {
        using var game = GuideFixture.Open(ToTheStore);
        game.Begin();
        var item = GuideView.currentGuide!.UIRect;
        var button = (UIRect)StoreButton.Transform;
        // The item is a square of twice the control's longer side, so a control of 200 by 120
        // would get 400 by 400.
        var side = 2 * Math.Max(button.WorldBounds.Width, button.WorldBounds.Height);

        Near.Equal(new Vector2(side), item.WorldBounds.Size);
        Near.Equal(button.WorldBounds.Centre, item.WorldBounds.Centre);
        Near.Equal(item.WorldBounds.Centre, Hole.WorldBounds.Centre);
        // The hole has only just opened at ten times its size, hence the division.
        Near.Equal(item.WorldBounds.Size, Hole.WorldBounds.Size / 10);
        var finger = GuideFixture.Root.clickFinger.Transform;
        var from = finger.Position;
        game.App.Run(0.25f);
        Assert.NotEqual(button.WorldBounds.Centre, finger.Position.AsVector2());
        game.App.Run(0.3f);
        Near.Equal(button.WorldBounds.Centre, finger.Position.AsVector2());
        Assert.NotEqual(from, finger.Position);
    }

    [Theory]
    [InlineData("where it was")]
    [InlineData("after the control moved")]
    [InlineData("in a window of another shape")]
    public void A_tap_on_a_click_item_presses_its_control_wherever_it_has_gone(string when)
    {
        using var game = GuideFixture.Open(ToTheStore + """<Rect Name="Bye"><TalkGuideItemView talkText="UI/OK" /></Rect>""");
        game.Begin();
        game.App.Run(1);
        if (when == "after the control moved")
            ((UIRect)game.Find("Entries").Transform).AnchoredPosition += new Vector2(300, 120);
        else if (when == "in a window of another shape")
            Screen.Resize(1280, 720);
        // One frame lets the item follow the control before the tap, which is aimed at the
        // control's new place.
        game.App.Step();

        game.TapOn(StoreButton);
        Assert.Equal((WindowType.Store, "Bye"), (game.Window, GuideFixture.Shown));
        Near.Equal(((UIRect)StoreButton.Transform).WorldBounds.Centre, GuideFixture.Root.clickFinger.Transform.Position.AsVector2());
    }

    [Fact]
    public void A_click_item_scrolls_its_control_into_its_list_and_presses_it_there()
    {
        using var game = GuideFixture.Open(
            """<Rect Name="Far"><Graphic /><ClickGuideItemView targetIdentity="FarButton" /></Rect>""",
            files: ("List.xml", """
                <Rect At="0,200" Size="600,200">
                  <Canvas OverrideSorting="true" SortingLayer="UI" SortingOrder="3000" />
                  <Graphic /><ClipArea />
                  <ScrollView Content="#Rows" Axis="Horizontal" />
                  <Rect Name="Rows" Anchor="Left" Pivot="Left" Size="2000,200">
                    <Use Template="Kit/Button" Name="FarAway" At="700,0" Size="200,120" OnClick="WindowOpenBtn.Open">
                      <WindowOpenBtn type="Charm" />
                      <ViewIdentity Identity="FarButton" />
                    </Use>
                  </Rect>
                </Rect>
                """));
        // The list must be in the scene before Begin, so that the FarButton identity is there to
        // be found.
        var view = (UIRect)Content.Load<SceneObject>("List").Copy(UIManager.Instance!.UIRoot.Transform).Transform;
        game.App.Step();
        var far = (UIRect)game.Find("FarAway").Transform;
        // The control has to start out of view, or the scrolling below would prove nothing.
        Assert.False(view.WorldBounds.Contains(far.WorldBounds.Centre));

        game.Begin();
        game.App.Run(1);
        // The part in view is as large as the control itself, so it has been scrolled in
        // completely.
        Near.Equal(far.WorldBounds.Size, view.WorldBounds.Intersect(far.WorldBounds).Size);
        game.TapOn(far.SceneObject);
        Assert.Equal((WindowType.Charm, "none"), (game.Window, GuideFixture.Shown));
    }

    [Fact]
    public void A_tap_beside_the_holes_reaches_nothing_and_a_window_over_the_control_takes_the_tap_without_ending_the_item()
    {
        using var game = GuideFixture.Open(ToTheStore);
        game.Begin();
        // QuickBuy lies outside the hole: a tap that got through would put a snack on the empty
        // table.
        game.TapOn(game.Find("QuickBuy"));
        Assert.Equal((WindowType.Main, "Store", 0), (game.Window, GuideFixture.Shown, game.Shop.GetTableElements().Count));

        UIManager.Instance!.ShowView(WindowType.Charm);
        game.App.Run(0.5f);
        // This tap lands on the window in front and closes it; the item must not count it as a
        // press of its control. The same tap again finds the control free.
        game.TapOn(StoreButton);
        Assert.Equal((WindowType.Main, "Store"), (game.Window, GuideFixture.Shown));
        game.TapOn(StoreButton);
        Assert.Equal((WindowType.Store, "none"), (game.Window, GuideFixture.Shown));
    }

    [Fact]
    public void A_hole_that_an_item_holds_lets_taps_through_only_while_the_item_shows()
    {
        using var game = GuideFixture.Open("""
            <Rect Name="Look"><GuideItem /><Rect Name="Gap" Size="200"><GuideMaskItem /></Rect></Rect>
            <Rect Name="Bye"><GuideItem /></Rect>
            """);
        game.Begin();
        GuidePlace.MoveTo(game.Find("Gap").Transform, StoreButton.Transform);
        game.TapOn(StoreButton);
        Assert.Equal(WindowType.Store, game.Window);

        // Back to the main window, so that the same tap can be tried after the item stops. Its
        // hole goes with it, and the tap then opens nothing.
        UIManager.Instance!.CloseView(WindowType.Store);
        game.App.Run(0.5f);
        GuideView.currentGuide!.Stop();
        game.TapOn(StoreButton);
        Assert.Equal((WindowType.Main, "Bye"), (game.Window, GuideFixture.Shown));
    }

    /// <summary>
    /// Without a guideItem the ender neither ends the item nor lets the tap reach the store button.
    /// </summary>
    [Theory]
    [InlineData("""guideItem="#Press" """, WindowType.Store, "none")]
    [InlineData("", WindowType.Main, "Press")]
    public void A_click_ender_passes_a_tap_to_the_control_beneath_and_ends_its_item(string item, WindowType window, string shown)
    {
        using var game = GuideFixture.Open($"""
            <Rect Name="Press"><GuideItem /><Rect Name="Ender" Size="160"><Graphic /><ClickEndGuideTrigger {item}/></Rect></Rect>
            """);
        game.Begin();
        var ender = game.Find("Ender");
        GuidePlace.MoveTo(ender.Transform, StoreButton.Transform);

        game.TapOn(ender);
        Assert.Equal((window, shown), (game.Window, GuideFixture.Shown));
    }

    [Fact]
    public void A_drag_item_loops_its_finger_opens_its_start_and_ends_only_at_a_drop_on_its_catch()
    {
        using var game = GuideFixture.Open(Merge, () => Stages.Lay(1, 1));
        // Registered before Begin, so the item knows both places at once and lays its masks and
        // finger on them.
        IdentityManager.Instance.ReigsterIdentity("From", game.Cell(0));
        IdentityManager.Instance.ReigsterIdentity("To", game.Cell(1));
        game.Begin();
        var (finger, item) = (GuideFixture.Root.dragFinger, (DragGuideItemView)GuideView.currentGuide!);
        Near.Equal(HeadlessHost.PointOn(game.Cell(1)), HeadlessHost.PointOn(item.dropMask!.SceneObject));
        Near.Equal(game.Cell(0).Transform.Position, finger.Transform.Position);
        game.App.Run(1.25f);
        Near.Equal(game.Cell(1).Transform.Position, finger.Transform.Position);

        game.TapOn(game.Find("QuickBuy"));
        // The drag is held over a wrong cell to look at the masks halfway: the root's mask is now
        // in front at the start cell too.
        game.App.Drag(HeadlessHost.PointOn(game.Cell(0)), HeadlessHost.PointOn(game.Cell(4)), release: false);
        Assert.Same(GuideFixture.Root.mask, Hits.At(HeadlessHost.PointOn(game.Cell(0))).First());
        game.App.Release();
        game.App.Run(0.5f);
        // Neither the blocked tap on QuickBuy nor the drop on cell 4 has changed the table, and
        // the item still waits.
        Assert.Equal([1, 1], game.Table);
        Assert.Equal(("Merge", true), (GuideFixture.Shown, finger.SceneObject.ActiveInScene));

        game.Drag(game.Cell(0), game.Cell(1));
        // Two snacks of level 1 make one of level 2 where they are dropped, and 0 stands for the
        // emptied start.
        Assert.Equal([0, 2], game.Table);
        Assert.Equal(("none", false, false), (GuideFixture.Shown, finger.SceneObject.ActiveInScene, item.fingerAnimator!.IsPlaying));
        Assert.Empty(GuideMask.Instance!.masks);
    }

    [Fact]
    public void The_hint_that_nothing_is_on_sale_gives_way_to_an_item_and_comes_back_after_the_step()
    {
        using var game = GuideFixture.Open("""<Rect Name="Talk"><TalkGuideItemView talkText="Guide/Buy" /></Rect>""");
        var hint = Scenes.FindComponent<MainViewTips>()!.state_obj;
        Assert.Empty(game.LevelsOnSale);
        Assert.True(hint.ActiveInScene);

        game.Begin();
        game.App.Run(0.5f);
        Assert.Equal(("Talk", false), (GuideFixture.Shown, hint.ActiveInScene));

        // Plays the talk to its end; nothing has gone on sale meanwhile, so the hint is due again.
        new GuideFollower(game).FollowItem();
        Assert.Equal(("none", true), (GuideFixture.Shown, hint.ActiveInScene));
    }

    [Fact]
    public void A_drag_item_catches_no_drop_until_it_knows_its_places()
    {
        using var game = GuideFixture.Open(Merge, () => Stages.Lay(1, 1));
        game.Begin();
        var catcher = ((DragGuideItemView)GuideView.currentGuide!).dropMask!;
        // Begin came before the identities, so there is no place to catch a drop yet; a single
        // frame after both are registered is enough.
        Assert.False(catcher.SceneObject.ActiveInScene);

        IdentityManager.Instance.ReigsterIdentity("From", game.Cell(0));
        IdentityManager.Instance.ReigsterIdentity("To", game.Cell(1));
        game.App.Step();
        Assert.True(catcher.SceneObject.ActiveInScene);
    }

    [Fact]
    public void An_item_with_an_event_ender_stays_until_its_event_and_then_hears_no_more()
    {
        using var game = GuideFixture.Open("""
            <Rect Name="Wait">
              <GuideItem />
              <EventEndGuideTrigger><endTrigger type="GameEvent" value="OnElementMerged" /></EventEndGuideTrigger>
              <DelayAction delay="0" type="OnActivate" action="EventEndGuideTrigger.OnPlay" />
            </Rect>
            <Rect Name="Bye"><TalkGuideItemView talkText="UI/OK" /></Rect>
            """, () => Stages.Lay(1, 1, 2, 2));
        game.Begin();
        // Gives the zero-delay action time to call the ender's OnPlay. The event sent next is not
        // the one named in endTrigger, so the item must stay.
        game.App.Run(0.5f);
        GameBehaviour.Dispatch(GameEvent.OnElementMaxLevelUpdate, 2);
        Assert.Equal("Wait", GuideFixture.Shown);

        game.Drop(0, 1);
        Assert.Equal("Bye", GuideFixture.Shown);
        // A second merge sends the same event, but the ender has done its work and must not end
        // the following item.
        game.Drop(2, 3);
        Assert.Equal("Bye", GuideFixture.Shown);
    }

    [Fact]
    public void A_story_item_plays_its_lines_a_tap_each_on_the_speakers_side_and_ends_after_the_last()
    {
        // Row 2 belongs to group 8 and must be left out, so group 7 gives One, Two, Three. Pos 0
        // puts the speaker on the left and 1 on the right.
        using var game = GuideFixture.Open(
            """<Rect Name="Tale"><StoryGuideItemView groupID="7" /></Rect>""",
            files: ("Configs/TalkInfoCfg.json", """
                [
                  { "id": 1, "GroupID": 7, "Name": "Granny Maple", "Head": "Granny", "Pos": 0, "Text": "One", "text_Keys": "", "name_Keys": "Speaker/Granny" },
                  { "id": 2, "GroupID": 8, "Name": "Rusty", "Head": "Rusty", "Pos": 1, "Text": "Elsewhere", "text_Keys": "", "name_Keys": "" },
                  { "id": 3, "GroupID": 7, "Name": "Pip", "Head": "Pip", "Pos": 1, "Text": "Two", "text_Keys": "", "name_Keys": "" },
                  { "id": 4, "GroupID": 7, "Name": "Granny Maple", "Head": "Granny", "Pos": 0, "Text": "Three", "text_Keys": "", "name_Keys": "" }
                ]
                """));
        game.Begin();
        var story = GuideFixture.Root.storyView;
        string Side() => story.left_obj.ActiveInScene ? $"left {story.left_name.Value} {story.left_head.Sprite!.Name}" : $"right {story.rigth_name.Value}";
        string Line() => story.tSpeak.GetComponent<Text>()!.Value;

        Assert.Equal(("left Granny Maple Granny", "One"), (Side(), Line()));
        // A tap right after a line appears is ignored; the half second before the next taps gets
        // past that pause.
        game.TapOn(story.SceneObject);
        Assert.Equal("One", Line());
        game.App.Run(0.5f);
        game.TapOn(story.SceneObject);
        Assert.Equal(("right Pip", "Two"), (Side(), Line()));
        game.App.Run(0.5f);
        game.TapOn(story.SceneObject);
        Assert.Equal(("left Granny Maple Granny", "Three"), (Side(), Line()));
        game.App.Run(0.5f);
        game.TapOn(story.SceneObject);
        Assert.Equal(("none", false), (GuideFixture.Shown, story.SceneObject.ActiveInScene));
    }

    [Fact]
    public void A_dialogue_that_follows_a_dialogue_shows_and_is_played_through()
    {
        using var game = GuideFixture.Open(
            """
            <Rect Name="First"><StoryGuideItemView groupID="7" /></Rect>
            <Rect Name="Second"><StoryGuideItemView groupID="8" /></Rect>
            """,
            files: ("Configs/TalkInfoCfg.json", """
                [
                  { "id": 1, "GroupID": 7, "Name": "Pip", "Head": "Pip", "Pos": 1, "Text": "One", "text_Keys": "", "name_Keys": "" },
                  { "id": 2, "GroupID": 8, "Name": "Pip", "Head": "Pip", "Pos": 1, "Text": "Two", "text_Keys": "", "name_Keys": "" }
                ]
                """));
        game.Begin();
        // Both dialogues share one story view, so the first one's end must not hide what the
        // second has just put there.
        var story = GuideFixture.Root.storyView;
        game.App.Run(0.5f);
        game.TapOn(story.SceneObject);
        Assert.Equal(("Second", true, "Two"), (GuideFixture.Shown, story.SceneObject.ActiveInScene, story.tSpeak.GetComponent<Text>()!.Value));

        game.App.Run(0.5f);
        game.TapOn(story.SceneObject);
        Assert.Equal(("none", false), (GuideFixture.Shown, story.SceneObject.ActiveInScene));
    }

    [Fact]
    public void The_talk_and_the_story_follow_a_change_of_language_while_they_show()
    {
        using var game = GuideFixture.Open("""
            <Rect Name="Hello"><TalkGuideItemView talkText="UI/OK" /></Rect>
            <Rect Name="Tale"><StoryGuideItemView groupID="1" /></Rect>
            """);
        game.Begin();
        game.App.Run(1);
        Translations.Language = "zh";
        // Read without a step in between, so the shown text changes with the language itself and
        // not on a later frame.
        Assert.Equal(Translations.Find("UI/OK"), GuideFixture.Root.talkText.Value);

        game.TapOn(GuideFixture.Root.talkObj);
        game.App.Run(3);
        Translations.Language = "en";
        var story = GuideFixture.Root.storyView;
        Assert.Equal((Translations.Find("Speaker/Granny"), Translations.Find("Talk/Welcome1")),
            (story.left_name.Value, story.tSpeak.GetComponent<Text>()!.Value));
        // The expected texts are looked up after the change, so they follow the new language;
        // where the translations differ, a view that kept its first text would fail one of the two
        // checks.
        Translations.Language = "zh";
        Assert.Equal((Translations.Find("Speaker/Granny"), Translations.Find("Talk/Welcome1")),
            (story.left_name.Value, story.tSpeak.GetComponent<Text>()!.Value));
    }
}

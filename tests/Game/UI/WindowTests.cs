/*
 * Plays the whole game at its new stage, with several windows swapped for small fakes, and checks
 * how windows open, stack, close and hold back other work. The fakes write each hook to the
 * journal, which the tests compare as one string, so the order of calls counts. Taking the journal
 * also empties it: a Take whose result is dropped clears away the notes of the set-up. The test
 * framework builds the class anew for each case, so each case starts its own game and disposes of
 * it.
 */
using NibbleNook.MiniGame;

namespace NibbleNook.Tests.Game.UI;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The panels and tabs stand in the same order. GatedPanel shuts index 0, so First and its tab
    /// Shut are the closed pair.
    /// </summary>
    private const string Tabs = """
        <Rect Name="MenuView" Active="false" Size="600">
          <GatedPanel mask="true" panelRoot="#Panels" toggleRoot="#Tabs" />
          <Rect Name="Panels"><Rect Name="First" /><Rect Name="Second" /><Rect Name="Third" /></Rect>
          <Rect Name="Tabs">
            <StackLayout />
            <Use Template="Kit/Tab" Name="Shut" /><Use Template="Kit/Tab" Name="Two" /><Use Template="Kit/Tab" Name="Three" />
          </Rect>
        </Rect>
        """;

    /// <summary>
    /// These entries replace the game's content of the same name. The root in Opener is inactive so
    /// that a test can set the button's fields before it wakes.
    /// </summary>
    private readonly Player game = Player.Open(
        Stage.New,
        arrange: null,
        Window(WindowType.Rank),
        Window(WindowType.Setting, "close_onclick_mask='false' isShowTopBar='false'"),
        Window(WindowType.UnLockElement),
        Window(WindowType.Share, "opens='Rank'"),
        ("Prefabs/UI/Menu/MenuView.xml", Tabs),
        ("Prefabs/UI/Handbook/HandbookView.xml", "<Rect><UIWindow /></Rect>"),
        ("Opener.xml", """
            <Picture Active="false"><Canvas OverrideSorting="true" SortingLayer="drag" /><WindowOpenBtn type="None" /></Picture>
            """));

    private static UIManager Windows => UIManager.Instance!;

    [Fact]
    public void A_window_is_shown_once_for_each_opening_and_refreshed_whenever_it_comes_to_the_top()
    {
        // From here on the manager's events land in the journal among the windows' own notes.
        Player.Hear(typeof(UIEvent));

        var rank = Windows.ShowView(WindowType.Rank, "one")!;
        Assert.Equal("Rank.show Rank.refresh:one OnCurrentUIChange OnOpenUI", Journal.Take());
        // Rank is already on top, so it only gets the new data: no second show, and no event.
        Windows.ShowView(WindowType.Rank, "two");
        Assert.Equal("Rank.refresh:two", Journal.Take());

        Windows.ShowView(WindowType.Setting);
        Journal.Take();
        Windows.ShowView(WindowType.Rank);
        // Rank was open beneath Setting, so it rises without a show. With no data passed, nothing
        // follows the colon. As the top of three windows it sorts at 300.
        Assert.Equal(("Rank.refresh: OnCurrentUIChange OnOpenUI", 300), (Journal.Take(), rank.sortingOrder));

        // Closing a window that is not on top raises no OnCurrentUIChange, and closing Main leaves
        // no trace at all.
        Windows.CloseView(WindowType.Setting);
        Windows.CloseView(WindowType.Main);
        Assert.Equal(("Setting.close OnCloseUI", WindowType.Rank), (Journal.Take(), game.Window));
        // Back goes through the window's Close, hence "asked"; CloseView above reached OnClose
        // without it.
        Windows.Back();
        Assert.Equal(("Rank.asked Rank.close OnCloseUI OnCurrentUIChange", WindowType.Main), (Journal.Take(), game.Window));
        Assert.Same(rank, Windows.ShowView(WindowType.Rank));
        // Five calls of ShowView give four entries, as the one that merely refreshed Rank with
        // "two" is not counted.
        Assert.Equal("Rank Setting Rank Rank", string.Join(' ', game.TakeAnalytics()).Replace("UI_Interview Type=", ""));
    }

    [Fact]
    public void The_new_snack_window_is_shown_afresh_even_while_it_is_on_top()
    {
        Windows.ShowView(WindowType.UnLockElement);
        Journal.Take();

        Windows.ShowView(WindowType.UnLockElement);

        // Where Rank would only be refreshed, this window is closed and shown again.
        Assert.Equal("UnLockElement.close UnLockElement.show UnLockElement.refresh:", Journal.Take());
    }

    [Fact]
    public void The_mask_keeps_the_pointer_from_all_below_and_closes_only_a_window_that_allows_it()
    {
        // Taken while nothing covers the button, so that later clicks at this point meet whatever
        // lies over it.
        var store = HeadlessHost.PointOn(game.Find("Store"));
        Windows.ShowView(WindowType.Rank);
        Windows.ShowView(WindowType.Setting);

        game.App.Click(store);
        Assert.Equal(WindowType.Setting, game.Window);
        // A canvas inside a window adds its own order to the window's: 300 + 5 = 305. The mask
        // lies 10 below the top window.
        Assert.Equal([305, 300, 290], [OrderOf("Setting/Lifted"), OrderOf("Setting"), OrderOf("Mask")]);

        game.Tap("Close");
        // Rank is on top now and does not forbid closing by the mask. The click closes it but does
        // not reach the Store button beneath, so Main remains.
        game.App.Click(store);
        Assert.Equal((WindowType.Main, false), (game.Window, game.Sees("UI/Mask")));

        int OrderOf(string path) => game.Find(path).GetComponent<Canvas>()!.SortingOrder;
    }

    [Fact]
    public void The_way_out_is_known_and_in_reach_also_when_a_window_opens_another_as_it_is_shown()
    {
        Windows.ShowView(WindowType.Setting);
        game.App.Step();
        // The general key and the one that contains the window's type must both lead to the same
        // button.
        Assert.All(["CloseBtn", "WindowTypeSettingcloseBtn"], key =>
            Assert.Same(game.Find("Close"), game.App.Finish(IdentityManager.Instance.Get(key))));

        // Share opens Rank from within its own OnShow, so Rank is already on top when this call
        // returns.
        Windows.ShowView(WindowType.Share);
        Assert.Equal(WindowType.Rank, game.Window);
        Journal.Take();
        game.Tap("Back");
        Assert.Equal("Rank.asked Rank.close Share.refresh:", Journal.Take());
    }

    [Theory]
    [InlineData("window")]
    [InlineData("tutorial")]
    [InlineData("mini-game")]
    public void Deferred_actions_and_animations_wait_until_nothing_else_has_the_player(string busyWith)
    {
        var item = busyWith == "tutorial" ? Player.ShowGuideItem() : null;
        if (busyWith == "mini-game")
        {
            LinkGameManager.Ins!.OpenLinkGame();
            game.PlayTheLinkUpGame();
        }

        if (busyWith == "window")
            Windows.ShowView(WindowType.Menu);
        // The first action opens a window and so makes the player busy again, which must hold back
        // the second action and the animation.
        Windows.AddActionOnBackMainUI(() => Windows.ShowView(WindowType.Rank));
        Windows.AddActionOnBackMainUI(() => Journal.Note("second"));
        TaskQueueManager.Instance.Enqueue("Test", () => Journal.Note("animation"), 0);
        game.App.Run(1);
        Assert.Equal("", Journal.Take());

        // Each case ends its own kind of business; for the tutorial, destroying the item is what
        // frees the player.
        item?.DestroyNow();
        if (busyWith == "mini-game")
            game.Tap("MiniGame/LinkGame/Close");
        else
            Windows.Back();
        game.App.Run(1);
        Assert.Equal("Rank.show Rank.refresh:", Journal.Take());

        game.Tap("Back");
        // Closing Rank lets the rest go on, with the deferred action ahead of the queued
        // animation.
        Assert.Equal("Rank.asked Rank.close second animation", Journal.Take());
    }

    [Fact]
    public void Tabs_start_on_the_first_open_one_and_keep_their_choice()
    {
        var menu = (UIPanel)Windows.ShowView(WindowType.Menu)!;
        game.App.Step();
        game.Tap("Shut");
        Assert.Equal(["Second"], Shown());

        game.Tap("Three");
        // None of these three moves the choice: Third is already chosen, First is shut, and
        // Nonsense names no panel.
        menu.SetChildPanel("Third");
        menu.SetChildPanel("First");
        menu.SetChildPanel("Nonsense");
        game.Dismiss();
        Windows.ShowView(WindowType.Menu);
        game.App.Step();

        Assert.Equal(["Third"], Shown());
        // The refused choices, Shut, First and Nonsense, leave no entry.
        Assert.Equal(
            "MenuView MenuView:Second MenuView:Third MenuView:Third MenuView",
            string.Join(' ', game.TakeAnalytics()).Replace("UI_Interview Type=", ""));

        IEnumerable<string> Shown() =>
            menu.panelRoot.Children.Where(panel => panel.SceneObject.Active).Select(panel => panel.Name);
    }

    /// <summary>
    /// None has no window to load, while the Handbook replacement lacks Active="false" on its root,
    /// which the error must mention.
    /// </summary>
    [Theory]
    [InlineData(WindowType.None, "no such window")]
    [InlineData(WindowType.Handbook, "Active=")]
    public void A_window_that_is_missing_or_broken_is_reported_and_the_game_goes_on(WindowType type, string complaint)
    {
        Assert.Null(Windows.ShowView(type));

        Assert.Contains(complaint, Assert.Single(game.App.TakeErrors()).Message, StringComparison.Ordinal);
        Assert.Equal(WindowType.Main, game.Window);
    }

    [Theory]
    [InlineData(WindowType.Menu, "Third", true, "")]
    [InlineData(WindowType.Menu, "LotteryView", false, "GameMessage:NeedUnLock")]
    [InlineData(WindowType.Menu, "BoostsView", false, "GameMessage:NeedUnLock")]
    [InlineData(WindowType.ShopLevelUp, "", false, "GameMessage:NeedUnLock")]
    [InlineData(WindowType.OffLineReward, "", false, "GameMessage:NoOffLineReward")]
    [InlineData(WindowType.AutoMerge, "", false, "")]
    [InlineData(WindowType.Store, "", false, "")]
    public void A_button_opens_its_window_unless_that_is_locked_or_of_no_use(WindowType type, string tab, bool opens, string told)
    {
        // With this buff already running, the AutoMerge case has nothing to offer, and its button
        // stays silent.
        game.Buffs.AddBuff(BuffId.AutoMerge);
        var opener = Content.Load<SceneObject>("Opener").Copy(Windows.Transform);
        var button = opener.GetComponent<WindowOpenBtn>()!;
        (button.type, button.arg) = (type, tab);
        opener.SetActive(true);
        Player.Hear(typeof(GameEvent));

        game.Tap(opener);

        // The last part also checks that the argument picked the tab, so a new case that opens a
        // window must show the panel Third.
        Assert.Equal((opens ? type : WindowType.Main, told, opens), (game.Window, Journal.Take(), game.Sees("Panels/Third")));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Builds a fake under the path where the manager looks for that type. The settings are pasted
    /// in as attributes of NotingWindow, such as opens='Rank'.
    /// </summary>
    private static (string, string) Window(WindowType type, string settings = "") => (UIManager.GetUIPath(type) + ".xml", $"""
        <Use Template="Kit/Dialog" Name="{type}" Active="false">
          <NotingWindow mask="true" close="#Close" {settings} />
          <Rect Name="Lifted"><Canvas SortingOrder="5" /></Rect>
        </Use>
        """);
}

/// <summary>Notes its hooks in the journal, and may open another window as it is shown.</summary>
public sealed class NotingWindow : UIWindow
{
    public WindowType opens;

    /// <summary>
    /// The note comes before the nested opening, so this window's show precedes that of the window
    /// it opens.
    /// </summary>
    public override void OnShow()
    {
        Journal.Note($"{Name}.show");
        if (opens != WindowType.None)
            UIController.ShowWindow(opens);
    }

    public override void RefreshView() => Journal.Note($"{Name}.refresh:{ViewData}");

    public override void OnClose() => Journal.Note($"{Name}.close");

    /// <summary>
    /// Notes the request before the base class acts on it, which tells a close by way of this
    /// method from one that goes straight to OnClose.
    /// </summary>
    public override void Close()
    {
        Journal.Note($"{Name}.asked");
        base.Close();
    }
}

public sealed class GatedPanel : UIPanel
{
    /// <summary>
    /// Shuts only the first tab, so a panel that simply started at index 0 would be caught.
    /// </summary>
    public override bool IsChildOpen(int index) => index > 0;
}

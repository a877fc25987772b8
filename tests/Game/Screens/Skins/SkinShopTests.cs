/*
 * Plays the skin shop as a player would and checks balances, windows, cell marks and analytics
 * after each tap. Every test opens a game of its own. Most then reach the page through
 * EnterShelves, and the two about payments first go through Open, which puts skin 2 up for sale at
 * a chosen way and price. Stock, coins and table edits are handed to Player.Open as arrangements,
 * so they must be settled before the page is entered. A paid skin passes from UnLock to Owned by
 * way of a reward that has to be confirmed.
 */
using NibbleNook.Screens.Skins;

namespace NibbleNook.Tests.Game.Screens.Skins;

public class SkinShopTests
{
    /// <summary>The flower cart, which the tests put up for sale from the start.</summary>
    private const int Cart = 2;

    /// <summary>
    /// The way decides what is charged: 1000 coins, diamonds or an advert. A diamond price loses
    /// its fraction, so 2.9 is shown as 2 and takes 2. The last argument is the word for coins,
    /// diamonds or video that analytics must carry.
    /// </summary>
    [Theory]
    [InlineData(0, 1000.0, "Buy", 1000, 0, "金币")]
    [InlineData(1, 2.9, "Buy", 0, 2, "钻石")]
    [InlineData(2, 0.0, "Watch", 0, 0, "视频")]
    public void A_skin_is_bought_by_its_way_and_owned_once_the_reward_is_taken(
        int way, double price, string button, int coins, int diamonds, string reported)
    {
        using var game = Open(way, price);
        // Balances are kept from before the purchase, so the later check is on the difference and
        // needs no knowledge of how many diamonds the stage hands out.
        var before = (game.State.CurrentMoney.Value, game.State.Diamond.Value);
        EnterShelves(game);
        Assert.Equal(new[] { "1,000", "2", "Free" }[way], game.TextOf($"Skin{Cart}/{button}"));

        game.Tap($"Skin{Cart}/{button}");
        if (way == 2)
            game.WatchAdvert();
        Assert.Equal(WindowType.RewardConfirm, game.Window);
        // Paying does not yet make the skin owned. It stays UnLock until the reward window is
        // confirmed with OK.
        Assert.Equal(AvatarData.State.UnLock, Skin(game).state);
        game.Tap("OK");

        Assert.Equal((before.Item1 - coins, before.Item2 - diamonds), (game.State.CurrentMoney.Value, game.State.Diamond.Value));
        Assert.Equal((WindowType.DIY_Shop, AvatarData.State.Owned), (game.Window, Skin(game).state));
        Assert.Equal((false, true), (game.Sees($"Skin{Cart}/Buttons"), game.Sees($"Skin{Cart}/Owned")));
        var analytics = game.TakeAnalytics();
        Assert.Contains($"SkinsOutput Type=Shelf{Cart} Way={reported}", analytics);
        // The diamond event has to be present for way 1 and absent for the other two.
        Assert.Equal(way == 1, analytics.Contains($"DiamondUsed Type=Skins:Shelf{Cart} Count={diamonds}"));
    }

    [Fact]
    public void A_skin_that_waits_among_the_rewards_is_not_paid_for_twice()
    {
        using var game = Open(0, 1000);
        EnterShelves(game);
        var page = game.Find("Shelf").GetComponent<DIY_ShopView>()!;

        // The handler is called directly, without a tap on OK in between, so the second call
        // arrives while the first skin still waits among the rewards.
        page.OnClickBuy(Skin(game));
        page.OnClickBuy(Skin(game));

        // 5000 coins less one price of 1000 leave 4000, and a single reward is waiting.
        Assert.Equal((4000, 1), ((int)game.State.CurrentMoney.Value, game.Rewards.rewards.Count));
    }

    /// <summary>
    /// The first two cases are one short: 999 coins against 1000, and 8 diamonds against 9. The
    /// last two part an advert that fails to load from one that plays but is closed early.
    /// </summary>
    [Theory]
    [InlineData(0, 1000.0, "Buy", "")]
    [InlineData(1, 9.0, "Buy", "")]
    [InlineData(2, 0.0, "Watch", "No fill")]
    [InlineData(2, 0.0, "Watch", "")]
    public void A_refused_or_unfinished_payment_changes_nothing(int way, double price, string button, string advertFailure)
    {
        using var game = Open(way, price);
        (game.State.CurrentMoney.Value, game.State.Diamond.Value) = (999, 8);
        game.Host.Services.Adverts.LoadFailure = advertFailure.NotNullOrEmpty() ? advertFailure : null;
        var refusals = 0;
        Player.On(GameEvent.GameMessage, () => refusals++);
        EnterShelves(game);

        game.Tap($"Skin{Cart}/{button}");
        // An advert on screen must be closed before its end, which counts as not paid. Without
        // one, the tap itself has been refused.
        var isAdvertShown = game.Host.Services.Adverts.Playing is not null;
        if (isAdvertShown)
            game.Tap("CloseAdvert");
        game.Host.Run(4);

        // Those short of coins are shown the ways to more.
        Assert.Equal((!isAdvertShown, way == 0), (refusals == 1, game.Window == WindowType.Menu));
        // Whatever the refusal opened is closed first, since the last check needs the shop page to
        // be visible.
        game.Dismiss(until: WindowType.DIY_Shop);
        Assert.Equal(AvatarData.State.UnLock, Skin(game).state);
        Assert.Equal((999, 8L, 0), ((int)game.State.CurrentMoney.Value, game.State.Diamond.Value, game.Rewards.rewards.Count));
        Assert.True(game.Sees($"Skin{Cart}/{button}"));
    }

    [Fact]
    public void A_tap_puts_an_owned_skin_to_use_and_moves_the_mark_and_a_skin_not_owned_stays_unused()
    {
        using var game = Player.Open(Stage.Mid);
        var skins = game.Get<AvatarComponent>();
        EnterShelves(game);
        // The stage starts with shelf 3 in use, and the helper returns one number because one cell
        // is marked.
        Assert.Equal("3", MarkedCells(game));

        game.Tap("Skin7");
        game.Tap("Skin9");
        Assert.Equal((3, "3"), (skins.GetCurrentAvatarID(AvatarType.Shelf), MarkedCells(game)));

        // Table 1 shares its number with shelf 1 but has another uid. Choosing it must not disturb
        // the shelf in use or its mark.
        skins.SelectAvatar(AvatarData.UidOf(AvatarType.Table, 1));
        game.Tap("Skin1");
        Assert.Equal((1, "1", true), (skins.GetCurrentAvatarID(AvatarType.Shelf), MarkedCells(game), game.Sees("Skin3/Owned")));
        // The event name is matched exactly as the game spells it, so correcting the spelling here
        // alone would fail the test.
        Assert.Contains("SkinsUesd Type=Shelf1", game.TakeAnalytics());
    }

    [Fact]
    public void A_task_pays_once_and_makes_way_for_the_next()
    {
        using var game = Player.Open(Stage.Mid);
        var (coins, reward) = (game.State.CurrentMoney.Value, Tables.SkinTasks.Row(1).Num);
        EnterShelves(game);
        // Progress is not capped at the goal: three shelves owned against two needed read 3/2, and
        // the button is not grey.
        Assert.Equal(
            ("3/2", Extend.NumberToString(reward), false), (game.TextOf("Progress"), game.TextOf("Reward/Amount"), IsClaimGrey(game)));

        // The double tap must pay one reward. The tap after OK meets the next task, which stands
        // at 3/4 and cannot be claimed yet.
        game.TapTwice("Claim");
        game.Tap("OK");
        game.Tap("Claim");

        Assert.Equal((WindowType.DIY_Shop, coins + new BigInteger(reward)), (game.Window, game.State.CurrentMoney.Value));
        Assert.Equal(("3/4", "Own 4 shelves", true), (game.TextOf("Progress"), game.TextOf("About"), IsClaimGrey(game)));
        Assert.Empty(game.Rewards.rewards);
    }

    [Fact]
    public void The_tasks_are_claimed_in_their_order_and_the_row_leaves_after_the_last()
    {
        using var game = Player.Open(Stage.Mid);
        // Owning all shelves beforehand completes every task, so each claim leads straight to
        // another that can be claimed.
        foreach (var skin in game.Get<AvatarComponent>().GetListAvatar(AvatarType.Shelf))
            game.Get<AvatarComponent>().GetAvatar(skin.uid);
        EnterShelves(game);

        var shown = new List<string>();
        // The loop ends when the progress row leaves the page, so it counts on each round of Claim
        // and OK moving the tasks on.
        while (game.Sees("Shelf/Progress"))
        {
            shown.Add($"{game.TextOf("About")} {game.TextOf("Progress")}");
            game.Tap("Claim");
            game.Tap("OK");
        }

        Assert.Equal(["Own 2 shelves 9/2", "Own 4 shelves 9/4", "Own 6 shelves 9/6", "Own 9 shelves 9/9"], shown);
        Assert.Equal(WindowType.DIY_Shop, game.Window);
    }

    [Fact]
    public void The_badge_shows_while_a_skin_is_for_sale()
    {
        using var game = Player.Open(Stage.New, () => Base.GetModule<StateModel>().Level.Value = 4);
        Assert.False(game.Sees("SkinsBadge"));

        // The same skin is put up for sale and then given, so the badge must follow both changes
        // while the game runs.
        game.Get<AvatarComponent>().UnLockAvatar(407);
        Assert.True(game.Sees("SkinsBadge"));

        game.Get<AvatarComponent>().GetAvatar(407);
        Assert.False(game.Sees("SkinsBadge"));
    }

    [Fact]
    public void A_skin_put_up_for_sale_is_new_at_the_first_showing_of_its_page_only()
    {
        using var game = Player.Open(Stage.Mid);
        // A shelf's uid equals its number, as with Cart, whereas a table's has to be worked out
        // with UidOf.
        game.Get<AvatarComponent>().UnLockAvatar(9);
        game.Get<AvatarComponent>().UnLockAvatar(AvatarData.UidOf(AvatarType.Table, 9));
        EnterShelves(game);
        Assert.Equal((true, false), (game.Sees("Skin9/New"), game.Sees("Skin8/New")));

        // Each page keeps its own first showing: opening the shelves has not used up the mark on
        // the table page.
        game.Tap("TableTab");
        Assert.True(game.Sees("Table/Skin9/New"));
        game.Tap("ShelfTab");
        Assert.False(game.Sees("Shelf/Skin9/New"));
        // Leaving the shop and coming back must not bring the mark back either.
        game.Dismiss();
        game.Tap("Skins");
        game.Tap("TableTab");
        Assert.False(game.Sees("Table/Skin9/New"));
    }

    [Fact]
    public void A_locked_skin_is_not_pictured_and_tells_the_level_that_unlocks_it()
    {
        using var game = Player.Open(Stage.Mid);
        EnterShelves(game);
        game.Tap("TableTab");

        // The tree-stump table is for sale, the wafer table is won with a store level, the ice table with a player level.
        var cells = new[] { 7, 4, 8 }.Select(number => game.Find($"Table/Skin{number}").GetComponent<DIY_ShopItemView>()!);
        // Each entry holds the last part of the sprite's path, whether the lock is shown, and the
        // unlocking player level. The level is -1 where a store level wins the skin, and it is
        // still reported as 14 for the table already on sale.
        Assert.Equal(
            [("WoodlandTable", false, 14), ("Question", true, -1), ("Question", true, 19)],
            cells.Select(cell => (cell.icon_image.Sprite!.Name.Split('/')[^1], cell.lock_image.SceneObject.Active, cell.GetUnlockLevel())));
    }

    /// <summary>
    /// The price is written with the invariant culture because a decimal comma, as in 2,9, would
    /// read as a separator in the edited row.
    /// </summary>
    private static Player Open(int way, double price) => Player.Open(
        Stage.New,
        () =>
        {
            ViewContext.Get<AvatarComponent>()!.UnLockAvatar(Cart);
            Base.GetModule<StateModel>().CurrentMoney.Value = 5000;
        },
        TableEdit.Of("AvatarInfo", $"{Cart} 'BuyType': {way}, 'Price': {price.ToString(System.Globalization.CultureInfo.InvariantCulture)}"));

    private static void EnterShelves(Player game)
    {
        game.Tap("Skins");
        game.Host.Run(0.3f);
    }

    /// <summary>
    /// Looked up anew at each call, so a check made after a tap sees the present state.
    /// </summary>
    private static AvatarData Skin(Player game) => game.Get<AvatarComponent>().GetAvatardata(Cart);

    /// <summary>
    /// Looks at cells 1 to 9 and joins the marked numbers with spaces. Two marks at once would give
    /// "1 3", so comparing with "3" also proves that there is no second mark.
    /// </summary>
    private static string MarkedCells(Player game) =>
        string.Join(' ', Enumerable.Range(1, 9).Where(number => game.Sees($"Skin{number}/InUse")));

    private static bool IsClaimGrey(Player game) => game.Find("Claim").GetComponent<GreySpriteToggle>()!.Value;
}

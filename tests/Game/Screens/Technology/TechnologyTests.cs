/*
 * Checks the technology levels, which come in two tracks, Earnings and Discount, and are bought
 * one after the other. The same levels are shown by the menu's tab, with its list and details, and
 * by a strip of cards, and both are tested for what they show and what they sell. Helpers turn
 * rows, cells and cards into short strings such as "E1 3.00K chosen", in which E and D are the
 * tracks, so that one assertion covers order, price and state. Both places work on the levels held
 * by TechnologyComponent, so a purchase on the strip has to show in the menu as well.
 */
using NibbleNook.Screens.Store;
using NibbleNook.Screens.Technology;

namespace NibbleNook.Tests.Game.Screens.Technology;

public class TechnologyTests
{
    /// <summary>Prices of the tests' own for the first levels of both tracks, so that the tests do not follow the balance.</summary>
    private static readonly (string, string) Prices =
        TableEdit.Of("TechnologyValue", "1 'BuffPrice': 3000", "2 'BuffPrice': 250000", "6 'BuffPrice': 6000");

    /// <summary>
    /// With two earnings levels and one discount level owned, the next ones are E3 and D2, then
    /// come E2 E1 D1, then the locked rest. With all five earnings levels owned that track has no
    /// next level, so D4 leads alone. Within the owned and the locked group, earnings come before
    /// discount.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "E1 D1 E2 E3 E4 E5 D2 D3 D4 D5")]
    [InlineData(2, 1, "E3 D2 E2 E1 D1 E4 E5 D3 D4 D5")]
    [InlineData(5, 3, "D4 E5 E4 E3 E2 E1 D3 D2 D1 D5")]
    public void Both_lists_put_the_next_levels_first_then_the_owned_ones_from_the_top_then_the_locked_ones(
        int earnings, int discount, string order)
    {
        using var game = Player.Start();
        Stages.OwnTechnology(earnings, discount);

        Assert.Equal(order, string.Join(' ', TechnologyRows.Ordered(game.Get<TechnologyComponent>()).Select(Name)));
    }

    [Fact]
    public void The_next_level_is_bought_from_the_menu_and_the_list_moves_it_among_the_owned_ones()
    {
        // 10,000 coins pay for the first earnings level at 3,000 and leave the 7,000 checked
        // below.
        using var game = Player.Open(Stage.New, () => Base.GetModule<StateModel>().CurrentMoney.Value = 10_000, Prices);
        game.Tap("Technology");
        // The tab opens with the first next level, E1, already chosen.
        Assert.Equal((WindowType.Menu, "Pretty price tags", "3.00K"), (game.Window, game.TextOf("Details/Name"), game.TextOf("Buy")));
        Assert.Equal(["E1 3.00K chosen", "D1 6.00K", "E2 locked"], Cells(game, 3));

        game.Tap("Buy");
        Assert.Equal((7_000, 1), ((int)game.State.CurrentMoney.Value, Level(game, TechnologyType.Earnings)));
        Assert.Equal((false, true, "Pretty price tags"), (game.Sees("Buy"), game.Sees("Details/Owned"), game.TextOf("Details/Name")));
        // E2 moves up to be the next level and E1 drops behind D1 to the owned ones, but the
        // choice stays with E1 and does not jump to the new first cell.
        Assert.Equal(["E2 250K", "D1 6.00K", "E1 owned chosen"], Cells(game, 3));
        Assert.Equal(["BuffOutput Type=Earning Level=1"], game.TakeAnalytics().Where(line => line.StartsWith("Buff", StringComparison.Ordinal)));
    }

    [Fact]
    public void Too_few_coins_buy_nothing_and_a_locked_cell_cannot_be_chosen()
    {
        using var game = Player.Open(Stage.New, files: Prices);
        // The coins of a new game are read, not assumed; the test needs them to be fewer than the
        // 6,000 that the discount costs.
        var coins = (int)game.State.CurrentMoney.Value;
        game.Tap("Technology");
        // The third cell is locked, so the choice must stay on E1.
        game.Tap("Cells/item2");
        Assert.Equal(["E1 3.00K chosen", "D1 6.00K", "E2 locked"], Cells(game, 3));

        game.Tap("Cells/item1");
        Assert.Equal(("Coupon book", "6.00K"), (game.TextOf("Details/Name"), game.TextOf("Buy")));
        game.Tap("Buy");
        Assert.Equal((coins, 0, true), ((int)game.State.CurrentMoney.Value, Level(game, TechnologyType.Discount), game.Sees("CoinView")));

        // The refused purchase led to the coins; back on the tab, the discount must still be the
        // chosen level.
        game.Tap("TechnologyTab");
        Assert.Equal(["E1 3.00K", "D1 6.00K chosen", "E2 locked"], Cells(game, 3));
    }

    [Fact]
    public void The_names_and_the_words_of_the_levels_follow_a_change_of_language_while_the_tab_is_open()
    {
        using var game = Player.Open(Stage.New);
        game.Tap("Technology");

        Translations.Language = "zh";

        // Looked up after the switch, so these are the words of the new language. The tab is not
        // reopened, so its labels have to change by themselves.
        var words = Translations.Find("Technology/PriceTags/About");
        Assert.Equal((Translations.Find("Technology/PriceTags"), words, words),
            (game.TextOf("Details/Name"), game.TextOf("Details/About"), game.TextOf("Cells/item0/About")));
    }

    [Fact]
    public void A_card_of_the_strip_buys_only_the_next_level_of_its_track_and_only_with_enough_coins()
    {
        // 4,000 coins are enough for E1 at 3,000, and the 1,000 left over are too few for whatever
        // comes next.
        using var game = Player.Open(Stage.New, () => Base.GetModule<StateModel>().CurrentMoney.Value = 4_000, Prices);
        game.Tap("Technology");
        game.Dismiss();
        Spawn(game, "TechnologyBar");
        game.App.Step();
        // A locked card shows its level and nothing else, so the third one reads just LV.2.
        Assert.Equal(["Earnings +20% Comes with store Lv.2 3.00K LV.1", "Discount -5% Comes with store Lv.2 6.00K LV.1", "LV.2"],
            Cards(game));

        // The locked card is tapped first, because the purchase reorders the strip and puts
        // another level in its place.
        game.Tap("Strip/Cards/item2");
        game.Tap("Strip/Cards/item0");
        Assert.Equal((1_000, 1, 0), ((int)game.State.CurrentMoney.Value, Level(game, TechnologyType.Earnings),
            Level(game, TechnologyType.Discount)));
        Assert.Equal(["Earnings +40% Comes with store Lv.3 250K LV.2", "Discount -5% Comes with store Lv.2 6.00K LV.1",
            "Earnings +20% Comes with store Lv.2 Owned LV.1"], Cards(game));

        // Now the third card is the owned E1 and the first is E2 at 250K, so neither tap may
        // change coins or levels. The menu is open again afterwards.
        game.Tap("Strip/Cards/item2");
        game.Tap("Strip/Cards/item0");
        Assert.Equal((1_000, 1, 0, WindowType.Menu), ((int)game.State.CurrentMoney.Value, Level(game, TechnologyType.Earnings),
            Level(game, TechnologyType.Discount), game.Window));

        // The menu's tab still has the level selected that the strip has bought.
        game.Tap("TechnologyTab");
        Assert.Equal((false, true, "Pretty price tags"), (game.Sees("Buy"), game.Sees("Details/Owned"), game.TextOf("Details/Name")));
    }

    [Fact]
    public void A_discount_shows_the_first_picture_whose_threshold_it_reaches_and_one_beyond_them_all_the_last()
    {
        // Rows 1 to 5 are the earnings levels and 6 to 10 the discounts, so this sets D2 to 7% and
        // D5 to 40%, a value beyond the highest threshold.
        using var game = Player.Open(Stage.New, files: TableEdit.Of("TechnologyValue", "7 'BuffEffect': 0.07", "10 'BuffEffect': 0.4"));
        var card = Spawn(game, "BarCard").GetComponent<TechnologyBarItem>()!;
        var technology = game.Get<TechnologyComponent>();
        technology.curLevels[TechnologyType.Earnings] = 5;
        technology.curLevels[TechnologyType.Discount] = 5;

        // The query runs when the assertion enumerates it, level by level on the same card, so a
        // picture left over from one step would show in the next.
        var shown = Enumerable.Range(1, 5).Select(level =>
        {
            // A card that the strip has bound before keeps nothing of its earlier level.
            card.SetData(technology.GetTechnologyVo(TechnologyType.Earnings, level)!);
            card.SetData(technology.GetTechnologyVo(TechnologyType.Discount, level)!);
            return $"{card.rate_Lab.Value} {card.iconImage.Sprite?.Name}";
        });

        Assert.Equal(["-5% Tag1", "-7% Tag2", "-15% Tag3", "-20% Tag4", "-40% Tag5"], shown);
    }

    [Fact]
    public void A_discount_keepsake_cuts_no_price_and_the_store_rows_wear_it_as_a_badge_not_as_a_price_tag()
    {
        using var game = Player.Open(Stage.Early, () => Base.GetModule<StateModel>().CurrentMoney.Value = 10_000);
        // The price and the missing tag before the purchase are what the last assertion compares
        // with.
        var (cost, tag) = Row(game);
        Assert.Null(tag);

        game.Tap("Technology");
        // The second cell is D1, the first level of the discount track.
        game.Tap("Cells/item1");
        game.Tap("Buy");
        game.Dismiss();

        Assert.Equal((1, (cost, "Keepsake1")), (Level(game, TechnologyType.Discount), Row(game)));
    }

    /// <summary>The first row of the store: its price, and the picture of its tag if it wears one.</summary>
    private static (string Cost, string? Tag) Row(Player game)
    {
        game.Tap("Store");
        game.App.Run(0.3f);
        var row = game.Find("Rows/item0").GetComponent<StoreItemView>()!;
        // Read while the store is still open, before the window is dismissed.
        var shown = (row.cost.Value, row.tagSprite.Enabled ? row.tagSprite.Sprite?.Name : null);
        game.Dismiss();
        return shown;
    }

    /// <summary>
    /// Gives E or D and the level within the track, such as D3.
    /// </summary>
    private static string Name(TechnologyValue row) =>
        ((TechnologyType)row.BuffName1 == TechnologyType.Earnings ? "E" : "D") + row.Level;

    private static int Level(Player game, TechnologyType track) => game.Get<TechnologyComponent>().curLevels[track];

    /// <summary>The main screen holds what nothing opens.</summary>
    private static SceneObject Spawn(Player game, string template) =>
        GameBehaviour.Spawn($"Prefabs/UI/Technology/{template}", game.Find("LeftEdge").Transform.Parent)!;

    /// <summary>The first cells of the menu's list: level, price or "owned" or "locked", and whether it is chosen.</summary>
    private static IEnumerable<string> Cells(Player game, int count) => Enumerable.Range(0, count).Select(index =>
    {
        var cell = game.Find($"Cells/item{index}").GetComponent<TechnologyItemView>()!;
        // The lock is asked for first; of the unlocked cells, one that shows a price is for sale
        // and one without is owned.
        var state = cell.obj0.Active ? "locked" : cell.cost.SceneObject.Active ? cell.cost.Value : "owned";
        return $"{Name(cell.data!)} {state}{(cell.selectImage.Enabled ? " chosen" : "")}";
    });

    /// <summary>The words on the first three cards of the strip.</summary>
    private static IEnumerable<string> Cards(Player game) => Enumerable.Range(0, 3).Select(index =>
        string.Join(' ', game.Find($"Strip/Cards/item{index}").GetComponentsInChildren<Text>()
            .Where(text => text.SceneObject.ActiveInScene && text.Value.Length > 0).Select(text => text.Value)));
}

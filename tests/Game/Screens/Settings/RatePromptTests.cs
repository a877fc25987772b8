/*
 * Covers the prompt that asks for a rating and the feedback window behind it: when they appear,
 * and which page or mail their buttons open. Tests raise the event of a new highest snack or of a
 * share, let the game run for about a second and tap what appears. Two stored flags govern the
 * prompt: `IsMarkShowed` holds it back for the rest of the day and is cleared by the next, while
 * `IsMark` is set by submitting a rating and outlasts the day. Addresses come from the settings
 * file in `Links`, and a test that leaves it out runs without any.
 */
using NibbleNook.Screens.Settings;
using NibbleNook.Screens.Share;

namespace NibbleNook.Tests.Game.Screens.Settings;

public class RatePromptTests
{
    private const string StorePage = "https://example.com/nibble-nook";

    /// <summary>
    /// With two dollar signs a value is inserted by double braces, so the single ones stay part of
    /// the JSON. The store page is a constant because the rating test compares against it.
    /// </summary>
    private static readonly (string, string) Links = ("Setting/LinkSetting.json", $$"""
        { "StorePage": "{{StorePage}}", "FeedbackPage": "https://example.com/tell-us", "WebPage": "https://example.com", "MailAddress": "shop@example.com" }
        """);

    [Fact]
    public void The_prompt_comes_once_a_day_after_a_snack_of_level_ten_or_a_share_and_closing_it_leaves_it_to_another_day()
    {
        using var game = Player.Open(Stage.Mid);

        // Nine is one short of the level that asks, so neither the window nor the day's flag may
        // follow.
        NewHighestSnack(9);
        game.Host.Run(1.5f);
        Assert.Equal((false, false), (game.Sees("RatePrompt"), game.State.IsMarkShowed.Value));

        NewHighestSnack(10);
        game.Host.Run(0.9f);
        // The flag is set before the window is up, here at 0.9 seconds. That closes the gap in
        // which the share below could ask for a second prompt, and the analytics later hold a
        // single `UI_Interview` line.
        Assert.Equal((false, true), (game.Sees("RatePrompt"), game.State.IsMarkShowed.Value));
        Base.Dispatch(ShareEvent.OnShare);
        game.Host.Run(0.2f);
        Assert.True(game.Sees("RatePrompt"));

        // The new snack has a window of its own, which the prompt waits under.
        game.Dismiss();
        game.Tap("Star2");
        game.Tap("RatePrompt/Close");
        Assert.Equal(["UI_Interview Type=Rate", "Rate Type=Share Star=2"], game.TakeAnalytics().Where(said => said.Contains("Rate")));
        // Closing reports the two stars but does not count as a rating, so `IsMark` stays false
        // and another day may ask again.
        Assert.Equal((false, false), (game.Sees("RatePrompt"), game.State.IsMark.Value));
        // The level is high enough, but the day's flag is still set.
        NewHighestSnack(11);
        game.Host.Run(1.5f);
        Assert.False(game.Sees("RatePrompt"));

        game.StayAway(TimeSpan.FromDays(1));
        game.Host.Run(0.5f);
        Assert.False(game.State.IsMarkShowed.Value);
        NewHighestSnack(12);
        game.Host.Run(1.5f);
        game.Dismiss();
        Assert.True(game.Sees("RatePrompt"));
    }

    /// <summary>
    /// Three stars lead to the feedback window and open no page. Four is the lowest rating that
    /// opens the store page.
    /// </summary>
    [Theory]
    [InlineData("Star3", true, null)]
    [InlineData("Star4", false, StorePage)]
    [InlineData("Star5", false, StorePage)]
    public void A_rating_below_four_stars_asks_what_would_be_better_and_a_higher_one_opens_the_store_page(
        string star, bool asks, string? opened)
    {
        using var game = Player.Open(Stage.Mid, files: Links);
        Base.Dispatch(ShareEvent.OnShare);
        game.Host.Run(1.2f);

        game.Tap(star);
        game.Tap("Submit");

        Assert.Equal((asks, false, opened), (game.Sees("Feedback"), game.Sees("RatePrompt"), game.Host.Services.Links.LastOpened));
        // The last character of the button's name is the number of stars, so `Star4` gives 4.
        Assert.Contains($"Rate Type=Share Star={star[^1]}", game.TakeAnalytics());
        Assert.True(game.State.IsMark.Value);

        game.StayAway(TimeSpan.FromDays(1));
        game.Dismiss();
        // The new day clears the day's flag as usual, so it is the submitted rating that keeps the
        // prompt away after the next share.
        Assert.False(game.State.IsMarkShowed.Value);
        Base.Dispatch(ShareEvent.OnShare);
        game.Host.Run(1.5f);
        Assert.False(game.Sees("RatePrompt"));
    }

    [Fact]
    public void The_ways_to_tell_us_more_write_a_mail_or_open_a_page_and_say_which_was_taken()
    {
        using var game = Player.Open(Stage.Mid, files: Links);
        // Submitting straight on the view, with no prompt raised and no star chosen, counts as
        // zero stars and so takes the feedback path. It also leaves the type empty in the
        // analytics.
        Scenes.FindComponent<MarkView>()!.OnClickSubmit();
        game.Host.Run(0.4f);
        Assert.Equal(["UI_Interview Type=ContactUs", "Rate Type= Star=0"], game.TakeAnalytics());

        game.Tap("Ways/Mail");
        Assert.Equal(
            "mailto:shop@example.com?subject=About%20Nibble%20Nook&body=Hello%21%20Here%20is%20what%20I%20think%3a",
            game.Host.Services.Links.LastOpened);
        game.Tap("Ways/Web");
        Assert.Equal("https://example.com", game.Host.Services.Links.LastOpened);
        game.Tap("Ways/Done");

        // Taking the analytics empties them, so this list starts after the lines checked above.
        // Leaving with Done adds none.
        Assert.Equal(["ContactUs Type=Mail", "ContactUs Type=Web"], game.TakeAnalytics());
        Assert.False(game.Sees("Feedback"));

        game.Tap("Settings");
        game.Tap("Feedback");
        Assert.Equal("https://example.com/tell-us", game.Host.Services.Links.LastOpened);
    }

    [Fact]
    public void Without_addresses_no_button_leads_anywhere()
    {
        // Opened without `Links`. The mail and web buttons disappear, but Done has to stay or the
        // window could not be left.
        using var game = Player.Open(Stage.Mid);
        Scenes.FindComponent<MarkView>()!.OnClickSubmit();
        game.Host.Run(0.4f);
        Assert.Equal((false, false, true), (game.Sees("Ways/Mail"), game.Sees("Ways/Web"), game.Sees("Ways/Done")));

        game.Tap("Ways/Done");
        game.Tap("Settings");
        Assert.False(game.Sees("Feedback"));
        Assert.Null(game.Host.Services.Links.LastOpened);
    }

    /// <summary>
    /// Raises the event alone, without making a snack, so a test can name whatever level it needs.
    /// </summary>
    private static void NewHighestSnack(int level) => Base.Dispatch(GameEvent.OnElementMaxLevelUpdate, level);
}

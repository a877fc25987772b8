/*
 * Follows the offer to share a picture of the shop, from gaining a skin to the reward for sharing.
 * The offer needs a skin in use and a return to the main screen, so the helpers gain a skin,
 * select it and pass through the settings window before time is run. Opening the share window
 * leaves a screenshot on disk, which the tests read or share. The sharing service can be told to
 * fail, to cancel or to have no app, and the tests compare the window, the diamonds, the event and
 * the analytics that result.
 */
using NibbleNook.Screens.Share;
using NibbleNook.Services;

namespace NibbleNook.Tests.Game.Screens.Share;

public class ShareTests
{
    [Fact]
    public void A_skin_is_offered_for_sharing_once_it_is_in_use_and_has_been_seen_in_the_shop()
    {
        using var game = Player.Open(Stage.Mid);
        // Both skins are gained before either is used, so that the first look around shows that
        // owning one is not enough.
        var (first, second) = (NewSkin(game, 0), NewSkin(game, 1));
        LookAround(game);
        game.Host.Run(2);
        Assert.Equal(WindowType.Main, game.Window);

        // The window waits a little longer than the fanfare of the new skin.
        Skins(game).SelectAvatar(first.uid);
        LookAround(game);
        // The offer falls between 0.8 and 1.3 seconds after the return: too early here, and open
        // after the next half second.
        game.Host.Run(0.8f);
        Assert.Equal(WindowType.Main, game.Window);
        game.Host.Run(0.5f);
        Assert.Equal(WindowType.Share, game.Window);

        // The first has been offered and is not again; the second still waits for its turn.
        game.Dismiss();
        Skins(game).SelectAvatar(second.uid);
        LookAround(game);
        game.Host.Run(2);
        Assert.Equal(WindowType.Share, game.Window);
    }

    [Fact]
    public void A_shared_picture_of_the_shop_earns_three_diamonds_once_and_is_kept_in_the_shared_folder()
    {
        using var game = Player.Open(Stage.Mid);
        var diamonds = game.State.Diamond.Value;
        OfferASkin(game);
        // Read after the offer, because the picture is there once the window is open.
        var file = File.ReadAllBytes(ShareView.ScreenshotPath);
        var picture = Texture2D.Decode(file);

        // The colour type in the header: 8-bit red, green and blue, without alpha.
        Assert.Equal((Screen.Width, Screen.Height, 2), (picture.Width, picture.Height, file[25]));
        Assert.Equal("3", game.TextOf("Reward/Amount"));
        // Listening and emptying the analytics start with the window already open. The
        // `State=Show` line expected below is therefore written by the tap and not by the opening.
        Player.Hear(typeof(ShareEvent));
        game.TakeAnalytics();

        game.TapTwice("Share");

        // A double tap has to raise the event once. The reward window already covers the share
        // window at this point.
        Assert.Equal((WindowType.RewardConfirm, "OnShare"), (game.Window, Journal.Take()));
        // Other lines may come from the reward window, so those about sharing are picked out.
        Assert.Equal(["Share State=Show", "Share State=Success"], game.TakeAnalytics().Where(said => said.StartsWith("Share", StringComparison.Ordinal)));
        // The share has also started the rating prompt, which sets this flag before it shows.
        Assert.True(game.State.IsMarkShowed.Value);
        game.Dismiss();
        Assert.Equal(diamonds + 3, game.State.Diamond.Value);
        // Exactly one file, although the button was tapped twice.
        var kept = Assert.Single(Directory.GetFiles(game.Host.Services.Sharing.Folder));
        Assert.Equal(File.ReadAllBytes(ShareView.ScreenshotPath), File.ReadAllBytes(kept));
        Assert.Contains(kept, game.TextOf("Message"));
    }

    [Theory]
    [InlineData(ShareResponseState.Fail)]
    [InlineData(ShareResponseState.Cancel)]
    public void A_share_that_fails_or_is_cancelled_closes_the_window_and_earns_nothing(ShareResponseState answer)
    {
        using var game = Player.Open(Stage.Mid);
        var diamonds = game.State.Diamond.Value;
        OfferASkin(game);
        game.Host.Services.Sharing.Answer = answer;
        Player.Hear(typeof(ShareEvent));
        game.TakeAnalytics();

        game.Tap("Share");

        // The empty journal means that `OnShare` was not raised. That event also starts the rating
        // prompt, hence the check of its flag at the end.
        Assert.Equal((WindowType.Main, diamonds, ""), (game.Window, game.State.Diamond.Value, Journal.Take()));
        Assert.Equal(["Share State=Show", $"Share State={answer}"], game.TakeAnalytics());
        // The folder itself is not created unless a share succeeds.
        Assert.False(Directory.Exists(game.Host.Services.Sharing.Folder));
        Assert.False(game.State.IsMarkShowed.Value);
    }

    [Fact]
    public void Without_an_app_to_share_with_nothing_is_offered_and_a_share_only_says_so()
    {
        using var game = Player.Open(Stage.Mid);
        game.Host.Services.Sharing.IsInstalled = false;
        var diamonds = game.State.Diamond.Value;
        Skins(game).SelectAvatar(NewSkin(game, 0).uid);
        LookAround(game);
        game.Host.Run(2);
        Assert.Equal(WindowType.Main, game.Window);

        // The window does not offer itself without an app, so it is opened by hand to reach its
        // button.
        UIManager.Instance!.ShowView(WindowType.Share);
        game.Host.Run(0.5f);
        game.Tap("Share");

        // Unlike a failed or cancelled share, this one leaves the window open, with a message and
        // no reward.
        Assert.Equal((WindowType.Share, diamonds), (game.Window, game.State.Diamond.Value));
        Assert.Equal("There is no app here to share pictures with.", game.TextOf("Message"));
    }

    private static AvatarComponent Skins(Player game) => game.Get<AvatarComponent>();

    /// <summary>Gains one of the skins that are not owned yet.</summary>
    private static AvatarData NewSkin(Player game, int which)
    {
        // The filter runs anew on each call, so skins gained earlier no longer count. With A, B
        // and C not owned, index 0 takes A, and index 1 then takes C and not B.
        var skin = Skins(game).avatarDatas.Values.Where(skin => skin.state.Value != AvatarData.State.Owned).ElementAt(which);
        Skins(game).GetAvatar(skin.uid);
        return skin;
    }

    /// <summary>Comes back to the shop from a window, where whatever changed in it shows.</summary>
    private static void LookAround(Player game)
    {
        game.Tap("Settings");
        game.Dismiss();
    }

    private static void OfferASkin(Player game)
    {
        Skins(game).SelectAvatar(NewSkin(game, 0).uid);
        LookAround(game);
        // Two seconds are well past the delay before the window, and the check below stops a test
        // whose offer never came.
        game.Host.Run(2);
        Assert.Equal(WindowType.Share, game.Window);
    }
}

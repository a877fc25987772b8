/*
 * Covers what leaves the game for the system: mail and web links, the blended logo and window
 * pictures, shares with their answers, and the social page. Links are judged by the last address
 * the link service recorded, and shares by the journal of announced events. Pictures are compared
 * as small character maps drawn by Stamp. The social page is opened by reflection, with its
 * addresses supplied through a settings file that has to be in place when the game starts.
 */
using System.Reflection;
using NibbleNook.Platform.Links;
using NibbleNook.Platform.Share;
using NibbleNook.Services;

namespace NibbleNook.Tests.Game.Platform;

public class ShareAndLinkTests
{
    /// <summary>
    /// Escapes use lower-case hex over UTF-8 bytes, so é becomes %c3%a9. A plus sign becomes %2b
    /// and a blank %20, which keeps a reader from taking one for the other. The characters in
    /// a_b-c.d~e*f(g) pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("Hi there", "1+1=2?", "?subject=Hi%20there&body=1%2b1%3d2%3f")]
    [InlineData("Café", "a_b-c.d~e*f(g)", "?subject=Caf%c3%a9&body=a_b-c.d~e*f(g)")]
    [InlineData("", "", "?subject=&body=")]
    [InlineData("@&;:<>=\"'/\\!#%$,{}|^[]`", "tab\tend", "?subject=%40%26%3b%3a%3c%3e%3d%22%27%2f%5c%21%23%25%24%2c%7b%7d%7c%5e%5b%5d%60&body=tab%09end")]
    public void A_mail_link_escapes_the_subject_and_the_text_but_not_the_address(string subject, string body, string query) =>
        Assert.Equal("mailto:shop@example.com" + query, SendMailBtn.MailLink("shop@example.com", subject, body));

    /// <summary>
    /// The scheme decides, whatever its case, and it must be the very start of the text: a leading
    /// blank or option is refused. A line break further on refuses an otherwise good address.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/page?a=1", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:shop@example.com?subject=Hi%20there", true)]
    [InlineData("market://details?id=game.nibblenook", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help https://example.com", false)]
    [InlineData(" https://example.com", false)]
    [InlineData("https://example.com/\nrm", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_reach_the_system(string url, bool opened)
    {
        using var app = new TestApp();
        // With Launches off, Open still gives its answer and records the address, which is all
        // that is compared.
        var links = new SystemLinks { Launches = false };

        Assert.Equal((opened, opened ? url : null), (links.Open(url), links.LastOpened));
    }

    [Fact]
    public void A_logo_is_blended_by_its_alpha_and_cut_at_the_edges_of_the_picture()
    {
        // Rows count from the bottom, so a logo at y 0 fills the two lowest lines of the map. Its
        // half-clear left column mixes with the blue and its opaque right column replaces it.
        Assert.Equal(
            """
            ....
            .MR.
            .MR.
            """,
            Stamp(x: 1, y: 0));
        // At x 3 just the logo's left column fits, so only mixed pixels appear and nothing wraps
        // round to the left edge.
        Assert.Equal(
            """
            ....
            ...M
            ...M
            """,
            Stamp(x: 3, y: 0));
        // At -1, -1 the logo loses its left column and bottom row, leaving one opaque pixel in the
        // bottom left corner.
        Assert.Equal(
            """
            ....
            ....
            R...
            """,
            Stamp(x: -1, y: -1));
    }

    [Fact]
    public void The_window_can_be_photographed_into_a_file_but_not_into_a_folder_that_is_not_named()
    {
        using var app = TestApp.OnCanvas("<Picture Name='Red' Anchor='Fill' Color='red' />");
        var path = Path.Combine(app.DataFolder, "Window.png");
        Texture2D? told = null;
        // The capture is a routine that needs a component to run on and frames to finish in; the
        // texture comes back through the callback.
        app.Get<Image>("Red").StartRoutine(ScreenCaptureUtil.CutScreenImage(path, texture => told = texture));

        app.Step(3);
        // An empty folder name must save nothing, so the listing below still finds the one picture
        // in the data folder.
        ScreenCaptureUtil.SaveTexture(told!, "", "Nowhere.png");

        var written = Texture2D.Decode(File.ReadAllBytes(path));
        // Pixel 270, 480 is the middle of the 540 by 960 window, which the red picture fills.
        Assert.Equal((540, 960, new Color(1, 0, 0)), (written.Width, written.Height, written.GetPixel(270, 480)));
        Assert.Equal((540, 960), (told!.Width, told.Height));
        Assert.Equal(["Window.png"], Directory.GetFiles(app.DataFolder, "*.png").Select(Path.GetFileName));
    }

    [Fact]
    public void A_share_is_answered_once_and_every_answer_is_announced()
    {
        using var game = Player.Start();
        Player.Hear(typeof(ShareManager.Evnet));
        var sharing = ShareManager.Instance!;

        // The picture is missing, so the shared folder cannot keep it.
        sharing.ShareImage("Title", "Text", Path.Combine(game.Host.DataFolder, "missing.png"), state => Journal.Note($"told {state}"));
        game.Host.Step(2);
        // This answers share 1 a second time. The callback was dropped after the first answer, so
        // the event is announced but "told" does not appear again.
        sharing.ShareResultHandler(new ShareResponse(1, ShareResponseState.Success, ShareManager.SocialPlatform, new Dictionary<string, string>()));
        // A share without a callback still gets the next number, 2, and still announces its
        // failure.
        sharing.ShareImage("Title", "Text", "missing.png", callBack: null);
        game.Host.Step(2);

        Assert.Equal(
            "told Fail OnShareResponse:1:Fail OnShareResponse:1:Success OnShareResponse:2:Fail",
            Journal.Take());
    }

    [Theory]
    [InlineData("", "https://social.example.com/nibble-nook")]
    [InlineData("org.example.notes", "https://social.example.com/nibble-nook")]
    [InlineData("org.example.notes com.example.social", "https://social.example.com/app/nibble-nook")]
    public void The_social_page_opens_in_its_app_when_the_device_has_it_and_on_the_web_otherwise(string installed, string opened)
    {
        // Only com.example.social counts as the social app. Another installed package leaves the
        // web address in use, and having both packages picks the app link.
        using var game = Player.Start(files: SocialPage("https://social.example.com/nibble-nook"));
        // Splitting with empty entries removed makes the empty case a device with no apps, rather
        // than one holding a package with an empty name.
        game.Host.Services.InstalledApps.PackageNames.AddRange(installed.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        OpenSocialPage();

        Assert.Equal(opened, game.Host.Services.Links.LastOpened);
        Assert.False(PlatformManager.Instance.JudgeHaveApp(""));
    }

    [Fact]
    public void Without_the_social_app_or_a_web_address_the_social_page_does_not_open()
    {
        // The app link is still set here, but it is not used as a substitute when the app is
        // absent.
        using var game = Player.Start(files: SocialPage(""));

        OpenSocialPage();

        Assert.Null(game.Host.Services.Links.LastOpened);
    }

    [Fact]
    public void Answers_to_signing_in_and_to_the_players_details_are_only_logged()
    {
        using var game = Player.Start();
        Player.Hear(typeof(ShareManager.Evnet));
        EngineLog.Enabled = true;
        var log = TestApp.ListenToLog();
        var sharing = ShareManager.Instance!;
        var failure = new Dictionary<string, string> { ["stack"] = "at Sign.In()", ["msg"] = "No network" };

        // Four states through two handlers make eight calls but six log lines, because Begin logs
        // nothing.
        foreach (var state in new[] { ShareResponseState.Begin, ShareResponseState.Cancel, ShareResponseState.Fail, ShareResponseState.Success })
        {
            var response = new ShareResponse(7, state, ShareManager.SocialPlatform, state == ShareResponseState.Fail ? failure : new() { ["name"] = "Mo" });
            sharing.AuthResultHandler(response);
            sharing.GetUserInfoResultHandler(response);
        }

        Assert.Equal(
            [
                "authorize cancel !", "get user info cancel !",
                "authorize fail! throwable stack = at Sign.In(); error msg = No network",
                "get user info fail! throwable stack = at Sign.In(); error msg = No network",
                "authorize success !", """get user info result :{"name":"Mo"}""",
            ],
            log);
        // Unlike an answer to a share, these answers announce no event.
        Assert.Equal("", Journal.Take());
    }

    /// <summary>
    /// Gives the settings path and its content; the web address varies, while the app link and
    /// package name are fixed.
    /// </summary>
    private static (string, string) SocialPage(string webAddress) => ("Setting/LinkSetting.json", $$"""
        {
          "SocialPageAppLink": "https://social.example.com/app/nibble-nook",
          "SocialPageWebAddress": "{{webAddress}}",
          "SocialAppPackage": "com.example.social"
        }
        """);

    /// <summary>Nothing in the game opens the studio's page yet.</summary>
    private static void OpenSocialPage() => typeof(PlatformManager)
        .GetMethod("OpenSocialPage", BindingFlags.NonPublic | BindingFlags.Instance)!
        .Invoke(PlatformManager.Instance, null);

    /// <summary>A red logo of 2 by 2 pixels, half clear on its left and opaque on its right, stamped on a blue picture of 4 by 3.</summary>
    /// <returns>The picture, top row first: "." unchanged, "R" red, "M" a mixture, "?" anything else.</returns>
    private static string Stamp(int x, int y)
    {
        using var app = new TestApp();
        var picture = new Texture2D(4, 3);
        // Index i runs along the rows: the remainder by 4 is the column and the quotient is the
        // row, so 0 to 11 cover the picture.
        for (var i = 0; i < 12; i++)
            picture.SetPixel(i % 4, i / 4, new Color(0, 0, 1));
        var logo = new Texture2D(2, 2);
        // Both rows of the logo are alike, so the map shows left from right but cannot tell its
        // top from its bottom.
        logo.SetPixels(0, 0, 2, 2, [new(1, 0, 0, 0.5f), new(1, 0, 0, 1), new(1, 0, 0, 0.5f), new(1, 0, 0, 1)]);

        ScreenCaptureUtil.TextureCombin(picture, logo, x, y);

        // Row 0 is the bottom one, hence the reversal. Half-clear red over blue gives about 0.5 of
        // each, matched with a small tolerance, and the result must stay fully opaque.
        return string.Join('\n', Enumerable.Range(0, 3).Reverse().Select(row => string.Concat(Enumerable.Range(0, 4).Select(column =>
            picture.GetPixel(column, row) switch
            {
                { A: not 1 } => '?',
                { R: 0, G: 0, B: 1 } => '.',
                { R: 1, G: 0, B: 0 } => 'R',
                { R: > 0.49f and < 0.51f, G: 0, B: > 0.49f and < 0.51f } => 'M',
                _ => '?',
            }))));
    }
}

/*
 * Drives the SDK receiver against the desktop's native SDK and checks the conversation from both
 * ends. Record notes the requests and replies that pass, while the log shows what the receiver
 * made of them. Replies reach the receiver as messages handled in a later step, so the tests start
 * it, step the app and then look. The start-up chain runs from initialisation through the update
 * check and login to sending the profile, and a failure or a missing player id stops it. The
 * remaining tests cover how SDKResult reads a reply's code, reason and other members.
 */
using NibbleNook.Services.Java;
using Quon.Data.Json;
using Quon.SDK;

namespace NibbleNook.Tests.Game.Platform;

public class SdkBridgeTests
{
    /// <summary>
    /// The colour prefix is cut off where the order of log lines matters and kept where the test
    /// also checks which colour was used.
    /// </summary>
    private const string Green = "<color=green>[SDK]</color>\t";
    private const string Red = "<color=red>[SDK]</color>\t";

    [Fact]
    public void The_bridge_starts_initialises_logs_in_and_sends_the_profile_in_order()
    {
        using var app = new TestApp();
        var sdk = app.Services.Java!.Sdk;
        // Recording has to begin before Start, because the init request and its reply both happen
        // inside that call.
        var exchange = Record(sdk);
        var log = TestApp.ListenToLog();

        var receiver = SDKManager.Start<SDKAndroidBase>();
        Assert.Equal(["init", """OnInit {"code":"0"}"""], exchange);
        // The reply has been sent by now but not yet handled; IsInited turns true only during the
        // steps that follow.
        Assert.False(receiver.IsInited);
        app.Step(3);

        var player = app.Services.DeviceId;
        // The literal spans lines for reading, and the breaks are removed because the profile is
        // sent as a single line.
        var profile = $$"""
            {"UserID":null,"UserName":"","UserLevel":1,"VipLevel":0,"Coin":0,"Diamond":0,"PartyName":"","ServerID":"1",
            "ServerName":"Desktop","UserCreateTime":0,"LastLoginTime":{{TimeUtil.NowTimeStamp}}}
            """.Replace("\n", "", StringComparison.Ordinal);
        // Record joins a member and its arguments with blanks, so "login " with its trailing blank
        // is a call with one empty argument, whereas "init" has none.
        Assert.Equal(
        [
            "init", """OnInit {"code":"0"}""",
            "checkUpdate", """OnCheckUpdate {"code":"0"}""",
            "login ", $$"""OnLogin {"code":"0","playerID":"{{player}}"}""",
            "showFloatWindow",
            "pushPlayerInfo " + profile, """OnPushPlayerInfo {"code":"0"}""",
        ], exchange);
        Assert.Equal((true, true, profile), (receiver.IsInited, sdk.IsFloatWindowShown, sdk.PlayerInfo));
        // "Login " stands before "CheckUpdate Success !", since the login is requested while the
        // update reply is still being handled, ahead of its success line.
        Assert.Equal(
            ["SDKManager Init", "Platform : Android\t Channel ：Desktop", "init", "Init Success !", "checkUpdate", "Login ",
                "CheckUpdate Success !", "Login Success !", "ShowFloatWindow ", "PushPlayerInfo ", "PushPlayerInfo Success !"],
            log.Select(line => line.Replace(Green, "", StringComparison.Ordinal)));
        Assert.Equal((SDKManager.ReceiverName, true, true),
            (receiver.SceneObject.Name, receiver.SceneObject.Hidden, receiver.SceneObject.SurvivesSceneLoads));
    }

    [Fact]
    public void A_failed_initialisation_quits_the_game()
    {
        using var app = new TestApp();
        var sdk = app.Services.Java!.Sdk;
        sdk.InitFailure = "No licence.";
        var exchange = Record(sdk);
        var log = TestApp.ListenToLog();

        SDKManager.Start<SDKAndroidBase>();
        app.Step(3);

        Assert.Equal(["init", """OnInit {"code":"-1","reason":"No licence."}"""], exchange);
        Assert.Contains(Red + "Init Fail ! \t Code : -1\t Reason : No licence.", log);
        // Three steps were asked for, yet one frame ran: handling the failed reply quits the game,
        // and the later steps do nothing.
        Assert.Equal(1, Time.FrameCount);
    }

    [Fact]
    public void A_login_without_a_player_id_goes_no_further()
    {
        using var app = new TestApp();
        var sdk = app.Services.Java!.Sdk;
        sdk.LoginGivesPlayerId = false;
        var exchange = Record(sdk);
        var log = TestApp.ListenToLog();

        SDKManager.Start<SDKAndroidBase>();
        app.Step(3);

        // The reply carries the success code 0, so it is the absent player id that stops the
        // chain: no float window or profile request follows it.
        Assert.Equal("""OnLogin {"code":"0"}""", exchange[^1]);
        Assert.Contains(Green + "Login SDK Fail ! plsyrtID is null !", log);
        Assert.False(sdk.IsFloatWindowShown);
    }

    /// <summary>
    /// A null in the second column means that the callback was not called at all, as opposed to
    /// being told false. A code such as "ok" is text but no number, so it counts as -1 and fails,
    /// while a code or player id that is not text cannot be read.
    /// </summary>
    [Theory]
    [InlineData("""{"code":"0","playerID":"p1"}""", true, Green + "Login Success !")]
    [InlineData("""{"code":"0","playerID":""}""", false, Green + "Login SDK Fail ! plsyrtID is null !")]
    [InlineData("""{"code":"-1","reason":"Closed."}""", false, Red + "Login Fail ! \t Code : -1\t Reason : Closed.")]
    [InlineData("""{"code":"ok","playerID":"p1"}""", false, Red + "Login Fail ! \t Code : -1\t Reason : ")]
    [InlineData("not json", null, Red + "Login Execute fail ! \t not json Msg : The member code is None, not String.")]
    [InlineData("""{"code":0}""", null, Red + "Login Execute fail ! \t {\"code\":0} Msg : The member code is Number, not String.")]
    [InlineData("""{"code":"0","playerID":7}""", null, Red + "Login Execute fail ! \t {\"code\":\"0\",\"playerID\":7} Msg : The member playerID is Number, not String.")]
    public void A_login_reply_tells_the_callback_whether_a_player_came_and_a_reply_it_cannot_read_tells_nobody(
        string reply, bool? told, string logged)
    {
        using var app = new TestApp();
        var receiver = SDKManager.Start<SDKAndroidBase>();
        // Start-up has to finish first, or its own login reply could reach the callback and the
        // log before the one under test.
        app.Step(3);
        bool? heard = null;
        receiver.OnLogined = result => heard = result;
        var log = TestApp.ListenToLog();

        // The message finds its target by object name and method name, and is handled in the step
        // after it.
        NativeMessages.Send(SDKManager.ReceiverName, nameof(SDKBase.OnLogin), reply);
        app.Step();

        Assert.Equal((told, logged), (heard, log[^1]));
    }

    /// <summary>
    /// The code is text parsed as an int: " 12 " gives 12 despite its blanks, while "99999999999"
    /// overflows and "0.0" is no whole number, so both give -1. The reason is taken only from a
    /// failure, hence "Not read." is dropped beside code 0.
    /// </summary>
    [Theory]
    [InlineData("""{"code":"0"}""", 0, "")]
    [InlineData("""{"code":"0","reason":"Not read."}""", 0, "")]
    [InlineData("""{"code":"-1"}""", -1, "")]
    [InlineData("""{"code":"7","reason":"Busy."}""", 7, "Busy.")]
    [InlineData("""{"code":" 12 "}""", 12, "")]
    [InlineData("""{"code":"ok","reason":"Odd."}""", -1, "Odd.")]
    [InlineData("""{"code":""}""", -1, "")]
    [InlineData("""{"code":"99999999999"}""", -1, "")]
    [InlineData("""{"code":"0.0"}""", -1, "")]
    public void A_reply_succeeds_only_when_its_code_is_the_number_0(string reply, int code, string reason)
    {
        var result = new SDKResult(reply);

        Assert.Equal((code, reason, code == 0), (result.Code, result.Reason, result.IsSuccess));
        Assert.Equal(JObject.OptParse(reply).ToString(), result.ToString());
    }

    /// <summary>
    /// A code must be present and be text, so even the number 0 throws. A reason of the wrong kind
    /// throws as well once the code is a failure.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"reason":"x"}""")]
    [InlineData("""{"code":0}""")]
    [InlineData("""{"code":"1","reason":5}""")]
    public void A_reply_without_a_code_in_text_cannot_be_read(string reply) =>
        Assert.Throws<JInvalidTypeException>(() => new SDKResult(reply));

    [Fact]
    public void Results_give_their_members_as_text()
    {
        var login = new SDKResult("""{"code":"0","playerID":"p1","level":3}""");

        Assert.Equal(("p1", "none", "p1"), (login.Get("playerID", ""), login.Get("name", "none"), login["playerID", ""]));
        // The fallback covers an absent member only; a member that is there but is a number
        // throws.
        Assert.Throws<JInvalidTypeException>(() => login.Get("level", ""));
        Assert.Equal((true, false, -1, ""), (SDKResult.Success.IsSuccess, SDKResult.Fail.IsSuccess, SDKResult.Fail.Code,
            SDKResult.Fail.Reason));
        Assert.Equal("""{"code":"0"}""", SDKResult.Success.ToString());
    }

    [Fact]
    public void The_plain_receiver_only_keeps_its_callback_and_answers_with_defaults()
    {
        using var app = new TestApp();
        var exchange = Record(app.Services.Java!.Sdk);

        // Asking for Instance before any Start creates the plain base receiver, which sends
        // nothing to the SDK however long the app runs.
        var receiver = SDKManager.Instance;
        app.Step(3);

        Assert.Equal(typeof(SDKBase), receiver.GetType());
        Assert.Empty(exchange);
        Assert.Equal(("0_", "", "Default", 999999, 999998, "1.0.0", "Quon Game Tools", 1),
            (receiver.GetLoginID(), receiver.GetDeviceID(), receiver.GetChannelName(), receiver.GetCityId(),
                receiver.GetProvinceId(), receiver.GetVersionCode(), receiver.GetTitleName(), receiver.GetChannelType()));
        // A receiver exists by now, so starting one of another type is refused instead of
        // replacing it.
        Assert.Throws<InvalidOperationException>(() => SDKManager.Start<SDKAndroidBase>());
    }

    /// <summary>The requests that the stand-in hears and the replies it sends, in order; queries are left out.</summary>
    private static List<string> Record(NativeSdk sdk)
    {
        List<string> exchange = [];
        // Member names beginning with "get" add nothing, which keeps the expected lists down to
        // the calls whose order matters.
        sdk.Class.Called += (member, args) => exchange.AddRange(
            member.StartsWith("get", StringComparison.Ordinal) ? [] : [string.Join(' ', [member, .. args])]);
        sdk.Replied += (reply, text) => exchange.Add($"{reply} {text}");
        return exchange;
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;

namespace NibbleNook.Services.Java;

/// <summary>
/// Stands in for the maker's SDK of a phone. It answers each request that has a reply as the SDK does: with JSON
/// whose "code" is a text ("0" for success), with "reason" on a failure and "playerID" on a login, sent to the
/// object <see cref="Receiver"/> under the reply's name, in a later frame. Tests can make it fail.
/// </summary>
public sealed class NativeSdk
{
    public const string ClassName = "com.Quon.SDK.SDKManager";

    /// <summary>The object that the replies are addressed to.</summary>
    public const string Receiver = "SDKManager";

    private const string Failed = "-1";

    private readonly Func<string> deviceId;
    private readonly JavaObject instance;
    private string userId = "";
    private bool isInited;

    public NativeSdk(Func<string> deviceId, Func<bool> isReachable)
    {
        this.deviceId = deviceId;
        Class = new JavaClass(ClassName)
            .Static("getInstance", () => instance)
            .Method("init", (JavaObject _) => Init())
            .Method("checkUpdate", (JavaObject _) => Reply("OnCheckUpdate", NotReady))
            .Method("login", (JavaObject _, string account) => Login(account))
            .Method("login", (JavaObject _, int type, string account) => Login(account))
            .Method("logout", (JavaObject _) => Logout())
            .Method("showFloatWindow", void (JavaObject _) => IsFloatWindowShown = true)
            .Method("hideFloatWindow", void (JavaObject _) => IsFloatWindowShown = false)
            .Method("pushPlayerInfo", (JavaObject _, string info) => PushPlayerInfo(info))
            .Method("exitGame", (JavaObject _) => Reply("OnExitGame", failure: null))
            .Method("isSupport", (JavaObject _, string method) => Class!.HasMethod(method))
            .Method("getDeviceID", (JavaObject _) => deviceId())
            .Method("getUserID", (JavaObject _) => userId)
            .Method("getChannelID", (JavaObject _) => ChannelId)
            .Method("getChannelName", (JavaObject _) => ChannelName)
            .Method("getCityId", (JavaObject _) => 0)
            .Method("getProvinceId", (JavaObject _) => 0)
            .Method("getNetworkID", (JavaObject _) => isReachable() ? 1 : 0)
            .Method("getVersionCode", (JavaObject _) => VersionCode);
        instance = new JavaObject(Class, this);
    }

    /// <summary>Raised as each reply leaves, with the reply's name and its text.</summary>
    public event Action<string, string>? Replied;

    public JavaClass Class { get; }

    public int ChannelId => 1;

    public string ChannelName => "Desktop";

    public string VersionCode => "1.0.0";

    /// <summary>While it is set, initialising fails for this reason.</summary>
    public string? InitFailure { get; set; }

    /// <summary>While it is set, every login fails for this reason.</summary>
    public string? LoginFailure { get; set; }

    /// <summary>While it is false, a login succeeds but its reply has no player id.</summary>
    public bool LoginGivesPlayerId { get; set; } = true;

    public bool IsFloatWindowShown { get; private set; }

    /// <summary>The last profile that was pushed.</summary>
    public string? PlayerInfo { get; private set; }

    private string? NotReady => isInited ? null : "The SDK has not been initialised.";

    private void Init()
    {
        isInited = InitFailure is null;
        Reply("OnInit", InitFailure);
    }

    /// <summary>An empty account is the one that the device is known by.</summary>
    private void Login(string account)
    {
        var failure = NotReady ?? LoginFailure;
        userId = failure is null ? (account.Length > 0 ? account : deviceId()) : "";
        Reply("OnLogin", failure, failure is null && LoginGivesPlayerId ? userId : null);
    }

    private void Logout()
    {
        var failure = NotReady;
        if (failure is null)
            userId = "";
        Reply("OnLogout", failure);
    }

    private void PushPlayerInfo(string info)
    {
        PlayerInfo = info;
        Reply("OnPushPlayerInfo", NotReady ?? (IsObject(info) ? null : "The profile is not a JSON object."));
    }

    private static bool IsObject(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonObject;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Reply(string operation, string? failure, string? playerId = null)
    {
        var reply = new JsonObject { ["code"] = failure is null ? "0" : Failed };
        if (failure is not null)
            reply["reason"] = failure;
        if (playerId is not null)
            reply["playerID"] = playerId;
        var text = reply.ToJsonString();
        Replied?.Invoke(operation, text);
        NativeMessages.Send(Receiver, operation, text);
    }
}

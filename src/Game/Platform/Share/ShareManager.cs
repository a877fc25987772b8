using System.Text.Json;

namespace NibbleNook.Platform.Share;

/// <summary>Posts pictures to the social network through the device's share package, and tells each caller how it went.</summary>
public sealed class ShareManager : Behaviour
{
    /// <summary>The share package's number for the social network, which every share goes to.</summary>
    public const int SocialPlatform = 10;

    private static readonly AppLocal<ShareManager?> Local = new();

    /// <summary>The package's numbers of the platforms that the game is set up for.</summary>
    public List<int> platformTypes = [];

    private readonly Dictionary<int, Action<ShareResponseState>> callBackDic = [];
    private ISharePackage? sharePackage;

    /// <summary>The events of the share layer.</summary>
    public enum Evnet
    {
        /// <summary>Carries the request's id and its <see cref="ShareResponseState"/>.</summary>
        OnShareResponse = 0,
        OnAuthResponse = 1,
        OnUserInfoResponse = 2,
    }

    /// <summary>The one that was created last.</summary>
    public static ShareManager? Instance => Local.Value.IsAlive() ? Local.Value : null;

    /// <summary>Whether the app of that platform is there to share with.</summary>
    public bool IsClientValid(int platform) => sharePackage?.IsClientValid(platform) == true;

    /// <summary>
    /// Posts a picture to the social network. Without its app the player is told so, and <paramref name="callBack"/>
    /// never runs; otherwise it runs once, with the first result.
    /// </summary>
    public void ShareImage(string title, string conent, string imagePath, Action<ShareResponseState>? callBack)
    {
        if (sharePackage is null || !IsClientValid(SocialPlatform))
        {
            Base.Dispatch(GameEvent.GameMessage, Translations.Find("Share/NoApp"));
            return;
        }

        var id = sharePackage.Share(SocialPlatform, new ShareContent(title, conent, imagePath, ShareContent.Image));
        if (callBack is not null)
            callBackDic[id] = callBack;
    }

    public void ShareResultHandler(ShareResponse response)
    {
        var (id, state) = (response.RequestId, response.State);
        if (callBackDic.GetValueOrDefault(id) is { } callBack)
            EngineLog.Guard(callBack, state);

        Log("share", response, withResult: true);
        if (state == ShareResponseState.Success)
            TellWhereItWent(response.Result);

        callBackDic.Remove(id);
        Base.Dispatch(Evnet.OnShareResponse, id, state);
    }

    /// <summary>The game never asks to sign in, so this only says how it went.</summary>
    public void AuthResultHandler(ShareResponse response) => Log("authorize", response, withResult: false);

    /// <summary>The game never asks what the platform knows of the player, so this only says how it went.</summary>
    public void GetUserInfoResultHandler(ShareResponse response) => Log("get user info", response, withResult: true);

    protected override void OnCreate()
    {
        Local.Value = this;
        sharePackage = Application.Services.Sharing;
        sharePackage.ShareResponded += ShareResultHandler;
        sharePackage.AuthResponded += AuthResultHandler;
        sharePackage.UserInfoResponded += GetUserInfoResultHandler;
    }

    protected override void OnDestroyed()
    {
        if (sharePackage is null)
            return;

        sharePackage.ShareResponded -= ShareResultHandler;
        sharePackage.AuthResponded -= AuthResultHandler;
        sharePackage.UserInfoResponded -= GetUserInfoResultHandler;
    }

    /// <param name="withResult">Whether a success writes out what the package answered.</param>
    private static void Log(string request, ShareResponse response, bool withResult)
    {
        var result = response.Result;
        switch (response.State)
        {
            case ShareResponseState.Cancel:
                EngineLog.Info($"{request} cancel !");
                break;
            case ShareResponseState.Fail:
                EngineLog.Info($"{request} fail! throwable stack = {result.GetValueOrDefault("stack")}; "
                    + $"error msg = {result.GetValueOrDefault("msg")}");
                break;
            case ShareResponseState.Success when withResult:
                EngineLog.Info($"{request} result :{JsonSerializer.Serialize(result)}");
                break;
            case ShareResponseState.Success:
                EngineLog.Info($"{request} success !");
                break;
        }
    }

    /// <summary>A package that keeps the picture on the machine says where, and the player should know.</summary>
    private static void TellWhereItWent(IReadOnlyDictionary<string, string> result)
    {
        if (result.GetValueOrDefault("path") is { Length: > 0 } path && Translations.Find("Share/Saved") is { } message)
            Base.Dispatch(GameEvent.GameMessage, Translations.Fill(message, new Dictionary<string, string> { ["path"] = path }));
    }
}

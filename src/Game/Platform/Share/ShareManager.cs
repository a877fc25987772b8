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

        var result = response.Result;
        switch (state)
        {
            case ShareResponseState.Cancel:
                EngineLog.Info("share cancel !");
                break;
            case ShareResponseState.Fail:
                EngineLog.Info("share fail! " + Failure(result));
                break;
            case ShareResponseState.Success:
                EngineLog.Info("share result :" + JsonSerializer.Serialize(result));
                TellWhereItWent(result);
                break;
        }

        callBackDic.Remove(id);
        Base.Dispatch(Evnet.OnShareResponse, id, state);
    }

    /// <summary>The game never asks to sign in, so this only says how it went.</summary>
    public void AuthResultHandler(ShareResponse response)
    {
        switch (response.State)
        {
            case ShareResponseState.Cancel:
                EngineLog.Info("authorize cancel !");
                break;
            case ShareResponseState.Fail:
                EngineLog.Info("authorize fail! " + Failure(response.Result));
                break;
            case ShareResponseState.Success:
                EngineLog.Info("authorize success !");
                break;
        }
    }

    /// <summary>The game never asks what the platform knows of the player, so this only says how it went.</summary>
    public void GetUserInfoResultHandler(ShareResponse response)
    {
        switch (response.State)
        {
            case ShareResponseState.Cancel:
                EngineLog.Info("get user info cancel !");
                break;
            case ShareResponseState.Fail:
                EngineLog.Info("get user info fail! " + Failure(response.Result));
                break;
            case ShareResponseState.Success:
                EngineLog.Info("get user info result :" + JsonSerializer.Serialize(response.Result));
                break;
        }
    }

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

    private static string Failure(IReadOnlyDictionary<string, string> result) =>
        $"throwable stack = {result.GetValueOrDefault("stack")}; error msg = {result.GetValueOrDefault("msg")}";

    /// <summary>A package that keeps the picture on the machine says where, and the player should know.</summary>
    private static void TellWhereItWent(IReadOnlyDictionary<string, string> result)
    {
        if (result.GetValueOrDefault("path") is { Length: > 0 } path && Translations.Find("Share/Saved") is { } message)
            Base.Dispatch(GameEvent.GameMessage, Translations.Fill(message, new Dictionary<string, string> { ["path"] = path }));
    }
}

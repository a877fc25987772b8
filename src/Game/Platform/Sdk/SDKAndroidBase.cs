/*
 * Sends each request to the Java singleton by method name and takes the outcome later, through the
 * matching reply method. The replies go through SDKResult.OnResult, which parses the text, logs it
 * and runs the success or failure callback. Init and Login keep the caller's callback in OnInited
 * and OnLogined until a reply arrives, while IsInited, IsLogIn and UserID hold the state between
 * calls. The plain queries differ: they return Java's answer directly.
 */
using Quon.CrossPlatform;

namespace Quon.SDK;

/// <summary>The receiver that talks to the native SDK on the phone's Java side. Its log lines have the title "SDK".</summary>
public class SDKAndroidBase : SDKBase
{
    private AndroidHelper? helper;

    private AndroidHelper Java => helper ??= new AndroidHelper(SDKGlobal.DefaultSDKPackageName, "getInstance");

    public override void Init(Action<bool>? onDone)
    {
        // The base stores onDone in OnInited, which must happen before Java is asked, because the
        // reply is reported there.
        base.Init(onDone);
        SDKDebug.Log("init");
        Java.Invoke("init");
    }

    /// <summary>An SDK that cannot start leaves the game nothing to go on with, so a failure quits.</summary>
    public override void OnInit(string result) => SDKResult.OnResult(
        result,
        _ =>
        {
            // Set before the callback runs, so that code called from it already sees the SDK as
            // initialised.
            IsInited = true;
            OnInited(true);
        },
        (_, _) => Application.Current.Quit());

    public override void CheckUpdate()
    {
        SDKDebug.Log("checkUpdate");
        Java.Invoke("checkUpdate");
    }

    /// <summary>
    /// Without callbacks the reply is only logged, under this method's name less its "On":
    /// "CheckUpdate Success !".
    /// </summary>
    public override void OnCheckUpdate(string result) => SDKResult.OnResult(result);

    public override void Login(SDKLoginType type, string account, Action<bool>? onDone)
    {
        if (type == SDKLoginType.Channel)
        {
            Login(account, onDone);
            return;
        }

        // The enum's number is what crosses to Java, so QQ goes as 1 and WeChat as 2; renumbering
        // SDKLoginType would change the request.
        Java.Invoke("login", (int)type, account);
        if (onDone is not null)
            OnLogined = onDone;
    }

    public override void Login(string account, Action<bool>? onDone)
    {
        SDKDebug.Log("Login " + account);
        Java.Invoke("login", account);
        // A null onDone keeps the earlier callback, which then hears of this login too.
        if (onDone is not null)
            OnLogined = onDone;
    }

    public override void OnLogin(string result) => SDKResult.OnResult(
        result,
        reply =>
        {
            // A reply with code 0 but a missing or empty "playerID" still counts as a failed
            // login.
            if (string.IsNullOrEmpty(reply.Get("playerID", "")))
            {
                SDKDebug.Log("Login SDK Fail ! plsyrtID is null !");
                OnLogined(false);
            }
            else
            {
                OnLogined(true);
            }
        },
        (_, _) => OnLogined(false));

    public override void SwitchAccount(string account)
    {
        SDKDebug.Log("SwitchAccount " + account);
        Java.Invoke("login", account);
    }

    public override void OnSwitchAccount(string result) => SDKResult.OnResult(result, _ =>
    {
        // Feeds OnLogout a made-up success, {"code":"0"}, to clear the login state before logging
        // in again. The null leaves the callback of the earlier login in place.
        OnLogout(SDKResult.Success.ToString());
        Login("", null);
    });

    /// <summary>
    /// Only asks; the login state stays until OnLogout receives a success.
    /// </summary>
    public override void Logout()
    {
        SDKDebug.Log("Logout");
        Java.Invoke("logout");
    }

    public override void OnLogout(string result) => SDKResult.OnResult(result, _ =>
    {
        IsLogIn = false;
        UserID = null;
    });

    public override void ShowFloatWindow()
    {
        SDKDebug.Log("ShowFloatWindow ");
        Java.Invoke("showFloatWindow");
    }

    public override void HideFloatWindow()
    {
        SDKDebug.Log("HideFloatWindow ");
        Java.Invoke("hideFloatWindow");
    }

    public override void PushPlayerInfo(SDKPlayerInfo? info)
    {
        SDKDebug.Log("PushPlayerInfo ");
        if (info is not null)
            Java.Invoke("pushPlayerInfo", info.ToString());
    }

    public override void OnPushPlayerInfo(string result) => SDKResult.OnResult(result);

    public override void ExitGame()
    {
        SDKDebug.Log("Exit Game");
        Java.Invoke("exitGame");
    }

    /// <summary>
    /// Only a success quits. A null becomes empty text, which has no "code", so it is logged and
    /// the game runs on.
    /// </summary>
    public override void OnExitGame(string? result) => SDKResult.OnResult(result ?? "", _ => Application.Current.Quit());

    public override bool IsSupport(string method) => Java.Invoke<bool>("isSupport", method);

    /// <summary>
    /// The answer is kept in UserID, so Java is asked again only once that is empty, as after a
    /// logout.
    /// </summary>
    public override string GetDeviceID() =>
        string.IsNullOrEmpty(UserID) ? UserID = Java.Invoke<string>("getDeviceID") : UserID;

    public override string? GetUserID() => Java.Invoke<string>("getUserID");

    public override int GetChannelID() => Java.Invoke<int>("getChannelID");

    public override string GetChannelName() => Java.Invoke<string>("getChannelName");

    public override int GetCityId() => Java.Invoke<int>("getCityId");

    public override int GetProvinceId() => Java.Invoke<int>("getProvinceId");

    public override int GetNetworkID() => Java.Invoke<int>("getNetworkID");

    public override string GetVersionCode() => Java.Invoke<string>("getVersionCode");
}

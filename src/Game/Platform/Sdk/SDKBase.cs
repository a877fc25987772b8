namespace Quon.SDK;

/// <summary>
/// The receiver of the native SDK's replies, which arrive by the names of its reply operations, and the owner of the
/// login state. This base is the receiver without a native SDK: it answers every query with a default.
/// </summary>
public class SDKBase : Behaviour
{
    public bool IsInited { get; set; }

    /// <summary>Nothing in the bridge sets it; a logout clears it.</summary>
    public bool IsLogIn { get; set; }

    public bool IsSwitchAccount { get; set; }

    /// <summary>Told how initialising went.</summary>
    public Action<bool> OnInited { get; set; } = _ => { };

    /// <summary>Told how a login went.</summary>
    public Action<bool> OnLogined { get; set; } = _ => { };

    public string? UserID { get; set; }

    public virtual void Init(Action<bool>? onDone)
    {
        if (onDone is not null)
            OnInited = onDone;
    }

    public virtual void OnInit(string result)
    {
        IsInited = false;
        OnInited(false);
    }

    public virtual void CheckUpdate()
    {
    }

    public virtual void OnCheckUpdate(string result)
    {
    }

    /// <summary>A channel login is <see cref="Login(string, Action{bool})"/>; this receiver has no other kind.</summary>
    public virtual void Login(SDKLoginType type, string account, Action<bool>? onDone)
    {
        if (type == SDKLoginType.Channel)
            Login(account, onDone);
    }

    public virtual void Login(string account, Action<bool>? onDone)
    {
    }

    public virtual void OnLogin(string result)
    {
    }

    public virtual void SwitchAccount(string account)
    {
    }

    public virtual void OnSwitchAccount(string result)
    {
    }

    public virtual void Logout()
    {
        IsLogIn = false;
        UserID = null;
    }

    public virtual void OnLogout(string result)
    {
    }

    public virtual void OnDownloadStart(string result)
    {
    }

    public virtual void OnDownloadSuccess(string result)
    {
    }

    public virtual void OnDownloadFail(string result)
    {
    }

    public virtual void OnDownLoadProgress(string result)
    {
    }

    public virtual void ShowFloatWindow()
    {
    }

    public virtual void HideFloatWindow()
    {
    }

    public virtual void PushPlayerInfo(SDKPlayerInfo? info)
    {
    }

    public virtual void OnPushPlayerInfo(string result)
    {
    }

    public virtual void ExitGame() => OnExitGame(null);

    public virtual void OnExitGame(string? result) => Application.Current.Quit();

    public virtual bool IsSupport(string method) => false;

    public virtual string GetDeviceID() => "";

    public virtual string? GetUserID() => UserID;

    public virtual string GetLoginID() => $"{GetChannelID()}_{GetUserID()}";

    public virtual int GetChannelID() => 0;

    public virtual string GetChannelName() => "Default";

    public virtual int GetCityId() => 999999;

    public virtual int GetProvinceId() => 999998;

    public virtual int GetNetworkID() => 0;

    public virtual string GetVersionCode() => "1.0.0";

    public virtual string GetTitleName() => "Quon Game Tools";

    public virtual bool IsNetworkConnected() => Application.Services.IsNetworkReachable;

    public virtual int GetChannelType() => 1;
}

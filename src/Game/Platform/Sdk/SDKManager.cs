namespace Quon.SDK;

/// <summary>
/// Starts the bridge to the native SDK on first use: a receiver on a hidden object named <see cref="ReceiverName"/>,
/// the address of the SDK's replies, which then initialises, checks for an update, logs in and sends the profile.
/// The game never uses it.
/// </summary>
public static class SDKManager
{
    public const string ReceiverName = "SDKManager";

    private static readonly AppLocal<SDKBase?> Installed = new();

    /// <summary>The receiver, <see cref="SDKBase"/> unless <see cref="Start{T}"/> chose another.</summary>
    public static SDKBase Instance => Installed.Value ?? Start<SDKBase>();

    /// <summary>Starts the bridge with a receiver of this kind, as a build for a device with the native SDK would.</summary>
    /// <exception cref="InvalidOperationException">The bridge has started already.</exception>
    public static T Start<T>()
        where T : SDKBase
    {
        if (Installed.Value.IsAlive())
            throw new InvalidOperationException("The bridge to the native SDK has started already.");

        SDKDebug.Log("SDKManager Init");
        return CreateSdkInstance<T>();
    }

    public static void LoginCallBack(bool result)
    {
        if (!result)
            return;

        Instance.ShowFloatWindow();
        Instance.PushPlayerInfo(SDKPlayerInfo.Get);
    }

    private static T CreateSdkInstance<T>()
        where T : SDKBase
    {
        var receiver = new SceneObject(ReceiverName) { Hidden = true, SurvivesSceneLoads = true }.AddComponent<T>();
        Installed.Value = receiver;
        var platform = receiver is SDKAndroidBase ? "Android" : "Without SDK";
        SDKDebug.Log("Platform : " + platform + "\t Channel ：" + receiver.GetChannelName());
        receiver.Init(_ =>
        {
            receiver.CheckUpdate();
            if (!receiver.IsLogIn)
                receiver.Login("", LoginCallBack);
        });
        return receiver;
    }
}

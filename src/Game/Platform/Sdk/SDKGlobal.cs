namespace Quon.SDK;

public static class SDKGlobal
{
    /// <summary>The Java class of the native SDK's singleton.</summary>
    public static string DefaultSDKPackageName => "com.Quon.SDK.SDKManager";
}

using Quon.SDK;

namespace Quon.AD;

/// <summary>Makes and holds the advert channel.</summary>
public static class ADManager
{
    internal const string LogTitle = "AD";

    private static readonly AppLocal<ADChannelBase?> Local = new();

    /// <summary>Null before <see cref="Init"/>.</summary>
    public static ADChannelBase? Instance => Local.Value;

    public static void Init()
    {
        SDKDebug.Log(LogTitle, "Init.");
        CreateSdkInstance();
    }

    public static void CreateSdkInstance()
    {
        SDKDebug.Log(LogTitle, "Init Mobile.");
        Local.Value = new ADNetworkChannel();
        Local.Value.Init();
    }
}

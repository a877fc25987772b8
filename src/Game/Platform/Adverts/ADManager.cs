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

    /// <summary>Stops every advert of the channel and lets it go. Nothing is shown or loaded until the next <see cref="Init"/>.</summary>
    public static void Shutdown()
    {
        if (Local.Value is not { } channel)
            return;

        foreach (var location in channel.Banners.Concat(channel.Interstitials).Concat(channel.RewardedVideos))
            location.Sources.OfType<NetworkSource>().ToList().ForEach(source => source.Stop());
        Local.Value = null;
    }

    public static void CreateSdkInstance()
    {
        SDKDebug.Log(LogTitle, "Init Mobile.");
        Local.Value = new ADNetworkChannel();
        Local.Value.Init();
    }
}

using Quon.AD;

namespace NibbleNook.Platform.Adverts;

/// <summary>The game's one door to adverts. Creating it starts them loading.</summary>
public sealed class ADInterface : Behaviour
{
    private static readonly AppLocal<ADInterface?> Local = new();

    public enum Event
    {
        OnRewardOpen = 0,
        OnRewardClose = 1,

        /// <summary>Carries whether the load succeeded.</summary>
        OnRewardVideoLoad = 2,
    }

    /// <summary>The names of the analytics events.</summary>
    public enum EventType
    {
        RewardVideo = 0,
        InterstitialVideo = 1,
        BanerAd = 2,
    }

    public enum EventState
    {
        Show = 0,
        Open = 1,
        Success = 2,
        Fail = 3,
    }

    /// <summary>The one that was created last; null before the first.</summary>
    public static ADInterface? Instance => Local.Value;

    public bool IsRewardedVideoReady() => ADManager.Instance?.IsRewardedVideoReady() ?? false;

    public bool IsInterstitialReady() => ADManager.Instance?.IsInterstitialReady() ?? false;

    /// <param name="eventName">What analytics call the request.</param>
    /// <param name="callBack">Runs if the reward is earned.</param>
    public void ShowRewardedVideo(string eventName, Action? callBack)
    {
        if (Announce(EventType.RewardVideo, eventName, IsRewardedVideoReady()))
            ADManager.Instance?.ShowRewardedVideo(earned => Conclude(EventType.RewardVideo, eventName, earned, callBack));
    }

    /// <param name="name">What analytics call the request.</param>
    /// <param name="callBack">Runs as soon as the advert has opened.</param>
    public void ShowInterstitial(string name, Action? callBack)
    {
        if (Announce(EventType.InterstitialVideo, name, IsInterstitialReady()))
            ADManager.Instance?.ShowInterstitial(opened => Conclude(EventType.InterstitialVideo, name, opened, callBack));
    }

    protected override void OnCreate()
    {
        Local.Value = this;
        ADManager.Init();
        var channel = ADManager.Instance!;
        channel.OnRewardedVedioCloseed += () => Base.Dispatch(Event.OnRewardClose);
        channel.OnRewardedVideoLoaded += loaded => Base.Dispatch(Event.OnRewardVideoLoad, loaded);
        channel.OnRewardedVedioShowed += () => Base.Dispatch(Event.OnRewardOpen);
    }

    /// <summary>The adverts go with the door to them, so that a game started afresh has one set of them.</summary>
    protected override void OnDestroyed()
    {
        if (Local.Value != this)
            return;
        ADManager.Shutdown();
        Local.Value = null;
    }

    /// <returns>Whether the request goes ahead.</returns>
    private static bool Announce(EventType type, string name, bool isReady)
    {
        if (isReady)
            SendEvent(type, EventState.Show, name);
        else
            Base.Dispatch(GameEvent.GameMessage, MessageType.NoAd);
        return isReady;
    }

    private static void Conclude(EventType type, string name, bool succeeded, Action? callBack)
    {
        if (succeeded)
            callBack?.Invoke();
        SendEvent(type, succeeded ? EventState.Success : EventState.Fail, name);
    }

    private static void SendEvent(EventType type, EventState state, string name) =>
        AnalysisManager.Instance.Event(type.ToString(), "Type", name, "State", state.ToString());
}

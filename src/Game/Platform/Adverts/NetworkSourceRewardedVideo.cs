namespace Quon.AD;

/// <summary>A rewarded video, which has succeeded when its reward is earned. Closing it early reports no result.</summary>
public sealed class NetworkSourceRewardedVideo : NetworkSource
{
    private IAdvert? _rewardedVideo;

    public override ADLocationType Type => ADLocationType.RewardedVideo;

    public override bool IsReady => _rewardedVideo is { IsLoaded: true };

    public override void Load(Action<bool>? onDone)
    {
        if (!IsInited || IsLoading)
            return;

        _rewardedVideo = CreateAdvert(AdvertKind.Rewarded);
        _rewardedVideo.FailedToShow += message => Post("OnAdFailedToShow", () => OnAdFailedToShow(message));
        _rewardedVideo.RewardEarned += () => Post("OnUserEarnedReward", OnUserEarnedReward);
        BeginLoading(_rewardedVideo, onDone);
    }

    public override void Show(Action<bool>? onDone) => RequestShow(_rewardedVideo, onDone);

    protected override void Post(string callback, Action work)
    {
        EngineLog.Info(callback);
        base.Post(callback, work);
    }

    protected override void OnAdFailedToLoad(string message)
    {
        LoadLater();
        EndLoading(false);
        LogError("Load Fail   " + message);
    }

    protected override void OnAdClosed()
    {
        LoadLater();
        base.OnAdClosed();
        IsLoading = false;
    }

    private void OnAdFailedToShow(string message)
    {
        // No close will follow, and without a reload there would be no more videos in this run.
        LoadLater();
        Report(earned: false);
        LogError("Show Fail   " + message);
    }

    private void OnUserEarnedReward()
    {
        Report(earned: true);
        Log("Reward Success");
    }

    private void Report(bool earned)
    {
        OnResult(earned);
        _onShowedCallback?.Invoke(earned);
    }
}

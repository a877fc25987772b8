/*
 * Groups an advert network's placements into banners, interstitials and rewarded videos, and
 * passes what happens in each of them on to channel-wide callbacks. OnInit comes first: from an
 * ADSetting it fills one list and one dictionary per kind, and only then can Load or a show call
 * reach anything. A show call with a key goes straight to that placement, while one without a key
 * takes the first placement of its kind and only if it is ready. The generic class does this work,
 * and its type arguments decide which placement classes are created.
 */
namespace Quon.AD;

/// <summary>An advert network with all its placements. Main thread only.</summary>
public abstract class ADChannelBase
{
    /// <summary>
    /// The callbacks start as empty delegates, so they are invoked without a null check. Listeners
    /// join with +=, since a plain assignment drops those already there.
    /// </summary>
    public Action<bool> OnInited = delegate { };
    public Action OnBannerShowed = delegate { };
    public Action OnInterstitialShowed = delegate { };
    public Action OnInterstitialClosed = delegate { };
    public Action<bool> OnRewardedVideoLoaded = delegate { };
    public Action OnRewardedVedioShowed = delegate { };
    public Action OnRewardedVedioCloseed = delegate { };
    /// <summary>
    /// Raised for a rewarded video whichever show call started it, apart from the onDone given to
    /// that call.
    /// </summary>
    public Action<bool> OnRewardedVedioResult = delegate { };

    /// <summary>Whether the placements have been built. Until then there are none, so every request does nothing.</summary>
    public bool IsInit { get; protected set; }

    public List<ADLocationBase> Banners { get; protected set; } = [];

    /// <summary>
    /// Holds the same placement objects as the list, by Key. Where keys repeat, only the first
    /// placement of that key is in here.
    /// </summary>
    public Dictionary<string, ADLocationBase> BannerDic { get; protected set; } = [];

    public List<ADLocationBase> Interstitials { get; protected set; } = [];

    public Dictionary<string, ADLocationBase> InterstitialDic { get; protected set; } = [];

    public List<ADLocationBase> RewardedVideos { get; protected set; } = [];

    public Dictionary<string, ADLocationBase> RewardedVideosDic { get; protected set; } = [];

    /// <summary>
    /// The default placement is the first in the order of the setting, or null while the list is
    /// empty.
    /// </summary>
    public ADLocationBase? Banner => Banners.FirstOrDefault();

    public ADLocationBase? Interstitial => Interstitials.FirstOrDefault();

    public ADLocationBase? RewardedVideo => RewardedVideos.FirstOrDefault();

    public abstract void Init(params object?[] args);

    /// <param name="args">The <see cref="ADSetting"/> to build the placements from.</param>
    public abstract void OnInit(params object?[] args);

    public abstract void Load();

    public abstract void ShowBanner(string key);

    public abstract void ShowBanner();

    public abstract void ShowInterstitial(string key, Action<bool>? onDone);

    /// <summary>Does nothing, and never calls back, unless the default placement is ready.</summary>
    public abstract void ShowInterstitial(Action<bool>? onDone);

    /// <summary>
    /// Looks at the default placement only, so a later one that is ready does not count.
    /// </summary>
    public abstract bool IsInterstitialReady();

    public abstract void ShowRewardedVideo(string key, Action<bool>? onDone);

    /// <inheritdoc cref="ShowInterstitial(Action{bool})"/>
    public abstract void ShowRewardedVideo(Action<bool>? onDone);

    public abstract bool IsRewardedVideoReady();
}

/// <inheritdoc/>
public abstract class ADChannelBase<TLocationBanner, TLocationInterstitial, TLocationRewardedVideo> : ADChannelBase
    where TLocationBanner : ADLocationBase, new()
    where TLocationInterstitial : ADLocationBase, new()
    where TLocationRewardedVideo : ADLocationBase, new()
{
    /// <summary>
    /// The first argument must be an ADSetting; further ones are ignored. Anything else, null
    /// included, reports false and leaves the placements and IsInit as they were.
    /// </summary>
    public override void OnInit(params object?[] args)
    {
        if (args is not [ADSetting setting, ..])
        {
            OnInited(false);
            return;
        }

        (Banners, BannerDic) = Build<TLocationBanner>(setting.Banners, banner => banner.OnShowed += () => OnBannerShowed());
        (Interstitials, InterstitialDic) = Build<TLocationInterstitial>(setting.Interstitials, interstitial =>
        {
            // The lambda reads the channel's callback when the event occurs, so listeners added
            // after OnInit are reached too. Subscribing the delegate itself would fix the set of
            // listeners at this moment.
            interstitial.OnShowed += () => OnInterstitialShowed();
            interstitial.OnClosed += () => OnInterstitialClosed();
        });
        (RewardedVideos, RewardedVideosDic) = Build<TLocationRewardedVideo>(setting.RewardedVideos, video =>
        {
            video.OnLoaded += loaded => OnRewardedVideoLoaded(loaded);
            video.OnShowed += () => OnRewardedVedioShowed();
            video.OnClosed += () => OnRewardedVedioCloseed();
            video.OnResult += earned => OnRewardedVedioResult(earned);
        });
        // Set before OnInited is raised, so that a listener already finds the placements built and
        // can call Load or show from there.
        IsInit = true;
        OnInited(true);
    }

    public override void Load()
    {
        // No callback is passed, so outcomes arrive only through the placements' events.
        foreach (var placement in Banners.Concat(Interstitials).Concat(RewardedVideos))
            placement.Load(null);
    }

    /// <summary>
    /// An unknown key does nothing. Readiness is not checked here, as the placement itself loads an
    /// advert first if it has none.
    /// </summary>
    public override void ShowBanner(string key) => BannerDic.GetValueOrDefault(key)?.Show(null);

    public override void ShowBanner() => IfReady(Banner)?.Show(null);

    /// <summary>
    /// With an unknown key onDone is not called.
    /// </summary>
    public override void ShowInterstitial(string key, Action<bool>? onDone) =>
        InterstitialDic.GetValueOrDefault(key)?.Show(onDone);

    public override void ShowInterstitial(Action<bool>? onDone) => IfReady(Interstitial)?.Show(onDone);

    public override bool IsInterstitialReady() => IfReady(Interstitial) is not null;

    public override void ShowRewardedVideo(string key, Action<bool>? onDone) =>
        RewardedVideosDic.GetValueOrDefault(key)?.Show(onDone);

    public override void ShowRewardedVideo(Action<bool>? onDone) => IfReady(RewardedVideo)?.Show(onDone);

    public override bool IsRewardedVideoReady() => IfReady(RewardedVideo) is not null;

    /// <summary>
    /// Covers both a missing default placement and one that is not ready, so callers need only a
    /// null check.
    /// </summary>
    private static ADLocationBase? IfReady(ADLocationBase? placement) => placement is { IsReady: true } ? placement : null;

    private static (List<ADLocationBase>, Dictionary<string, ADLocationBase>) Build<T>(
        List<ADLocationParam> wanted, Action<T> subscribe)
        where T : ADLocationBase, new()
    {
        var placements = wanted.ConvertAll<ADLocationBase>(param =>
        {
            var placement = new T();
            subscribe(placement);
            // Runs after subscribe, so that an event raised during Init is already passed on.
            placement.Init(param);
            return placement;
        });
        // DistinctBy keeps the first placement of each key; without it ToDictionary would throw on
        // a repeat. Keys a, b, a give a list of three and a dictionary of two, in which a is the
        // first placement.
        return (placements, placements.DistinctBy(placement => placement.Key).ToDictionary(placement => placement.Key));
    }
}

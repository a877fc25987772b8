/*
 * Answers every advert request with success before the call returns, through the same channel,
 * placement and source classes that a network would use. Init builds the placements from the
 * shared setting and loads them, and the sources below only raise the events and callbacks in
 * turn.
 */
namespace Quon.AD;

/// <summary>A channel for where there is no network. Its adverts are always ready and succeed at once.</summary>
public sealed class ADEditor : ADChannelBase<ADEditorLocationBanner, ADEditorLocationInterstitial, ADEditorLocationRewardedVideo>
{
    public override void Init(params object?[] args)
    {
        // Must precede Load, which walks the lists that this call fills. The arguments of Init are
        // not used.
        OnInit(ADSetting.Ins);
        Load();
    }
}

public sealed class ADEditorLocationBanner : ADLocationBase<ADEditorSourceBanner>;

public sealed class ADEditorLocationInterstitial : ADLocationBase<ADEditorSourceInterstitial>;

public sealed class ADEditorLocationRewardedVideo : ADLocationBase<ADEditorSourceRewardedVideo>;

public class ADEditorSourceBase : ADSourceBase
{
    public override ADLocationType Type => ADLocationType.None;

    /// <summary>
    /// True even before Init, so a placement with several of these sources settles on its first.
    /// </summary>
    public override bool IsReady => true;

    public override void Init(params object?[] args)
    {
        IsInited = true;
        OnInited(true);
    }

    public override void Load(Action<bool>? onDone)
    {
        OnLoaded(true);
        onDone?.Invoke(true);
    }

    public override void Show(Action<bool>? onDone)
    {
        // Listeners hear of the showing first, then the caller gets its answer, and the result
        // event comes last. The closed event comes only from Close.
        OnShowed();
        onDone?.Invoke(true);
        OnResult(true);
    }

    public override void Close() => OnCloseed();
}

public sealed class ADEditorSourceBanner : ADEditorSourceBase
{
    public override ADLocationType Type => ADLocationType.Banner;
}

public sealed class ADEditorSourceInterstitial : ADEditorSourceBase
{
    public override ADLocationType Type => ADLocationType.Interstitial;
}

public sealed class ADEditorSourceRewardedVideo : ADEditorSourceBase
{
    public override ADLocationType Type => ADLocationType.RewardedVideo;
}

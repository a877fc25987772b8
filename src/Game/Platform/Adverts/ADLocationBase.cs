/*
 * Fills one advert slot from an ordered list of sources, one for each unit ID of its parameter.
 * Init creates the sources and passes their events up to the placement's own callbacks. The
 * current source is looked up afresh at each use, so readiness, type, Show and Close follow
 * whatever the sources report at that moment.
 */
namespace Quon.AD;

/// <summary>A placement: a named slot for an advert, which the first of its sources that is ready fills.</summary>
public abstract class ADLocationBase
{
    public Action<bool> OnInited = delegate { };
    public Action<bool> OnLoaded = delegate { };
    public Action OnShowed = delegate { };
    public Action OnClosed = delegate { };
    public Action<bool> OnResult = delegate { };

    public string Key { get; protected set; } = "";

    public List<ADSourceBase> Sources { get; protected set; } = [];

    /// <summary>
    /// Follows the source that is ready now, and is None while none is.
    /// </summary>
    public ADLocationType Type => CurrentSource?.Type ?? ADLocationType.None;

    public abstract bool IsReady { get; }

    public abstract ADSourceBase? CurrentSource { get; }

    /// <param name="args">The placement's <see cref="ADLocationParam"/>.</param>
    public abstract void Init(params object?[] args);

    public abstract void Load(Action<bool>? onDone);

    /// <summary>Shows an advert, which is loaded first if none is ready.</summary>
    public abstract void Show(Action<bool>? onDone);

    public abstract void Close();
}

/// <inheritdoc/>
public abstract class ADLocationBase<T> : ADLocationBase
    where T : ADSourceBase, new()
{
    public override bool IsReady => CurrentSource is not null;

    /// <summary>
    /// The order of the IDs is the priority: if the first of three is not ready and the other two
    /// are, the second is taken.
    /// </summary>
    public override ADSourceBase? CurrentSource => Sources.Find(static source => source.IsReady);

    public override void Init(params object?[] args)
    {
        if (args is not [ADLocationParam param, ..])
            return;

        (Key, Sources) = (param.Key, []);
        foreach (var unitId in param.IDs)
        {
            // IDs count from 1, because the source joins the list only at the end of the pass.
            var source = new T { Location = this, ID = Sources.Count + 1 };
            source.OnInited += inited => OnInited(inited);
            source.OnLoaded += loaded => OnLoaded(loaded);
            source.OnShowed += () => OnShowed();
            source.OnCloseed += () => OnClosed();
            source.OnResult += earned => OnResult(earned);
            source.Init(unitId);
            Sources.Add(source);
        }
    }

    /// <summary>
    /// Each source gets the same onDone, so with two sources it can run twice.
    /// </summary>
    public override void Load(Action<bool>? onDone) => Sources.ForEach(source => source.Load(onDone));

    /// <summary>
    /// After a load that succeeded, the current source is looked up again and need not be the one
    /// that reported. A failed load shows nothing and does not call onDone.
    /// </summary>
    public override void Show(Action<bool>? onDone)
    {
        if (CurrentSource is { } source)
            source.Show(onDone);
        else
            Load(loaded => (loaded ? CurrentSource : null)?.Show(onDone));
    }

    public override void Close() => CurrentSource?.Close();
}

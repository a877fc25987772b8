using System.Globalization;

namespace Quon.AD;

public enum ADSourceState
{
    Unload = 0,
    Loading = 1,
    Loaded = 2,
}

/// <summary>One advert unit, with its own cycle of loading and showing.</summary>
public abstract class ADSourceBase
{
    public Action<bool> OnInited = delegate { };
    public Action<bool> OnLoaded = delegate { };
    public Action OnShowed = delegate { };
    public Action OnCloseed = delegate { };

    /// <summary>Carries whether the reward was earned.</summary>
    public Action<bool> OnResult = delegate { };

    /// <summary>Its position in its placement, from 1.</summary>
    public int ID { get; set; }

    public ADLocationBase? Location { get; set; }

    public bool IsInited { get; protected set; }

    public bool IsLoading { get; protected set; }

    public string Name => field ??= string.Create(CultureInfo.InvariantCulture, $"{Type}_{ID}");

    public abstract ADLocationType Type { get; }

    public abstract bool IsReady { get; }

    /// <param name="args">The unit's id.</param>
    public abstract void Init(params object?[] args);

    public abstract void Load(Action<bool>? onDone);

    public abstract void Show(Action<bool>? onDone);

    public abstract void Close();
}

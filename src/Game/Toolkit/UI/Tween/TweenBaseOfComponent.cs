using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>A tween that moves a value of one component, and tells listeners when it starts and finishes.</summary>
public abstract class TweenBase<TValue, TComponent> : TweenBase<TValue>
    where TComponent : class
{
    private TComponent? component;

    [FormerName("onStart")]
    public readonly OnStartEvent OnStart = new();

    [FormerName("onFinish")]
    public readonly OnFinishEvent OnFinish = new();

    /// <summary>The component moved: the tween's own object's, or, while there is none, the target's.</summary>
    public TComponent? Component
    {
        get => component ??= Target.GetComponent<TComponent>();
        protected set => component = value;
    }

    public override void TweenUpdate()
    {
        Factor();
        SetValue(Evaluate(NowFactor));
    }

    public override void Play()
    {
        base.Play();
        OnStart.Invoke();
    }

    public override void Stop()
    {
        base.Stop();
        OnFinish.Invoke();
    }

    /// <summary>The value at an eased factor.</summary>
    public abstract TValue? Evaluate(float factor);

    /// <summary>Takes the start from the component as it is now.</summary>
    public virtual void SetNowFrom()
    {
    }

    /// <summary>Takes the end from the component as it is now.</summary>
    public virtual void SetNowTo()
    {
    }

    /// <summary>Writes the start into the component.</summary>
    public virtual void SetFromNow()
    {
    }

    /// <summary>Writes the end into the component.</summary>
    public virtual void SetToNow()
    {
    }

    /// <summary>A template that puts a tween beside nothing that it could move is reported with its line.</summary>
    protected override void Validate()
    {
        var type = GetType();
        if (!RequireComponents.Check(type, SceneObject) ||
            (type.IsDefined(typeof(RequireOneOfComponents), inherit: true) && !RequireOneOfComponents.Check(type, SceneObject)))
        {
            throw new InvalidOperationException($"A {type.Name} has nothing beside it to move.");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        component = SceneObject.GetComponent<TComponent>();
    }
}

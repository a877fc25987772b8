namespace NibbleNook.Engine.Scene;

/// <summary>
/// A part of a scene object. Its public fields and stored public properties are its settings: templates set
/// them and copies inherit them, in both cases directly and before any callback runs.
/// </summary>
public abstract class Component : SceneItem
{
    /// <summary>The owner. It is not yet set while the component's constructor runs.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The transform of an object that is part of the UI.</summary>
    public UIRect UIRect =>
        Transform as UIRect ?? throw new InvalidOperationException($"{this} needs an object with a rectangle.");

    public string Name => SceneObject.Name;

    /// <summary>The line of the template that made it, or of the template that made the original of a copy.</summary>
    public Source? WrittenAt { get; internal set; }

    /// <inheritdoc cref="SceneObject.GetComponent{T}"/>
    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public override string ToString() => $"{GetType().Name} of '{SceneObject}'";

    /// <summary>Whether it changes how what is drawn on and below its object is drawn: its order, opacity or clip.</summary>
    internal virtual bool ShapesDrawing => false;

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>A component of the same object that this one cannot do without.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    protected T Need<T>()
        where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"A {GetType().Name} needs a {typeof(T).Name}.");

    /// <summary>Checks a component that a template has set up, so that a mistake is reported with its line.</summary>
    /// <exception cref="InvalidOperationException">The settings cannot work.</exception>
    protected internal virtual void Validate()
    {
    }
}

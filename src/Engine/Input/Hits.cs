namespace NibbleNook.Engine.Input;

/// <summary>Finds what lies under a screen point, across all canvases and the scene, and hands events to it.</summary>
public static class Hits
{
    private static readonly AppLocal<DisplayList> List = new(() => new DisplayList());

    /// <summary>Every object under the point, front first.</summary>
    public static List<SceneObject> At(Vector2 screenPoint)
    {
        List<SceneObject> hits = [];
        Collect(screenPoint, hits);
        return hits;
    }

    /// <summary>The nearest of an object and its ancestors that has a running <typeparamref name="T"/>.</summary>
    public static SceneObject? FindReceiver<T>(SceneObject? from)
        where T : class
    {
        for (var at = from?.Transform; at is not null; at = at.Parent)
        {
            if (HasReceiver<T>(at.SceneObject))
                return at.SceneObject;
        }

        return null;
    }

    /// <summary>
    /// The front object under the point that has a running <see cref="IDropReceiver"/> itself. Whatever takes no drops
    /// is looked through, and so is whatever <paramref name="looksThrough"/> picks, such as the dragged object.
    /// </summary>
    public static SceneObject? DropReceiverAt(Vector2 screenPoint, Func<SceneObject, bool> looksThrough)
    {
        using var hits = new Scratch<SceneObject>();
        Collect(screenPoint, hits.List);
        foreach (var hit in hits.List)
        {
            if (HasReceiver<IDropReceiver>(hit) && !looksThrough(hit))
                return hit;
        }

        return null;
    }

    /// <summary>Hands an event to each running <typeparamref name="T"/> on one object.</summary>
    /// <returns>Whether there was any.</returns>
    public static bool Deliver<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class => Deliver(target, pointer, call, evenIfStopped: false);

    internal static bool Deliver<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call, bool evenIfStopped)
        where T : class => Deliver<T, PointerEvent>(target, pointer, call, evenIfStopped);

    internal static bool Deliver<T, TEvent>(SceneObject? target, TEvent news, Action<T, TEvent> call, bool evenIfStopped = false)
        where T : class
    {
        if (!target.IsAlive())
            return false;

        using var receivers = new Scratch<T>();
        foreach (var component in target.ComponentList)
        {
            if (component is T receiver and Behaviour behaviour && (behaviour.IsRunning || evenIfStopped))
                receivers.List.Add(receiver);
        }

        foreach (var receiver in receivers.List)
            EngineLog.Guard(static it => it.call(it.receiver, it.news), (call, receiver, news));
        return receivers.List.Count > 0;
    }

    internal static SceneObject? FrontAt(Vector2 screenPoint)
    {
        using var hits = new Scratch<SceneObject>();
        Collect(screenPoint, hits.List);
        return hits.List.Count > 0 ? hits.List[0] : null;
    }

    private static bool HasReceiver<T>(SceneObject target)
        where T : class
    {
        foreach (var component in target.ComponentList)
        {
            if (component is T and Behaviour { ReceivesPointer: true })
                return true;
        }

        return false;
    }

    private static void Collect(Vector2 screenPoint, List<SceneObject> hits)
    {
        if (!Screen.Bounds.Contains(screenPoint) || Gui.Gui.Catches(screenPoint))
            return;

        var world = Screen.ToWorld(screenPoint).AsVector2();
        var items = List.Value.Build(Camera.MainView.Layers, hit: world);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (!hits.Contains(items[i].Renderer.SceneObject))
                hits.Add(items[i].Renderer.SceneObject);
        }

        // Filters are the game's code and may search for hits themselves, so they run when the list is done with.
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if (!PassesFilters(hits[i], screenPoint))
                hits.RemoveAt(i);
        }
    }

    private static bool PassesFilters(SceneObject hit, Vector2 screenPoint)
    {
        try
        {
            for (var at = hit.Transform; at is not null; at = at.Parent)
            {
                foreach (var component in at.SceneObject.ComponentList)
                {
                    if (component is IPointerFilter filter and Behaviour { IsRunning: true } && !filter.Catches(screenPoint))
                        return false;
                }
            }

            return true;
        }
        catch (Exception fault)
        {
            EngineLog.Error(fault);
            return false;
        }
    }
}

namespace NibbleNook.Engine.Input;

/// <summary>
/// The one object that the keys are meant for. A press selects the nearest <see cref="ISelectReceiver"/> under the
/// pointer, or nothing if there is none.
/// </summary>
public static class Selection
{
    private static readonly AppLocal<SelectionEvent> State = new(() => new SelectionEvent(Selected: null));
    private static readonly AppLocal<Queue<Vector2>> Moves = new(() => new());

    public static SceneObject? Current => State.Value.Selected;

    public static void Select(SceneObject? target)
    {
        var previous = Current;
        if (target == previous)
            return;

        var change = State.Value = new SelectionEvent(target);
        Hits.Deliver<ISelectReceiver, SelectionEvent>(previous, change, static (it, e) => it.OnDeselect(e), evenIfStopped: true);
        Hits.Deliver<ISelectReceiver, SelectionEvent>(target, change, static (it, e) => it.OnSelect(e));
    }

    /// <summary>The host reports a step of the arrow keys, with y up; the next frame plays it.</summary>
    public static void ReportMove(Vector2 direction) => Moves.Value.Enqueue(direction);

    internal static void Process()
    {
        if (Current is { ActiveInScene: false })
            Select(null);

        Hits.Deliver<ISelectReceiver, SelectionEvent>(Current, State.Value, static (it, e) => it.OnUpdateSelected(e));
        while (Moves.Value.TryDequeue(out var direction))
            Hits.Deliver<IMoveReceiver, MoveEvent>(Current, new MoveEvent(Current, direction), static (it, e) => it.OnMove(e));
    }
}

namespace NibbleNook.Engine;

/// <summary>Borrows an empty list until disposed, so that re-entrant code can take snapshots without allocating.</summary>
internal readonly ref struct Scratch<T>
{
    /// <summary>Each thread's lists that are free to borrow.</summary>
    private static readonly AppLocal<ThreadLocal<Stack<List<T>>>> Spare = new(() => new(() => new()));

    private readonly Stack<List<T>> spare;

    public Scratch()
    {
        spare = Spare.Value.Value!;
        List = spare.TryPop(out var list) ? list : [];
    }

    public List<T> List { get; }

    public void Dispose()
    {
        List.Clear();
        spare.Push(List);
    }
}

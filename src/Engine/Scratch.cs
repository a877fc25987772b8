namespace NibbleNook.Engine;

/// <summary>Borrows an empty list until disposed, so that re-entrant code can take snapshots without allocating.</summary>
internal readonly ref struct Scratch<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    public Scratch() => List = (spare ??= new()).TryPop(out var list) ? list : [];

    public List<T> List { get; }

    public void Dispose()
    {
        List.Clear();
        spare!.Push(List);
    }
}

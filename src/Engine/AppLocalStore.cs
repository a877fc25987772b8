using System.Runtime.CompilerServices;

namespace NibbleNook.Engine;

/// <summary>One application's values of every <see cref="AppLocal{T}"/>. Reading takes no lock.</summary>
internal sealed class AppLocalStore : IDisposable
{
    private static int slotCount;

    private readonly Lock gate = new();
    private readonly Stack<IStrongBox> newestFirst = new();
    private volatile IStrongBox?[] boxes = [];

    public static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    public IStrongBox? Find(int slot)
    {
        var current = boxes;
        return slot < current.Length ? current[slot] : null;
    }

    public IStrongBox GetOrAdd(int slot, Func<IStrongBox> create)
    {
        lock (gate)
        {
            if (Find(slot) is { } existing)
                return existing;

            var box = create();
            var grown = new IStrongBox?[Math.Max(boxes.Length, slot + 1)];
            boxes.CopyTo(grown, 0);
            grown[slot] = box;
            boxes = grown;
            newestFirst.Push(box);
            return box;
        }
    }

    /// <summary>Drops a slot's value, disposing of it, so that the next use makes a new one.</summary>
    public void Forget(int slot)
    {
        IStrongBox? dropped;
        lock (gate)
        {
            if ((dropped = Find(slot)) is null)
                return;

            var shrunk = (IStrongBox?[])boxes.Clone();
            shrunk[slot] = null;
            boxes = shrunk;
            var kept = newestFirst.Where(box => box != dropped).Reverse().ToList();
            newestFirst.Clear();
            kept.ForEach(newestFirst.Push);
        }

        (dropped.Value as IDisposable)?.Dispose();
    }

    /// <summary>
    /// Disposes of the values, newest first. A stray thread may still be making one meanwhile, so each is taken under
    /// the lock, and disposed of outside it, where its own disposal may use others.
    /// </summary>
    public void Dispose()
    {
        while (true)
        {
            IStrongBox? box;
            lock (gate)
            {
                if (!newestFirst.TryPop(out box))
                    return;
            }

            (box.Value as IDisposable)?.Dispose();
        }
    }
}

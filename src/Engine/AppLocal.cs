using System.Runtime.CompilerServices;

namespace NibbleNook.Engine;

/// <summary>
/// Class-wide state that belongs to the running application. Keep one in a static read-only field wherever a
/// mutable static would stand: each application then has its own value, disposed of with it if it is disposable.
/// </summary>
/// <param name="initial">Makes the value on first use; without it the value starts as the type's default.</param>
public sealed class AppLocal<T>(Func<T>? initial = null)
{
    private readonly int slot = AppLocalStore.ReserveSlot();

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    /// <summary>Forgets this application's value, disposing of it; the next use makes it anew, as at the start.</summary>
    public void Reset() => Application.Current.Locals.Forget(slot);

    private StrongBox<T> Box
    {
        get
        {
            var store = Application.Current.Locals;
            return (StrongBox<T>)(store.Find(slot) ?? Create(store));
        }
    }

    private IStrongBox Create(AppLocalStore store) =>
        store.GetOrAdd(slot, () => initial is null ? new StrongBox<T>() : new StrongBox<T>(initial()));
}

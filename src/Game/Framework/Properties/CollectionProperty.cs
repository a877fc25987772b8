/*
 * Keeps the list private and routes each change through a method that alters it first and raises
 * the matching event afterwards, so subscribers already see the new contents.
 */
using System.Collections;

namespace NibbleNook.Framework.Properties;

/// <summary>A saved list that holds no item twice and announces its changes.</summary>
public sealed class CollectionProperty<T> : IReadOnlyList<T>, ISaveable
{
    [Serialize("datas")] private readonly List<T> datas = [];

    public CollectionProperty()
    {
    }

    private CollectionProperty(SaveRecord record) => Extend.Deserialize(this, record);

    public event Action<T>? OnAddItem;

    public event Action<T>? OnRemoveItem;

    public event Action? OnClear;

    public int Count => datas.Count;

    public bool IsReadOnly => false;

    public T this[int index] => datas[index];

    public T? Find(Predicate<T> predicate) => datas.Find(predicate);

    public bool Contains(T item) => datas.Contains(item);

    public void Add(T item)
    {
        // The scan is linear and uses the item type's default equality; a duplicate is dropped
        // without an event.
        if (Contains(item))
            return;
        datas.Add(item);
        OnAddItem?.Invoke(item);
    }

    public bool Remove(T item)
    {
        if (!datas.Remove(item))
            return false;
        // Subscribers get the caller's argument, which may equal the stored item without being the
        // same object.
        OnRemoveItem?.Invoke(item);
        return true;
    }

    public void Clear()
    {
        datas.Clear();
        // Raised even if the list was already empty, and without OnRemoveItem for the items
        // dropped.
        OnClear?.Invoke();
    }

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);

    public List<T>.Enumerator GetEnumerator() => datas.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

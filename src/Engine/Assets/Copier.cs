/*
 * Copies a tree of objects in three passes that share one map from originals to copies. The first
 * makes every object and behaviour and fills the map, the second copies the behaviours' settings,
 * and the third takes animation poses out of the copies. The map must be complete before the
 * second pass, because a setting may refer to any object in the tree, even one made later.
 */
using System.Collections;

namespace NibbleNook.Engine.Assets;

/// <summary>Makes a dormant deep copy of an object, with the references inside it pointing at the copies.</summary>
internal sealed class Copier
{
    private readonly Dictionary<SceneItem, SceneItem> copies = [];

    public static SceneObject Copy(SceneObject original)
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        var copier = new Copier();
        var copy = copier.CopyTree(original);
        foreach (var (from, to) in copier.copies)
        {
            if (from is Behaviour)
                copier.CopySettings(from, to);
        }

        // Comes after the settings, which may carry animated values and would overwrite the rest
        // ones. A copy made at offset 13 while a clip displaces the original by 3 goes back to 10.
        foreach (var (from, to) in copier.copies)
            (from as ClipPlayer)?.PutAtRest(((Component)to).Transform);
        return copy;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Transform.CopyPlacement(), original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copy.SetActive(original.Active);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (var behaviour in original.Components.OfType<Behaviour>())
        {
            var copied = copy.AddComponent(behaviour.GetType());
            copied.WrittenAt = behaviour.WrittenAt;
            copies[behaviour] = copied;
        }
        // The placement was copied as local values, so the child must keep those, not its place in
        // the world.
        foreach (var child in original.Transform.Children)
            CopyTree(child.SceneObject).Transform.SetParent(copy.Transform, keepWorld: false);
        return copy;
    }

    private object CopySettings(object from, object to)
    {
        foreach (var setting in Setting.AllOf(from.GetType()))
            setting.Set(to, CopyValue(setting.Get(from)));
        return to;
    }

    /// <summary>
    /// An item outside the copied tree is not in the map and stays as it is, so original and copy
    /// then refer to the same one.
    /// </summary>
    private SceneItem Repoint(SceneItem item) => copies.GetValueOrDefault(item, item);

    private object? CopyValue(object? value)
    {
        switch (value)
        {
            case null or ValueType or string:
                return value;
            case SceneItem item:
                return Repoint(item);
            case CallListBase calls:
                var list = Empty(calls);
                // The argument is copied like a setting, so a scene item in it is repointed as the
                // target is.
                list.Bindings.AddRange(calls.Bindings.Select(binding =>
                    new CallListBase.Binding(Repoint(binding.Target), binding.Method, CopyValue(binding.Argument))));
                return list;
            case IList items:
                return Collections.Make(items.GetType(), [.. items.Cast<object?>().Select(CopyValue)]);
            case IDictionary entries:
                var map = Empty(entries);
                foreach (DictionaryEntry entry in entries)
                    map[CopyValue(entry.Key)!] = CopyValue(entry.Value);
                return map;
            default:
                // Inline objects get a copy of their own, setting by setting; anything else is
                // shared with the original.
                return Setting.IsInline(value.GetType()) ? CopySettings(value, Empty(value)) : value;
        }
    }

    /// <summary>
    /// Goes by the run-time type, not T, and throws if that has no public parameterless
    /// constructor.
    /// </summary>
    private static T Empty<T>(T like)
        where T : notnull => (T)Activator.CreateInstance(like.GetType())!;
}

using System.Collections;

namespace NibbleNook.Engine.Assets;

internal static class Collections
{
    /// <summary>Makes an array or a list of a type that is known only at run time.</summary>
    public static IList Make(Type type, object?[] items)
    {
        var array = Array.CreateInstance(Setting.ItemType(type)!, items.Length);
        for (var i = 0; i < items.Length; i++)
            array.SetValue(items[i], i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }
}

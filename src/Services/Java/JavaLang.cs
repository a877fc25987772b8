namespace NibbleNook.Services.Java;

/// <summary>The few classes of the Java platform itself that the game's code uses: texts, and arrays by reflection.</summary>
public static class JavaLang
{
    public const string StringName = "java.lang.String";
    public const string ArrayName = "java.lang.reflect.Array";

    /// <summary>Its objects hold their text as their <see cref="JavaObject.Value"/>.</summary>
    public static JavaClass String() => new JavaClass(StringName).Constructor((string text) => text);

    /// <summary>Its arrays hold their items, an <c>object?[]</c>, as their <see cref="JavaObject.Value"/>.</summary>
    public static JavaClass Array() => new JavaClass(ArrayName)
        .Static("newInstance", (IJavaClass component, int length) => length < 0
            ? throw new JavaException("NegativeArraySizeException: " + length)
            : new JavaObject(new JavaClass($"[L{component.Name};"), new object?[length]))
        .Static("set", (IJavaObject array, int index, object? item) =>
        {
            if ((array as JavaObject)?.Value is not object?[] items || !array.Class.Name.StartsWith('['))
                throw new JavaException("IllegalArgumentException: Argument is not an array");
            if (index < 0 || index >= items.Length)
                throw new JavaException("ArrayIndexOutOfBoundsException: " + index);
            items[index] = item;
        });
}

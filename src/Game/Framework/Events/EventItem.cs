namespace NibbleNook.Framework.Events;

/// <summary>An event key as a template names it.</summary>
[Inline]
public sealed class EventItem
{
    /// <summary>The name of one of the game's enumerations.</summary>
    public string type = "";

    /// <summary>The name of one of its members.</summary>
    public string value = "";

    public Type Type => field ??= TypeExtend.GetTypeByName(type) is { IsEnum: true } found
        ? found
        : throw new InvalidOperationException($"There is no enumeration '{type}'.");

    public object Value => field ??= Enum.Parse(Type, value);
}

using System.Runtime.CompilerServices;

namespace NibbleNook.Framework.Persistence;

/// <summary>Makes a field or property part of the saved game. A null value is left out, and loads as the initial one.</summary>
/// <param name="name">Its key in the save. The member may be renamed freely, but a changed key loses the players' value.</param>
/// <param name="deprecated">Whether it is still read but no longer written.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class Serialize(
    string name, bool deprecated = false, [CallerFilePath] string path = "", [CallerLineNumber] int line = 0)
    : PlacedAttribute(path, line)
{
    public readonly string name = name;
    public readonly bool deprecated = deprecated;
}

namespace NibbleNook.Framework.Helpers;

/// <summary>
/// An attribute that knows where it was written, so that the members that carry it can be taken in the order of their
/// source. Its subclasses take the place as two last optional parameters, which the compiler fills in.
/// </summary>
/// <param name="path">The source file. Only its name is kept: folders differ between machines and builds.</param>
/// <param name="line">The line of the attribute.</param>
public abstract class PlacedAttribute(string path, int line) : Attribute
{
    public string FileName { get; } = path[(path.LastIndexOfAny(['/', '\\']) + 1)..];

    public int Line => line;
}

namespace NibbleNook.Engine.Scene;

/// <summary>A set of object layers, one bit for each. The layers get their names from the <see cref="Setup"/>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    /// <returns>-1 when no layer has that name.</returns>
    public static int IndexOf(string name) => name.Length == 0 ? -1 : Array.IndexOf([.. Setup.Current.Layers], name);

    /// <returns>The empty text for a layer without a name.</returns>
    public static string NameOf(int layer) => Setup.Current.Layers.ElementAtOrDefault(layer) ?? "";

    /// <summary>Reads layer names separated by spaces.</summary>
    public static LayerMask Parse(string text) =>
        new(Numbers.Words(text).Aggregate(0, (bits, name) => bits | 1 << ParseLayer(name)));

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    internal static int ParseLayer(string name) =>
        IndexOf(name) is >= 0 and var layer ? layer : throw new FormatException($"There is no layer '{name}'.");
}

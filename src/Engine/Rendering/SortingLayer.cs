namespace NibbleNook.Engine.Rendering;

/// <summary>One of the <see cref="Setup"/>'s sorting layers. Higher ones cover lower ones, whatever the orders.</summary>
public readonly record struct SortingLayer(int Index)
{
    public static SortingLayer Parse(string name) =>
        Array.IndexOf([.. Setup.Current.SortingLayers], name) is >= 0 and var index
            ? new SortingLayer(index)
            : throw new FormatException($"There is no sorting layer '{name}'.");
}

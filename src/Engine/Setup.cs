namespace NibbleNook.Engine;

/// <summary>What the engine must know about the game it runs, read from the resource "Setup".</summary>
public sealed class Setup
{
    private static readonly AppLocal<Setup> Local = new(() => Content.Load<Setup>(nameof(Setup)));

    public static Setup Current => Local.Value;

    public required string Title { get; init; }

    /// <summary>The name of the game's package, by which services know it.</summary>
    public required string Identifier { get; init; }

    public required string Version { get; init; }

    /// <summary>Who makes the game.</summary>
    public string Company { get; init; } = "";

    public required string StartScene { get; init; }

    /// <summary>The window's icon.</summary>
    public required Sprite Icon { get; init; }

    /// <summary>The tile that fills the window around the game.</summary>
    public required Sprite Surround { get; init; }

    /// <summary>The sorting layers' names, hindmost first.</summary>
    public required IReadOnlyList<string> SortingLayers { get; init; }

    /// <summary>The names of the object layers, by index.</summary>
    public required IReadOnlyList<string> Layers { get; init; }

    /// <summary>Names that content may use for colours, each with its hexadecimal code.</summary>
    public required IReadOnlyDictionary<string, string> Palette { get; init; }
}

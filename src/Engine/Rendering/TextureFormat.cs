namespace NibbleNook.Engine.Rendering;

/// <summary>What a texture's pixels hold.</summary>
public enum TextureFormat
{
    /// <summary>Red, green, blue and alpha.</summary>
    Argb32,

    /// <summary>Red, green and blue: every pixel is opaque.</summary>
    Rgb24,
}

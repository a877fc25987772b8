namespace NibbleNook.Engine.Device;

/// <summary>A rectangle of a frame buffer's pixels, from its top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);

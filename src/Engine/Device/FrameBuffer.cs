namespace NibbleNook.Engine.Device;

/// <summary>
/// Memory that the host lends for a frame to be drawn into: blue, green, red and alpha bytes, top row first.
/// The host leaves it untouched between frames, because the surround is drawn only when the buffer changes.
/// </summary>
public readonly record struct FrameBuffer(nint Pixels, int Width, int Height, int BytesPerRow);

namespace NibbleNook.Engine.Rendering;

/// <summary>A colour of four bytes, as a texture stores it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    /// <summary>Each channel clamped to 0..1, times 255, with the fraction cut off.</summary>
    public static explicit operator Color32(Color color) =>
        new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static implicit operator Color(Color32 color) => Color.FromBytes(color.R, color.G, color.B, color.A);

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255);
}

using SkiaSharp;

namespace NibbleNook.Engine.Gui;

/// <summary>The on-screen tools' measures, in units of their own space, and their colours.</summary>
internal static class Skin
{
    public const float FontSize = 13;
    public const float Spacing = 4;
    public const float Padding = 6;
    public const float TitleHeight = 20;
    public const float Corner = 3;
    public const float CheckSize = 14;
    public const float ScrollBarWidth = 8;
    public const float WheelStep = 40;

    /// <summary>Room around a button's text, each side.</summary>
    public static readonly Vector2 ButtonPadding = new(6, 4);

    /// <summary>Room around a label's text, each side.</summary>
    public static readonly Vector2 LabelPadding = new(2, 2);

    public static readonly SKColor Window = new(0x1B, 0x1E, 0x25, 0xF2);
    public static readonly SKColor Title = new(0x2C, 0x32, 0x40, 0xFF);
    public static readonly SKColor TitleText = new(0xC9, 0xD1, 0xE0, 0xFF);
    public static readonly SKColor Edge = new(0x45, 0x4D, 0x60, 0xFF);
    public static readonly SKColor Button = new(0x38, 0x3F, 0x50, 0xFF);
    public static readonly SKColor ButtonHover = new(0x45, 0x4F, 0x66, 0xFF);
    public static readonly SKColor ButtonDown = new(0x5A, 0x67, 0x85, 0xFF);
    public static readonly SKColor Box = new(0x0D, 0x0F, 0x13, 0x99);
    public static readonly SKColor Check = new(0x5F, 0xB0, 0xFF, 0xFF);
    public static readonly SKColor Thumb = new(0x70, 0x7A, 0x94, 0xFF);
}

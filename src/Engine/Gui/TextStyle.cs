namespace NibbleNook.Engine.Gui;

/// <summary>The look of a label placed by hand with <see cref="Gui.Label(Rect, string, TextStyle)"/>.</summary>
public sealed class TextStyle
{
    /// <summary>In units of the on-screen tools' space.</summary>
    public float FontSize { get; set; } = Skin.FontSize;

    public Color TextColor { get; set; } = Color.White;
}

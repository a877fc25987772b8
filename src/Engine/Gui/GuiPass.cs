namespace NibbleNook.Engine.Gui;

/// <summary>
/// What a pass of <see cref="Behaviour"/>'s <c>OnDrawGui</c> is for. Every frame has a layout pass and a drawing
/// pass; each pointer event that the on-screen tools took has a pass of its own, after a layout pass of its own.
/// </summary>
public enum GuiPass
{
    /// <summary>Controls report what room they need; none reacts or draws.</summary>
    Layout,
    PointerDown,
    PointerDrag,
    PointerUp,
    Scroll,

    /// <summary>Controls draw themselves.</summary>
    Repaint,
}

/// <summary>A pointer event of the on-screen tools, in screen pixels from the top left.</summary>
/// <param name="Pass">The pass that it makes.</param>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far a drag moved, or how far the wheel turned.</param>
internal readonly record struct GuiEvent(GuiPass Pass, Vector2 Position, Vector2 Delta);

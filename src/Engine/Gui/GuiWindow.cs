using SkiaSharp;

namespace NibbleNook.Engine.Gui;

/// <summary>What the on-screen tools remember of a window between passes.</summary>
internal sealed class GuiWindow(int id)
{
    public int Id => id;

    /// <summary>In units of the tools' space, from the top left.</summary>
    public Rect Rect { get; set; }

    /// <summary>The size that its content asked for in the last layout pass.</summary>
    public Vector2 Needed { get; set; }

    /// <summary>Where it was in the last layout pass, in screen pixels from the top left.</summary>
    public SKRect OnScreen { get; set; }

    /// <summary>The layout pass that last saw it.</summary>
    public long SeenInPass { get; set; }

    /// <summary>Higher is nearer the front.</summary>
    public long Order { get; set; }

    public List<DrawCommand> Commands { get; } = [];
}

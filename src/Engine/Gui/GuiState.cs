using SkiaSharp;

namespace NibbleNook.Engine.Gui;

/// <summary>Where the controls of an open group are placed from, and what they are confined to.</summary>
/// <param name="Origin">What the layout's places are measured from, in the tools' space.</param>
/// <param name="Clip">What may be drawn and hit, in the tools' space.</param>
/// <param name="Node">The group's node in the layout, or -1 once the passes have gone apart.</param>
internal readonly record struct GroupFrame(Vector2 Origin, Rect Clip, int Node);

/// <summary>Closes a row, column, box or scroll view when disposed of.</summary>
public readonly struct GuiGroup : IDisposable
{
    public void Dispose() => Gui.EndGroup();
}

/// <summary>All that the on-screen tools of one application keep between calls and frames.</summary>
internal sealed class GuiState : IDisposable
{
    public const int NoWindow = int.MinValue;

    public GuiLayout Layout { get; } = new();

    public GuiPainter Painter { get; } = new();

    /// <summary>The pointer events that the tools took since the last frame.</summary>
    public List<GuiEvent> Events { get; } = [];

    public Dictionary<int, GuiWindow> Windows { get; } = [];

    /// <summary>The windows of the last drawing pass, hindmost first.</summary>
    public List<GuiWindow> DrawnWindows { get; } = [];

    /// <summary>What was drawn outside windows in the last drawing pass.</summary>
    public List<DrawCommand> Loose { get; } = [];

    public Stack<GroupFrame> Frames { get; } = new();

    /// <summary>Where the pointer goes to the tools, from the last drawing pass, in screen pixels from the top left.</summary>
    public List<SKRect> Catches { get; set; } = [];

    public List<SKRect> NextCatches { get; set; } = [];

    public GuiPass Pass { get; set; }

    public GuiEvent Event { get; set; }

    /// <summary>Whether a control has taken this pass's event, which no other may then take.</summary>
    public bool IsUsed { get; set; }

    public long PassNumber { get; set; }

    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    public Matrix3x2 Inverse { get; set; } = Matrix3x2.Identity;

    public Color ContentColor { get; set; } = Color.White;

    /// <summary>The window being filled, if any.</summary>
    public GuiWindow? Window { get; set; }

    /// <summary>The front window under this pass's pointer.</summary>
    public int PointerWindow { get; set; } = NoWindow;

    public long FrontCounter { get; set; }

    /// <summary>The control that the pointer pressed and has not yet released.</summary>
    public long Active { get; set; } = long.MinValue;

    /// <summary>Whether the press under way began on the tools.</summary>
    public bool OwnsPress { get; set; }

    /// <summary>Controls are known by their scope, a window or an <c>OnDrawGui</c> call, and their order in it.</summary>
    public int Scope { get; set; }

    public int ControlIndex { get; set; }

    public int CallIndex { get; set; }

    public int CallRoot { get; set; }

    public int CallFrames { get; set; }

    /// <summary>The frames that belong to the call or window, below which no group may be closed.</summary>
    public int Floor { get; set; }

    public Vector2 Origin { get; set; }

    public Rect Clip { get; set; }

    public void Dispose() => Painter.Dispose();
}

using SkiaSharp;

namespace NibbleNook.Engine.Gui;

/// <summary>
/// Immediate-mode controls for developers' tools, drawn over everything else and given the pointer before the scene.
/// Call them from <c>OnDrawGui</c>, which runs in several passes each frame (see <see cref="GuiPass"/>): code that
/// makes the same calls in every pass of a frame gets back what the player did, and is drawn as it stands.
/// Places are in units of the tools' own space, with y down from the screen's top left; <see cref="Matrix"/> maps
/// them onto screen pixels. Without a rectangle, a control takes the next place in its row or column.
/// </summary>
public static class Gui
{
    /// <summary>A size that the layout chooses.</summary>
    public const float Auto = 0;

    private const long NoControl = long.MinValue;

    private static readonly AppLocal<GuiState> Local = new(() => new GuiState());
    private static readonly Func<Node, float, float> WrappedHeight = HeightOfWrapped;

    public static GuiPass Pass => Local.Value.Pass;

    /// <summary>The screen's size in pixels.</summary>
    public static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    /// <summary>From the tools' space to screen pixels: a scale and a shift. Each <c>OnDrawGui</c> starts with none.</summary>
    public static Matrix3x2 Matrix
    {
        get => Local.Value.Matrix;
        set
        {
            var state = Local.Value;
            state.Matrix = value;
            state.Inverse = Matrix3x2.Invert(value, out var inverse) ? inverse : Matrix3x2.Identity;
        }
    }

    /// <summary>Multiplies the colour of text and ticks. Each <c>OnDrawGui</c> starts with white.</summary>
    public static Color ContentColor
    {
        get => Local.Value.ContentColor;
        set => Local.Value.ContentColor = value;
    }

    /// <summary>The height of a label or a button of one line, in the tools' units.</summary>
    public static float LineHeight => Skin.FontSize * 1.2f + 2 * Skin.LabelPadding.Y;

    /// <summary>The gap between the controls of a row or column, in the tools' units.</summary>
    public static float Spacing => Skin.Spacing;

    private static Vector2 Scale => new(Local.Value.Matrix.M11, Local.Value.Matrix.M22);

    /// <summary>The screen's size in the tools' units.</summary>
    private static Vector2 ScreenInUnits => ScreenSize / Vector2.Max(Scale, new Vector2(1e-3f));

    /// <summary>
    /// A window that <paramref name="content"/> fills with controls laid out in a column. It grows downwards to hold
    /// them, and rows that are too wide give way. A press on it brings it to the front.
    /// </summary>
    /// <returns>Its rectangle as given, moved if <see cref="DragWindow"/> was dragged.</returns>
    public static Rect Window(int id, Rect rect, string title, Action<int> content)
    {
        var state = Local.Value;
        if (state.Window is not null)
            throw new InvalidOperationException("A window cannot hold another.");

        if (!state.Windows.TryGetValue(id, out var window))
            state.Windows.Add(id, window = new GuiWindow(id));
        window.Rect = rect with { Height = Math.Max(rect.Height, window.Needed.Y) };

        var outside = (state.Scope, state.ControlIndex, state.Origin, state.Clip, Frames: state.Frames.Count, state.Floor);
        (state.Window, state.Scope, state.ControlIndex) = (window, id, 0);
        state.Origin = window.Rect.Min + new Vector2(Skin.Padding, Skin.TitleHeight + Skin.Padding);
        state.Clip = window.Rect;
        switch (state.Pass)
        {
            case GuiPass.Layout:
                (window.OnScreen, window.SeenInPass) = (ToScreen(window.Rect), state.PassNumber);
                break;
            case GuiPass.PointerDown when state.PointerWindow == id:
                window.Order = ++state.FrontCounter;
                break;
            case GuiPass.Repaint:
                window.Commands.Clear();
                var strip = window.Rect with { Height = Skin.TitleHeight };
                Record(Stroke.Fill, window.Rect, Skin.Window);
                Record(Stroke.Fill, strip, Skin.Title);
                Record(Stroke.Frame, window.Rect, Skin.Edge);
                RecordText(title, strip, 0.5f, Skin.TitleText, tinted: false);
                state.DrawnWindows.Add(window);
                state.NextCatches.Add(window.OnScreen);
                break;
        }

        var root = state.Layout.BeginGroup(NodeKind.Root, default);
        state.Frames.Push(new GroupFrame(state.Origin, state.Clip, root));
        state.Floor = state.Frames.Count;
        try
        {
            content(id);
        }
        finally
        {
            CloseGroupsTo(outside.Frames);
            if (state.Layout.IsRecording)
            {
                var room = window.Rect.Size - new Vector2(2 * Skin.Padding, Skin.TitleHeight + 2 * Skin.Padding);
                var used = state.Layout.Solve(root, room, WrappedHeight);
                window.Needed = used + new Vector2(2 * Skin.Padding, Skin.TitleHeight + 2 * Skin.Padding);
            }

            // A press on a window is the window's, even where no control is.
            if (state.Pass == GuiPass.PointerDown && state.PointerWindow == id)
                state.IsUsed = true;
            state.Window = null;
            (state.Scope, state.ControlIndex, state.Origin, state.Clip, _, state.Floor) = outside;
        }

        return window.Rect with { Height = rect.Height };
    }

    /// <summary>Lets the window be dragged by a strip, in the window's own space from its top left.</summary>
    public static void DragWindow(Rect strip)
    {
        var state = Local.Value;
        if (state.Window is not { } window)
            throw new InvalidOperationException("Only a window can be dragged.");

        var id = NextControl(state);
        var area = new Rect(window.Rect.Min + strip.Min, strip.Size).Intersect(window.Rect);
        switch (state.Pass)
        {
            case GuiPass.PointerDown when IsHit(state, area):
                Take(state, id);
                break;
            case GuiPass.PointerDrag when state.Active == id:
                var moved = window.Rect.Min + Vector2.TransformNormal(state.Event.Delta, state.Inverse);
                window.Rect = window.Rect with { X = moved.X, Y = moved.Y };
                KeepInSight(window);
                state.IsUsed = true;
                break;
            case GuiPass.PointerUp when state.Active == id:
                Release(state);
                break;
        }
    }

    /// <summary>A button, as wide as its row or column allows unless a width is given.</summary>
    /// <returns>Whether it was clicked: pressed and released on it, in this pass.</returns>
    public static bool Button(string text, float width = Auto, float height = Auto)
    {
        var state = Local.Value;
        var id = NextControl(state);
        var natural = state.Layout.IsRecording ? Measure(text) + 2 * Skin.ButtonPadding : default;
        var rect = Place(state, state.Layout.Leaf(NodeKind.Control, natural, new Vector2(width, height), stretches: true));
        var clicked = Press(state, id, rect);
        if (state.Pass == GuiPass.Repaint)
        {
            var look = state.Active == id ? Skin.ButtonDown : IsHovered(state, rect, id) ? Skin.ButtonHover : Skin.Button;
            Record(Stroke.Fill, rect, look);
            Record(Stroke.Frame, rect, Skin.Edge);
            RecordText(text, rect, 0.5f, SKColors.White, tinted: true);
            Catch(state, rect);
        }

        return clicked;
    }

    /// <returns>The value, switched if it was clicked in this pass.</returns>
    public static bool Toggle(bool value, string text, float width = Auto, float height = Auto)
    {
        var state = Local.Value;
        var id = NextControl(state);
        var natural = default(Vector2);
        if (state.Layout.IsRecording)
        {
            var words = text.Length > 0 ? Measure(text) + new Vector2(Skin.Spacing, 0) : default;
            natural = new Vector2(Skin.CheckSize + words.X, Math.Max(Skin.CheckSize, words.Y)) + 2 * Skin.LabelPadding;
        }

        var rect = Place(state, state.Layout.Leaf(NodeKind.Control, natural, new Vector2(width, height), stretches: false));
        if (Press(state, id, rect))
            value = !value;
        if (state.Pass == GuiPass.Repaint)
        {
            var box = new Rect(rect.X + Skin.LabelPadding.X, rect.Centre.Y - Skin.CheckSize / 2, Skin.CheckSize, Skin.CheckSize);
            var hovered = state.Active == id || IsHovered(state, rect, id);
            Record(Stroke.Fill, box, value ? Skin.Check : hovered ? Skin.ButtonHover : Skin.Button);
            Record(Stroke.Frame, box, Skin.Edge);
            if (value)
                Record(Stroke.Tick, box, Tinted(state, SKColors.White));
            var words = rect with { X = box.Max.X + Skin.Spacing, Width = rect.Max.X - box.Max.X - Skin.Spacing };
            RecordText(text, words, 0, SKColors.White, tinted: true);
            Catch(state, rect);
        }

        return value;
    }

    /// <summary>A text in the next place. In a column it wraps at the column's width; in a row it keeps to one line.</summary>
    public static void Label(string text, float width = Auto, float height = Auto)
    {
        var state = Local.Value;
        var natural = state.Layout.IsRecording ? Measure(text) + 2 * Skin.LabelPadding : default;
        var index = state.Layout.Leaf(NodeKind.Label, natural, new Vector2(width, height), stretches: false, text);
        if (state.Pass != GuiPass.Repaint || index < 0)
            return;

        var rect = Place(state, index);
        var inside = new Rect(rect.Min + Skin.LabelPadding, rect.Size - 2 * Skin.LabelPadding);
        var wrapAt = state.Layout[index].Wraps ? inside.Width : float.PositiveInfinity;
        var typeset = state.Painter.Typeset(text, Skin.FontSize, wrapAt);
        var at = new Rect(inside.X, inside.Centre.Y - typeset.Size.Y / 2, typeset.Size.X, typeset.Size.Y);
        RecordTypeset(typeset, at, Tinted(state, SKColors.White));
    }

    /// <summary>A text placed by hand, from the rectangle's top left; it may spill out of it.</summary>
    public static void Label(Rect rect, string text, TextStyle style)
    {
        var state = Local.Value;
        if (state.Pass != GuiPass.Repaint || text.Length == 0 || style.FontSize <= 0)
            return;

        var typeset = state.Painter.Typeset(text, style.FontSize, float.PositiveInfinity);
        var at = new Rect(state.Origin + rect.Min, typeset.Size);
        RecordTypeset(typeset, at, Tinted(state, style.TextColor.ToSkia()));
    }

    /// <summary>Space that takes what its row or column has spare, or a fixed gap along it.</summary>
    public static void Spacer(float size = Auto) =>
        Local.Value.Layout.Leaf(NodeKind.Spacer, default, new Vector2(size), stretches: false);

    /// <summary>Lays out what follows side by side, until disposed of.</summary>
    public static GuiGroup Row(float width = Auto, float height = Auto) => Group(NodeKind.Row, new Vector2(width, height));

    /// <summary>Lays out what follows one below the other, until disposed of.</summary>
    public static GuiGroup Column(float width = Auto, float height = Auto) => Group(NodeKind.Column, new Vector2(width, height));

    /// <summary>A column on a dark panel.</summary>
    public static GuiGroup Box(float width = Auto, float height = Auto)
    {
        var group = Group(NodeKind.Box, new Vector2(width, height));
        var state = Local.Value;
        if (state.Pass == GuiPass.Repaint && state.Frames.Peek().Node is var index and >= 0)
        {
            RecordPanel(Place(state, index));
        }

        return group;
    }

    /// <summary>
    /// A column seen through a view that scrolls with the wheel and its bar. As tall as its content unless a
    /// height is given.
    /// </summary>
    /// <param name="position">How far the content is scrolled, in the tools' units; kept within the content.</param>
    /// <param name="boxed">Whether it lies on a dark panel, as <see cref="Box"/> does.</param>
    public static GuiGroup Scroll(ref Vector2 position, float width = Auto, float height = Auto, bool boxed = false)
    {
        var state = Local.Value;
        var id = NextControl(state);
        var index = state.Layout.BeginGroup(NodeKind.Scroll, new Vector2(width, height));
        if (state.Layout.IsRecording || index < 0)
        {
            state.Frames.Push(new GroupFrame(state.Origin, state.Clip, index));
            return default;
        }

        var node = state.Layout[index];
        var rect = new Rect(state.Origin + node.Rect.Min, node.Rect.Size);
        var view = new Rect(
            rect.Min + new Vector2(Skin.Padding), rect.Size - new Vector2(2 * Skin.Padding + Skin.ScrollBarWidth, 2 * Skin.Padding));
        var furthest = Vector2.Max(Vector2.Zero, node.Content - view.Size);
        var track = new Rect(view.Max.X + 2, view.Y, Skin.ScrollBarWidth - 2, view.Height);
        var thumbHeight = furthest.Y > 0 ? Math.Max(16, view.Height * view.Height / node.Content.Y) : view.Height;
        switch (state.Pass)
        {
            case GuiPass.Scroll when IsHit(state, rect):
                position += state.Event.Delta * new Vector2(Skin.WheelStep, -Skin.WheelStep);
                state.IsUsed = true;
                break;
            case GuiPass.PointerDown when furthest.Y > 0 && IsHit(state, track with { X = track.X - 2, Width = track.Width + 4 }):
                Take(state, id);
                break;
            case GuiPass.PointerDrag when state.Active == id:
                position.Y += Vector2.TransformNormal(state.Event.Delta, state.Inverse).Y * furthest.Y / Math.Max(1, view.Height - thumbHeight);
                state.IsUsed = true;
                break;
            case GuiPass.PointerUp when state.Active == id:
                Release(state);
                break;
        }

        position = Vector2.Clamp(position, Vector2.Zero, furthest);
        if (state.Pass == GuiPass.Repaint)
        {
            if (boxed)
                RecordPanel(rect);

            if (furthest.Y > 0)
            {
                var thumbTop = view.Y + position.Y / furthest.Y * (view.Height - thumbHeight);
                Record(Stroke.Fill, track with { Y = thumbTop, Height = thumbHeight }, Skin.Thumb);
            }

            Catch(state, rect);
        }

        (state.Origin, state.Clip) = (view.Min - position, state.Clip.Intersect(view));
        state.Frames.Push(new GroupFrame(state.Origin, state.Clip, index));
        return default;
    }

    /// <summary>Closes the innermost row, column, box or scroll view.</summary>
    public static void EndGroup()
    {
        var state = Local.Value;
        if (state.Frames.Count <= state.Floor)
            throw new InvalidOperationException("No group is open.");

        CloseGroupsTo(state.Frames.Count - 1);
    }

    /// <summary>Where the last drawing pass showed a text, frontmost first, in screen points.</summary>
    /// <returns>The part of it in sight, or null if none is.</returns>
    public static Rect? FindText(string text)
    {
        var state = Local.Value;
        for (var i = state.DrawnWindows.Count; i >= 0; i--)
        {
            var commands = i < state.DrawnWindows.Count ? state.DrawnWindows[i].Commands : state.Loose;
            for (var j = commands.Count - 1; j >= 0; j--)
            {
                if (commands[j] is { Stroke: Stroke.Text, Text: { } typeset } command &&
                    typeset.Paragraph.Settings.Text == text && command.Clip.IntersectsWith(command.Rect))
                {
                    var seen = SKRect.Intersect(command.Rect, command.Clip);
                    return new Rect(seen.Left, Screen.Height - seen.Bottom, seen.Width, seen.Height);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Whether the tools cover a screen point, which then goes to them and not to the scene. While they hold a press,
    /// the whole screen is theirs.
    /// </summary>
    internal static bool Catches(Vector2 screenPoint)
    {
        var state = Local.Value;
        if (state.OwnsPress)
            return true;

        var point = FromScreen(screenPoint);
        foreach (var rect in state.Catches)
        {
            if (rect.Contains(point.X, point.Y))
                return true;
        }

        return false;
    }

    internal static bool TakesPress(Vector2 screenPoint)
    {
        var state = Local.Value;
        if (!Catches(screenPoint))
            return false;

        state.OwnsPress = true;
        state.Events.Add(new GuiEvent(GuiPass.PointerDown, FromScreen(screenPoint), default));
        return true;
    }

    internal static void Moved(Vector2 screenPoint, Vector2 delta)
    {
        var state = Local.Value;
        if (!state.OwnsPress)
            return;

        // Moves between two passes add up to one.
        var step = new Vector2(delta.X, -delta.Y);
        var events = state.Events;
        if (events.Count > 0 && events[^1].Pass == GuiPass.PointerDrag)
            step += events[^1].Delta;
        else
            events.Add(default);
        events[^1] = new GuiEvent(GuiPass.PointerDrag, FromScreen(screenPoint), step);
    }

    internal static bool TakesRelease(Vector2 screenPoint)
    {
        var state = Local.Value;
        if (!state.OwnsPress)
            return false;

        state.OwnsPress = false;
        state.Events.Add(new GuiEvent(GuiPass.PointerUp, FromScreen(screenPoint), default));
        return true;
    }

    internal static bool TakesWheel(Vector2 screenPoint, Vector2 notches)
    {
        if (!Catches(screenPoint))
            return false;

        Local.Value.Events.Add(new GuiEvent(GuiPass.Scroll, FromScreen(screenPoint), notches));
        return true;
    }

    /// <summary>Breaks off a press of the tools, so that it clicks nothing.</summary>
    internal static void Lose()
    {
        var state = Local.Value;
        if (state.OwnsPress)
            state.Events.Add(new GuiEvent(GuiPass.PointerUp, new Vector2(float.NegativeInfinity), default));
        state.OwnsPress = false;
    }

    /// <summary>Runs the frame's passes: each pointer event's and then the drawing's, each after a layout pass of its own.</summary>
    internal static void Frame()
    {
        var state = Local.Value;
        for (var i = 0; i < state.Events.Count; i++)
        {
            RunPass(state, GuiPass.Layout);
            state.Event = state.Events[i];
            state.PointerWindow = WindowAt(state, state.Event.Position);
            RunPass(state, state.Event.Pass);
            if (state.Event.Pass == GuiPass.PointerUp)
                state.Active = NoControl;
        }

        state.Events.Clear();
        RunPass(state, GuiPass.Layout);
        state.Event = new GuiEvent(GuiPass.Repaint, FromScreen(PointerInput.Position), default);
        state.PointerWindow = WindowAt(state, state.Event.Position);
        state.NextCatches.Clear();
        state.Loose.Clear();
        state.DrawnWindows.Clear();
        RunPass(state, GuiPass.Repaint);
        (state.Catches, state.NextCatches) = (state.NextCatches, state.Catches);
        state.DrawnWindows.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        state.Painter.EndFrame();
    }

    /// <summary>Adds what the last drawing pass draws to a list, in the order in which it is drawn.</summary>
    internal static void CopyCommands(List<DrawCommand> into)
    {
        var state = Local.Value;
        into.AddRange(state.Loose);
        foreach (var window in state.DrawnWindows)
            into.AddRange(window.Commands);
    }

    /// <summary>Draws the last drawing pass over the screen, which lies in the viewport of the canvas.</summary>
    /// <param name="canvas">What to draw on.</param>
    /// <param name="viewport">Where the screen lies on it.</param>
    /// <param name="within">The only pixels to draw, if not all.</param>
    internal static void Draw(SKCanvas canvas, Rect viewport, SKRegion? within = null)
    {
        var state = Local.Value;
        if (state.Loose.Count == 0 && state.DrawnWindows.Count == 0)
            return;

        canvas.Save();
        canvas.Translate(viewport.X, viewport.Y);
        canvas.ClipRect(SKRect.Create(viewport.Width, viewport.Height));
        state.Painter.Draw(canvas, state.Loose, within);
        foreach (var window in state.DrawnWindows)
            state.Painter.Draw(canvas, window.Commands, within);
        canvas.Restore();
    }

    internal static void BeginCall()
    {
        var state = Local.Value;
        Matrix = Matrix3x2.Identity;
        state.ContentColor = Color.White;
        (state.Scope, state.ControlIndex) = (-++state.CallIndex, 0);
        (state.Origin, state.Clip) = (Vector2.Zero, new Rect(-1e6f, -1e6f, 2e6f, 2e6f));
        state.CallRoot = state.Layout.BeginGroup(NodeKind.Root, default);
        state.Frames.Push(new GroupFrame(state.Origin, state.Clip, state.CallRoot));
        state.CallFrames = state.Floor = state.Frames.Count;
    }

    internal static void EndCall()
    {
        var state = Local.Value;
        state.Window = null;
        CloseGroupsTo(state.CallFrames);
        state.Frames.Pop();
        state.Layout.EndGroup();
        state.CallFrames = 0;
        if (state.Layout.IsRecording)
            state.Layout.Solve(state.CallRoot, ScreenInUnits, WrappedHeight);
    }

    private static void RunPass(GuiState state, GuiPass pass)
    {
        state.Pass = pass;
        state.IsUsed = false;
        state.CallIndex = 0;
        state.Layout.BeginPass(recording: pass == GuiPass.Layout);
        if (pass == GuiPass.Layout)
            state.PassNumber++;
        FrameLoop.Run(Callback.DrawGui);
    }

    private static GuiGroup Group(NodeKind kind, Vector2 size)
    {
        var state = Local.Value;
        var index = state.Layout.BeginGroup(kind, size);
        state.Frames.Push(new GroupFrame(state.Origin, state.Clip, index));
        return default;
    }

    private static void CloseGroupsTo(int count)
    {
        var state = Local.Value;
        while (state.Frames.Count > count)
        {
            state.Frames.Pop();
            state.Layout.EndGroup();
        }

        var outer = state.Frames.Peek();
        (state.Origin, state.Clip) = (outer.Origin, outer.Clip);
    }

    private static float HeightOfWrapped(Node node, float width) =>
        Local.Value.Painter.Typeset(node.Text ?? "", Skin.FontSize, Math.Max(1, width - 2 * Skin.LabelPadding.X)).Size.Y +
        2 * Skin.LabelPadding.Y;

    private static Vector2 Measure(string text) =>
        text.Length == 0 ? new Vector2(0, Skin.FontSize * 1.2f) : Local.Value.Painter.Typeset(text, Skin.FontSize, float.PositiveInfinity).Size;

    private static long NextControl(GuiState state) => ((long)state.Scope << 32) | (uint)++state.ControlIndex;

    private static Rect Place(GuiState state, int index) =>
        index < 0 || state.Layout.IsRecording ? default : new Rect(state.Origin + state.Layout[index].Rect.Min, state.Layout[index].Rect.Size);

    private static bool Press(GuiState state, long id, Rect rect)
    {
        switch (state.Pass)
        {
            case GuiPass.PointerDown when IsHit(state, rect):
                Take(state, id);
                return false;
            case GuiPass.PointerUp when state.Active == id:
                var inside = IsHit(state, rect, evenIfUsed: true);
                Release(state);
                return inside;
            default:
                return false;
        }
    }

    private static void Take(GuiState state, long id) => (state.Active, state.IsUsed) = (id, true);

    private static void Release(GuiState state) => (state.Active, state.IsUsed) = (NoControl, true);

    /// <summary>Whether this pass's pointer is on a control that may have it: in sight, and in the front window there.</summary>
    private static bool IsHit(GuiState state, Rect rect, bool evenIfUsed = false)
    {
        if ((state.IsUsed && !evenIfUsed) || state.PointerWindow != (state.Window?.Id ?? GuiState.NoWindow))
            return false;
        var pointer = Vector2.Transform(state.Event.Position, state.Inverse);
        return rect.Intersect(state.Clip).Contains(pointer);
    }

    private static bool IsHovered(GuiState state, Rect rect, long id) =>
        (state.Active == NoControl || state.Active == id) && IsHit(state, rect, evenIfUsed: true);

    private static int WindowAt(GuiState state, Vector2 point)
    {
        GuiWindow? front = null;
        foreach (var window in state.Windows.Values)
        {
            if (window.SeenInPass == state.PassNumber && window.OnScreen.Contains(point.X, point.Y) &&
                (front is null || window.Order > front.Order))
            {
                front = window;
            }
        }

        return front?.Id ?? GuiState.NoWindow;
    }

    /// <summary>Keeps enough of a dragged window on the screen to drag it back by.</summary>
    private static void KeepInSight(GuiWindow window)
    {
        var screen = ScreenInUnits;
        const float Margin = 40;
        var x = Math.Clamp(window.Rect.X, Margin - window.Rect.Width, Math.Max(0, screen.X - Margin));
        var y = Math.Clamp(window.Rect.Y, 0, Math.Max(0, screen.Y - Skin.TitleHeight));
        window.Rect = window.Rect with { X = x, Y = y };
    }

    private static Vector2 FromScreen(Vector2 screenPoint) => new(screenPoint.X, Screen.Height - screenPoint.Y);

    private static SKRect ToScreen(Rect rect)
    {
        var box = rect.Transformed(Local.Value.Matrix);
        return SKRect.Create(box.X, box.Y, box.Width, box.Height);
    }

    private static SKColor Tinted(GuiState state, SKColor color) =>
        (Color.From(color) * state.ContentColor).ToSkia();

    private static void Catch(GuiState state, Rect rect)
    {
        if (state.Window is null)
            state.NextCatches.Add(ToScreen(rect.Intersect(state.Clip)));
    }

    private static void Record(Stroke stroke, Rect rect, SKColor color)
    {
        var state = Local.Value;
        var commands = state.Window?.Commands ?? state.Loose;
        commands.Add(new DrawCommand(stroke, ToScreen(rect), ToScreen(state.Clip), color));
    }

    private static void RecordPanel(Rect rect)
    {
        Record(Stroke.Fill, rect, Skin.Box);
        Record(Stroke.Frame, rect, Skin.Edge);
    }

    private static void RecordText(string text, Rect rect, float align, SKColor color, bool tinted)
    {
        if (text.Length == 0)
            return;

        var state = Local.Value;
        var typeset = state.Painter.Typeset(text, Skin.FontSize, float.PositiveInfinity);
        var x = align > 0 ? rect.X + (rect.Width - typeset.Size.X) * align : rect.X;
        var at = new Rect(x, rect.Centre.Y - typeset.Size.Y / 2, typeset.Size.X, typeset.Size.Y);
        RecordTypeset(typeset, at, tinted ? Tinted(state, color) : color);
    }

    private static void RecordTypeset(TypesetText typeset, Rect at, SKColor color)
    {
        var state = Local.Value;
        var commands = state.Window?.Commands ?? state.Loose;
        commands.Add(new DrawCommand(Stroke.Text, ToScreen(at), ToScreen(state.Clip), color, typeset, Scale));
    }
}

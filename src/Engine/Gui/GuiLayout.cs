using System.Runtime.InteropServices;

namespace NibbleNook.Engine.Gui;

internal enum NodeKind : byte
{
    /// <summary>A column that fills what holds it: a window's inside, or the screen.</summary>
    Root,
    Column,
    Row,
    Box,
    Scroll,
    Control,
    Label,
    Spacer,
}

/// <summary>One control or group of the layout, with the room it asked for and the place it was given.</summary>
internal struct Node
{
    public NodeKind Kind;

    /// <summary>The index after its last descendant.</summary>
    public int End;

    /// <summary>The sizes asked for; 0 where the layout decides.</summary>
    public Vector2 Fixed;

    public bool StretchesWidth;

    /// <summary>The room of the content and its padding, before it is placed.</summary>
    public Vector2 Natural;

    /// <summary>What a label shows, which its height depends on once its width is known.</summary>
    public string? Text;

    public bool Wraps;

    /// <summary>Its place, from the top left of its root; within a scroll view, from the top left of its content.</summary>
    public Rect Rect;

    /// <summary>The size of a scroll view's content.</summary>
    public Vector2 Content;
}

/// <summary>
/// Places the controls of the on-screen tools. The layout pass records every control with the room that it needs
/// and then solves each root; the passes after it walk the same sequence and read each control's place.
/// </summary>
internal sealed class GuiLayout
{
    private readonly List<Node> nodes = [];
    private readonly Stack<int> open = new();
    private int cursor;
    private bool isLost;

    public bool IsRecording { get; private set; }

    private Span<Node> All => CollectionsMarshal.AsSpan(nodes);

    public void BeginPass(bool recording)
    {
        IsRecording = recording;
        if (recording)
            nodes.Clear();
        open.Clear();
        (cursor, isLost) = (0, false);
    }

    /// <returns>Its index, or -1 once the passes have gone apart.</returns>
    public int BeginGroup(NodeKind kind, Vector2 size)
    {
        var index = IsRecording ? Add(new Node { Kind = kind, Fixed = size, StretchesWidth = true }) : Take(kind);
        open.Push(index);
        return index;
    }

    public void EndGroup()
    {
        if (open.TryPop(out var index) && IsRecording)
            All[index].End = nodes.Count;
    }

    /// <summary>Records a control, or in a later pass finds it again.</summary>
    /// <returns>Its index, or -1 once the passes have gone apart.</returns>
    public int Leaf(NodeKind kind, Vector2 natural, Vector2 size, bool stretches, string? text = null)
    {
        if (!IsRecording)
            return Take(kind);

        var inRow = open.Count > 0 && nodes[open.Peek()].Kind == NodeKind.Row;

        // A fixed space runs along its group.
        if (kind == NodeKind.Spacer)
            size = inRow ? size with { Y = 0 } : size with { X = 0 };
        var wraps = kind == NodeKind.Label && !inRow;
        return Add(new Node
        {
            Kind = kind,
            Fixed = size,
            StretchesWidth = stretches,
            Natural = natural,
            Text = text,
            Wraps = wraps,
        });
    }

    public ref Node this[int index] => ref All[index];

    /// <summary>Places a root's controls in a box of the given width, and of the given height or the height they need.</summary>
    /// <returns>The size that they need.</returns>
    public Vector2 Solve(int root, Vector2 room, Func<Node, float, float> heightOf)
    {
        var all = All;
        var width = MeasureWidth(all, root);
        ArrangeWidth(all, root, 0, Math.Max(room.X, 0));
        var height = MeasureHeight(all, root, heightOf);
        ArrangeHeight(all, root, 0, Math.Max(room.Y, height));
        return new Vector2(width, height);
    }

    private static bool IsGroup(NodeKind kind) => kind is NodeKind.Root or NodeKind.Column or NodeKind.Row or NodeKind.Box or NodeKind.Scroll;

    private static Vector2 PaddingOf(NodeKind kind) => kind is NodeKind.Box or NodeKind.Scroll ? new Vector2(Skin.Padding) : default;

    private static float MeasureWidth(Span<Node> all, int index)
    {
        ref var node = ref all[index];
        if (IsGroup(node.Kind))
        {
            var (sum, widest, count) = (0f, 0f, 0);
            foreach (var child in Children(all, index))
            {
                var width = MeasureWidth(all, child);
                (sum, widest, count) = (sum + width, Math.Max(widest, width), count + 1);
            }

            var inner = node.Kind == NodeKind.Row ? sum + Skin.Spacing * Math.Max(0, count - 1) : widest;
            var extra = 2 * PaddingOf(node.Kind).X + (node.Kind == NodeKind.Scroll ? Skin.ScrollBarWidth : 0);
            node.Content.X = inner;
            node.Natural.X = node.Kind == NodeKind.Scroll ? extra : inner + extra;
        }

        if (node.Fixed.X > 0)
            return node.Fixed.X;

        // A label that wraps takes the width it is given, and asks for none.
        return node.Wraps ? 0 : node.Natural.X;
    }

    private static void ArrangeWidth(Span<Node> all, int index, float x, float width)
    {
        ref var node = ref all[index];
        node.Rect = node.Rect with { X = x, Width = width };
        if (!IsGroup(node.Kind))
            return;

        var padding = PaddingOf(node.Kind).X;
        var inner = width - 2 * padding - (node.Kind == NodeKind.Scroll ? Skin.ScrollBarWidth : 0);
        if (node.Kind == NodeKind.Scroll)
        {
            // Content is placed from the top left of the content itself, which scrolls.
            (x, padding) = (0, 0);
            inner = Math.Max(inner, node.Content.X);
            node.Content.X = inner;
        }

        var left = x + padding;
        if (node.Kind != NodeKind.Row)
        {
            foreach (var child in Children(all, index))
                ArrangeWidth(all, child, left, WidthIn(all[child], inner));
            return;
        }

        var (taken, stretching, shrinking, spacers, count) = (0f, 0, 0f, 0, 0);
        foreach (var child in Children(all, index))
        {
            var natural = NaturalWidth(all[child]);
            taken += natural;
            if (Stretches(all[child]))
                (stretching, shrinking) = (stretching + 1, shrinking + natural);
            spacers += all[child].Kind == NodeKind.Spacer && all[child].Fixed.X <= 0 ? 1 : 0;
            count++;
        }

        var spare = inner - taken - Skin.Spacing * Math.Max(0, count - 1);

        // Too little room shrinks what stretches, in proportion; too much goes to flexible space, where there is any.
        var shrink = spare < 0 && shrinking > 0 ? Math.Max(0, 1 + spare / shrinking) : 1;
        spare = Math.Max(0, spare);
        foreach (var child in Children(all, index))
        {
            var share = spacers > 0
                ? all[child].Kind == NodeKind.Spacer && all[child].Fixed.X <= 0 ? spare / spacers : 0
                : Stretches(all[child]) ? spare / stretching : 0;
            var childWidth = NaturalWidth(all[child]) * (Stretches(all[child]) ? shrink : 1) + share;
            ArrangeWidth(all, child, left, childWidth);
            left += childWidth + Skin.Spacing;
        }
    }

    private static ChildWalk Children(Span<Node> all, int index) => new(all, index);

    private static float NaturalWidth(in Node node) => node.Fixed.X > 0 ? node.Fixed.X : node.Wraps ? 0 : node.Natural.X;

    private static bool Stretches(in Node node) => node.Fixed.X <= 0 && (node.StretchesWidth || node.Kind == NodeKind.Spacer);

    private static float WidthIn(in Node node, float inner) =>
        node.Fixed.X > 0 ? node.Fixed.X : node.StretchesWidth || node.Wraps ? inner : Math.Min(node.Natural.X, inner);

    private static float MeasureHeight(Span<Node> all, int index, Func<Node, float, float> heightOf)
    {
        ref var node = ref all[index];
        if (IsGroup(node.Kind))
        {
            var (sum, tallest, count) = (0f, 0f, 0);
            foreach (var child in Children(all, index))
            {
                var height = MeasureHeight(all, child, heightOf);
                (sum, tallest, count) = (sum + height, Math.Max(tallest, height), count + 1);
            }

            var inner = node.Kind == NodeKind.Row ? tallest : sum + Skin.Spacing * Math.Max(0, count - 1);
            node.Content.Y = inner;
            node.Natural.Y = inner + 2 * PaddingOf(node.Kind).Y;
        }
        else if (node.Kind == NodeKind.Label && node.Wraps)
        {
            node.Natural.Y = heightOf(node, node.Rect.Width);
        }

        var natural = node.Kind == NodeKind.Spacer ? node.Fixed.Y : node.Natural.Y;
        return node.Fixed.Y > 0 ? node.Fixed.Y : natural;
    }

    private static void ArrangeHeight(Span<Node> all, int index, float y, float height)
    {
        ref var node = ref all[index];
        node.Rect = node.Rect with { Y = y, Height = height };
        if (!IsGroup(node.Kind))
            return;

        var padding = PaddingOf(node.Kind).Y;
        if (node.Kind == NodeKind.Scroll)
            (y, padding, height) = (0, 0, Math.Max(node.Content.Y, 0));

        var inner = height - 2 * padding;
        var top = y + padding;
        if (node.Kind == NodeKind.Row)
        {
            foreach (var child in Children(all, index))
            {
                var own = OwnHeight(all[child]);
                ArrangeHeight(all, child, top + (inner - own) / 2, own);
            }

            return;
        }

        // In a column, flexible space shares out what is spare.
        var (taken, spacers, count) = (0f, 0, 0);
        foreach (var child in Children(all, index))
        {
            taken += OwnHeight(all[child]);
            spacers += all[child] is { Kind: NodeKind.Spacer, Fixed.Y: <= 0 } ? 1 : 0;
            count++;
        }

        var spare = Math.Max(0, inner - taken - Skin.Spacing * Math.Max(0, count - 1));
        foreach (var child in Children(all, index))
        {
            var own = OwnHeight(all[child]) + (all[child] is { Kind: NodeKind.Spacer, Fixed.Y: <= 0 } ? spare / spacers : 0);
            ArrangeHeight(all, child, top, own);
            top += own + Skin.Spacing;
        }
    }

    private static float OwnHeight(in Node node) =>
        node.Fixed.Y > 0 ? node.Fixed.Y : node.Kind == NodeKind.Spacer ? 0 : node.Natural.Y;

    private int Add(Node node)
    {
        node.End = nodes.Count + 1;
        nodes.Add(node);
        return nodes.Count - 1;
    }

    /// <summary>The indices of a group's children, passing over roots: a window within a call is laid out on its own.</summary>
    private ref struct ChildWalk(Span<Node> all, int parent)
    {
        private readonly Span<Node> all = all;
        private readonly int end = all[parent].End;
        private int next = parent + 1;

        public int Current { get; private set; } = -1;

        public readonly ChildWalk GetEnumerator() => this;

        public bool MoveNext()
        {
            while (next < end && all[next].Kind == NodeKind.Root)
                next = all[next].End;
            if (next >= end)
                return false;

            Current = next;
            next = all[next].End;
            return true;
        }
    }

    /// <summary>Takes the next node in a pass after the layout pass. A mismatch means that the GUI changed in between.</summary>
    private int Take(NodeKind kind)
    {
        if (!isLost && cursor < nodes.Count && nodes[cursor].Kind == kind)
            return cursor++;

        isLost = true;
        return -1;
    }
}

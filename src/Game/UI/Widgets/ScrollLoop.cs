namespace NibbleNook.UI.Widgets;

/// <summary>
/// Shows a long list with only as many rows as its view needs: one that leaves at one end comes back at the other,
/// bound to another item.
/// <para>
/// The content is the scroll view's, and holds nothing but the rows. It has <c>Top</c> for its anchor and its pivot in
/// a vertical list and <c>Left</c> in a horizontal one, and no layout: the list sizes it. The row template is a
/// resource, or an inactive object outside the content. It needs a size of its own, so its anchor must not stretch.
/// Each row stands in the middle of a cell of that size plus the spacing.
/// </para>
/// </summary>
public sealed class ScrollLoop : Behaviour
{
    private const float MoveSeconds = 0.5f;

    /// <summary>How near to its end, in design units, the list counts as being there.</summary>
    private const float EndTolerance = 1;

    [Required] public ScrollView scrollRect = null!;
    [Required] public UIRect gridRect = null!;
    public Vector2 spacing;

    /// <summary>The same as the scroll view's.</summary>
    public Axis axis = Axis.Vertical;

    /// <summary>The items that stand side by side in one line.</summary>
    public int lineCount = 1;

    private SceneObject? template;
    private Action<int, SceneObject>? action;
    private Vector2 itemSize;

    // The content's first children show these items, in order.
    private (int First, int Count) bound;

    public int ItemCount { get; private set; }

    /// <summary>The number of lines.</summary>
    public int lineSize => ItemCount == 0 ? 0 : LineOf(ItemCount - 1) + 1;

    /// <summary>The most lines that can show at once.</summary>
    public int oneLineCacheCount => (int)MathF.Ceiling(InLines(scrollRectSize)) + 1;

    /// <summary>The number of rows in use.</summary>
    public int totleCacheCount => Math.Min(lineCount * oneLineCacheCount, ItemCount);

    /// <summary>The line that is nearest to the start of the view.</summary>
    public int StartIndex => LineAtStart(MidpointRounding.ToEven);

    /// <summary>The first line of which anything shows.</summary>
    public int FloorIndex => LineAtStart(MidpointRounding.ToNegativeInfinity);

    /// <summary>The first line that is not cut off by the start of the view.</summary>
    public int CeilIndex => LineAtStart(MidpointRounding.ToPositiveInfinity);

    public int EndIndex => StartIndex + MaxIndex;

    public int MaxIndex => oneLineCacheCount - 1;

    /// <summary>Whether there is nothing further to scroll to.</summary>
    public bool IsAtEnd => ItemCount == 0 || scrollRect.Offset >= scrollRect.MaxOffset - EndTolerance;

    private bool isVertical => axis == Axis.Vertical;

    private float scrollRectSize => scrollRect.UIRect.Size[(int)axis];

    private float LineLength => itemSize[(int)axis];

    private Vector2 TopLeft => new(gridRect.Rect.X, gridRect.Rect.Max.Y);

    private (int First, int Count) Wanted => (Math.Min(FloorIndex * lineCount, ItemCount - totleCacheCount), totleCacheCount);

    /// <summary>Shows a list, with the rows that there are already.</summary>
    /// <param name="count">The number of items.</param>
    /// <param name="template">What a row is copied from. Without it nothing happens.</param>
    /// <param name="action">Fills a row with the item of an index.</param>
    public void InitChilds(int count, SceneObject? template, Action<int, SceneObject> action)
    {
        if (!template.IsAlive())
            return;

        var hasShrunk = count < ItemCount;
        (this.template, this.action, ItemCount) = (template, action, count);
        lineCount = Math.Max(1, lineCount);
        itemSize = template.Transform.UIRect.Size + spacing;
        gridRect.Size = itemSize * InCells(lineSize, lineCount);
        if (hasShrunk)
            ScrollTo(scrollRect.Offset);
        UpdateChilds();
    }

    /// <summary>Binds every row anew.</summary>
    public void UpdateChilds()
    {
        if (template is null)
            return;

        var (first, count) = bound = Wanted;
        gridRect.UpdateChild(count, template, (i, row) => SetItemPos(row, first + i));
    }

    /// <summary>Scrolls an item's line as near to the middle of the view as it can come.</summary>
    public void SetMiddleIndex(int index)
    {
        GlideTo((LineOf(index) + 0.5f) * LineLength - scrollRectSize / 2);
        UpdateChilds();
    }

    /// <summary>Scrolls a line as near to the start of the view as it can come.</summary>
    public void SetStartIndex(int index) => GlideTo(index * LineLength);

    public void MovePrev() => SetStartIndex(StartIndex - 1);

    public void MoveNext() => SetStartIndex(StartIndex + 1);

    /// <summary>Whether an item is on a line from <see cref="StartIndex"/> to <see cref="EndIndex"/>.</summary>
    public bool IsInner(int index) => LineOf(index) >= StartIndex && LineOf(index) <= EndIndex;

    /// <summary>Whether an item's whole line shows in the view. The rows kept beyond its edges do not count.</summary>
    public bool IsInSight(int index)
    {
        var start = LineOf(index) * LineLength;
        return index >= 0 && index < ItemCount && start >= scrollRect.Offset - EndTolerance
            && start + LineLength <= scrollRect.Offset + scrollRectSize + EndTolerance;
    }

    /// <summary>The line that a row stands on.</summary>
    public int GetChildIndex(Transform row) =>
        (int)InLines(Math.Abs((row.LocalPosition.AsVector2() + row.UIRect.Rect.Centre - TopLeft)[(int)axis]));

    protected override void Validate()
    {
        if (gridRect != scrollRect.Content || axis != scrollRect.Axis)
            throw new InvalidOperationException("A ScrollLoop needs the same content and axis as its ScrollView.");
    }

    // Glides and tweens move the content after this component's own turn in the frame.
    protected override void OnActivate() => scrollRect.Scrolled += Recycle;

    protected override void OnDeactivate() => scrollRect.Scrolled -= Recycle;

    protected override void OnFrame() => Recycle();

    private void Recycle()
    {
        var wanted = Wanted;
        if (wanted == bound)
            return;
        if (wanted.Count != bound.Count || Math.Abs(wanted.First - bound.First) >= bound.Count)
            UpdateChilds();

        var last = bound.Count - 1;
        while (bound.First < wanted.First)
            MoveRow(from: 0, to: last, first: bound.First + 1);
        while (bound.First > wanted.First)
            MoveRow(from: last, to: 0, first: bound.First - 1);
    }

    private void MoveRow(int from, int to, int first)
    {
        var row = gridRect.Children[from];
        (row.SiblingIndex, bound.First) = (to, first);
        SetItemPos(row, first + to);
    }

    private void SetItemPos(Transform row, int index)
    {
        var middle = itemSize * InCells(LineOf(index) + 0.5f, index % lineCount + 0.5f);
        row.LocalPosition = new Vector3(TopLeft + middle with { Y = -middle.Y } - row.UIRect.Rect.Centre, 0);
        row.SceneObject.Name = $"item{index}";
        action?.Invoke(index, row.SceneObject);
    }

    private void GlideTo(float offset)
    {
        Tweens.Kill(gridRect);
        scrollRect.Stop();
        Tweens.To(gridRect, () => scrollRect.Offset, ScrollTo, Math.Clamp(offset, 0, scrollRect.MaxOffset), MoveSeconds);
    }

    private void ScrollTo(float offset) => scrollRect.Offset = Math.Min(offset, scrollRect.MaxOffset);

    private int LineOf(int index) => index / Math.Max(1, lineCount);

    private int LineAtStart(MidpointRounding rounding) =>
        Math.Clamp((int)MathF.Round(InLines(scrollRect.Offset), rounding), 0, lineSize);

    private float InLines(float distance) => LineLength > 0 ? distance / LineLength : 0;

    private Vector2 InCells(float along, float across) => isVertical ? new Vector2(across, along) : new Vector2(along, across);
}

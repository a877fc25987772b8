namespace NibbleNook.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A layout that places the active children of its object.</summary>
public abstract class LayoutGroup : Layout
{
    public Edges Padding { get; set; }

    public Alignment Align { get; set; } = Alignment.Centre;

    /// <summary>Makes the object as wide as its children need.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes the object as high as its children need.</summary>
    public bool FitHeight { get; set; }

    protected sealed override void Arrange()
    {
        using var members = new Scratch<UIRect>();
        foreach (var child in Transform.ChildList)
        {
            if (child is UIRect { SceneObject.Active: true } rect)
                members.List.Add(rect);
        }

        var needed = Measure(members.List);
        var (padded, size) = (needed + Padding.Total, UIRect.Size);
        if (FitWidth || FitHeight)
            UIRect.Size = new Vector2(FitWidth ? padded.X : size.X, FitHeight ? padded.Y : size.Y);
        Place(members.List, Align.Place(needed, Padding.Inset(UIRect.Rect)));
    }

    private protected abstract Vector2 Measure(List<UIRect> members);

    private protected abstract void Place(List<UIRect> members, Rect block);
}

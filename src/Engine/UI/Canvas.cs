namespace NibbleNook.Engine.UI;

/// <summary>
/// Gives the graphics below it one place in the drawing order, within which they follow the hierarchy.
/// Disabled, a canvas hides all below it.
/// </summary>
public sealed class Canvas : Sortable
{
    /// <summary>Keeps the rectangle, in design units, over the main camera's view.</summary>
    public bool CoversScreen { get; set; }

    /// <summary>Whether a nested canvas uses its own layer and order, which also frees it from any clip above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The canvas whose layer and order this one's graphics are drawn at.</summary>
    public Canvas Sorter => !OverrideSorting && Outer is { } outer ? outer.Sorter : this;

    internal override bool ShapesDrawing => true;

    private Canvas? Outer => Transform.Parent?.SceneObject.GetComponentInParents<Canvas>();

    protected internal override void Validate() => _ = UIRect;

    protected override void OnCreate() => CoverScreen();

    protected override void OnLateFrame() => CoverScreen();

    private void CoverScreen()
    {
        if (!CoversScreen)
            return;

        var view = Camera.MainView;
        var scaleAbove = Transform.Parent?.WorldScale ?? Vector3.One;
        UIRect.Pivot = new Vector2(0.5f);
        UIRect.Size = new Vector2(Screen.DesignWidth, Screen.DesignHeight);
        Transform.Position = new Vector3(view.Centre, 0);
        Transform.LocalScale = new Vector3(2 * view.HalfHeight / Screen.DesignHeight) / scaleAbove;
    }
}

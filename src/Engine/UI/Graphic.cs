namespace NibbleNook.Engine.UI;

/// <summary>
/// A renderer that fills its object's rectangle. Below a canvas it is sorted with that canvas; elsewhere, as a
/// label in the scene is, by its own layer and order. This class itself draws nothing and only takes the pointer.
/// </summary>
public class Graphic : Renderer
{
    public bool TakesPointer { get; set; } = true;

    /// <summary>Null for the picture as it is.</summary>
    public Material? Material { get; set; }

    /// <summary>What a control multiplies the colour by to show its state.</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>Whether a control greys it. Like the tint this is no setting, so a copy does not inherit it.</summary>
    internal bool StateGrey { get; set; }

    private protected bool ShowsGrey => Material is { Greys: true } || StateGrey;

    private protected override Rect LocalBounds => (Transform as UIRect)?.Rect ?? default;

    internal override bool IsHitAt(Vector2 world) => TakesPointer && Covers(LocalBounds, world);

    protected internal override void Validate() => _ = UIRect;
}

namespace NibbleNook.UI.Effects;

/// <summary>Keeps a copy of its object's measurements, fresh in every frame.</summary>
public sealed class SetShaderWroldPos : Behaviour
{
    public Rect rect;
    public Vector2 sizeDelta;
    public Vector2 anchoredPosition;

    protected override void Validate() => _ = UIRect;

    protected override void OnFrame() =>
        (rect, sizeDelta, anchoredPosition) = (UIRect.Rect, UIRect.SizeBeyondAnchors, UIRect.AnchoredPosition);
}

namespace NibbleNook.UI.Windows;

/// <summary>Keeps another rectangle as large as its own, plus an offset.</summary>
public sealed class UILayoutFitter : Layout
{
    public UIRect? target;
    public Vector2 offset;

    protected override void Arrange() => target?.Size = UIRect.Size + offset;
}

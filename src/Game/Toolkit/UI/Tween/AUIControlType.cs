namespace Quon.UI.Tween;

/// <summary>
/// How a window would show or hide through the tween. Tweens leave this to whoever reads it: any value but
/// <see cref="None"/> only keeps the tween from starting by itself. Stored with scene data.
/// </summary>
public enum AUIControlType
{
    None = 0,
    Show = 1,
    Hide = 2,
    ShowHide = 3,
}

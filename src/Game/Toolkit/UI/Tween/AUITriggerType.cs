namespace Quon.UI.Tween;

/// <summary>
/// The pointer event that would start the tween. Tweens leave this to whoever reads it: any value but
/// <see cref="None"/> only keeps the tween from starting by itself. Stored with scene data.
/// </summary>
public enum AUITriggerType
{
    None = 0,
    Enter = 1,
    Leave = 2,
    Hover = 3,
    Down = 4,
    Up = 5,
    Click = 6,
    DoubleClick = 7,
}

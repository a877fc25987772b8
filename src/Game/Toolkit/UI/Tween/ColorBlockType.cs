namespace Quon.UI.Tween;

/// <summary>Which of a control's tints a <see cref="TweenColorBlock"/> moves. The numbers are stored with scene data.</summary>
public enum ColorBlockType
{
    NormalColor = 0,
    DisabledColor = 1,
    HighlightedColor = 2,
    PressedColor = 3,
}

/*
 * Swaps one state's colour in a button's colour set: each setter copies the set with that entry
 * changed and assigns the copy back, so the other states keep theirs.
 */
namespace Quon.Util;

public static class ButtonExtension
{
    public static void SetNormalColor(this Button button, Color color) => button.Colors = button.Colors with { Normal = color };

    public static void SetHighLightedColor(this Button button, Color color) =>
        button.Colors = button.Colors with { Highlighted = color };

    public static void SetPressedColor(this Button button, Color color) => button.Colors = button.Colors with { Pressed = color };

    public static void SetDisabledColor(this Button button, Color color) =>
        button.Colors = button.Colors with { Disabled = color };
}

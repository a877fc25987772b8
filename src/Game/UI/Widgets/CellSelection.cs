namespace NibbleNook.UI.Widgets;

/// <summary>How a cell of a list shows that it is the selected one: its mark, and a face that grows a little.</summary>
public static class CellSelection
{
    private const float SelectedScale = 1.02f, SelectSeconds = 0.2f;

    /// <summary>Does nothing when the cell already shows it, so that a redrawn list does not restart the tween.</summary>
    public static void Show(Image mark, Transform face, bool selected)
    {
        if (mark.Enabled == selected)
            return;

        mark.Enabled = selected;
        face.TweenScale(selected ? SelectedScale : 1, SelectSeconds);
    }
}

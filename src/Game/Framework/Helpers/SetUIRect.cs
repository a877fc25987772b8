namespace NibbleNook.Framework.Helpers;

public static class SetUIRect
{
    /// <summary>Sets the anchored position of a UI element.</summary>
    public static void SetIndex(Transform target, float x, float y) => target.UIRect.AnchoredPosition = new Vector2(x, y);
}

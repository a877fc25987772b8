namespace NibbleNook.UI.Widgets;

/// <summary>
/// A row of stars to give a rating with. Each is a button whose first child is its lit picture, and they are the only
/// children of their parent.
/// </summary>
public sealed class StarGroups : Behaviour
{
    public readonly CallList onValueChange = new();

    /// <summary>The number of stars that were chosen.</summary>
    public int Value;

    private List<Button> stars = [];

    public void OnClickStar(Button star)
    {
        Value = star.Transform.SiblingIndex + 1;
        Light(Value);
        onValueChange.Invoke();
    }

    protected override void OnCreate()
    {
        stars = SceneObject.GetComponentsInChildren<Button>();
        foreach (var star in stars)
            star.OnClick.Add(() => OnClickStar(star));
        Light(0);
    }

    private void Light(int count)
    {
        foreach (var (index, star) in stars.Index())
            star.Transform.Children[0].SceneObject.SetActive(index < count);
    }
}

namespace NibbleNook.Screens.Settings;

/// <summary>The ways to get in touch with us. It reports which of them the player takes.</summary>
public sealed class FeedBackView : Behaviour
{
    /// <param name="type">The way, as the button's template names it.</param>
    public void OnClickBtn(string type) => AnalysisManager.Instance.Event("ContactUs", "Type", type);

    public void Close() => SceneObject.SetActive(false);

    protected override void OnActivate() => AnalysisManager.Instance.Event("UI_Interview", "Type", "ContactUs");
}

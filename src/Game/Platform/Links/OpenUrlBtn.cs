using Quon.SDK;

namespace NibbleNook.Platform.Links;

/// <summary>Opens one of the game's pages when its object is clicked. Without an address it is not shown.</summary>
public sealed class OpenUrlBtn : Behaviour, IClickReceiver
{
    [Required] public LinkPage page;

    public string url => LinkSetting.Address(page);

    public void OnPointerClick(PointerEvent pointer) => UrlOpener.Open(url);

    protected override void OnCreate()
    {
        if (url.Length == 0)
            SceneObject.SetActive(false);
    }
}

namespace NibbleNook.Screens.Skins;

/// <summary>
/// The button on the main screen that comes now and then with the album's next photo, until the album is full. Its
/// <see cref="DelayAction"/> calls <see cref="OpenEntry"/>.
/// </summary>
public sealed class SkinPhotoEntry : GameBehaviour
{
    /// <summary>The button. It must not be the object of this component, which keeps the time while it is hidden.</summary>
    [Required] public SceneObject obj = null!;
    [Required] public DelayAction delayAction = null!;

    [Inject] private SkinPhotoComponent photoComponent { get; set; } = null!;

    public void OpenEntry()
    {
        var collected = photoComponent.photos.Count;
        if (collected >= Tables.Photos.Count)
            return;

        obj.SetActive(true);
        obj.Transform.SiblingIndex = int.MaxValue;
        delayAction.StopAction();
        AnalysisManager.Instance.Event("Album", "Type", collected + 1, "State", "Ready");
    }

    public void OpenPhoto()
    {
        UIManager.Instance?.ShowView(WindowType.SkinPhoto);
        delayAction.DoAction();
        obj.SetActive(false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        obj.SetActive(false);
    }
}

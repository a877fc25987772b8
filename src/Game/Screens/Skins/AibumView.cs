namespace NibbleNook.Screens.Skins;

/// <summary>The album: the photos collected so far, in the order in which they came.</summary>
public sealed class AibumView : View
{
    /// <summary>Its first child is the cell, with its <see cref="AibumItemView"/>, that the others copy.</summary>
    [Required] public Transform gird = null!;

    /// <summary>Shown while the album is empty.</summary>
    [Required] public Text none_lab = null!;

    [Inject] private SkinPhotoComponent photoComponent { get; set; } = null!;

    public void UpdateView()
    {
        var photos = photoComponent.GetPhotos();
        gird.UpdateChild(photos.Length, (index, cell) => cell.GetComponent<AibumItemView>()!.SetData(photos[index]));
        none_lab.Enabled = photos.Length == 0;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateView();
    }
}

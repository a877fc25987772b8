namespace NibbleNook.Simulation.Avatars;

/// <summary>The album.</summary>
public sealed class SkinPhotoComponent : EntityComponent
{
    [Serialize("photos")] public readonly List<SkinPhotoData> photos = [];

    public SkinPhotoComponent()
    {
    }

    private SkinPhotoComponent(SaveRecord record)
        : base(record)
    {
    }

    /// <summary>Adds a photo at the end, unless the album has it.</summary>
    public void AddPhoto(SkinPhotoData photo)
    {
        if (!photos.Exists(other => other.ID == photo.ID))
            photos.Add(photo);
    }

    public SkinPhotoData[] GetPhotos() => [.. photos];
}

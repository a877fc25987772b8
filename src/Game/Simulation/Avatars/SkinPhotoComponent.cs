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
}

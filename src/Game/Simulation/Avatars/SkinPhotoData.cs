namespace NibbleNook.Simulation.Avatars;

/// <summary>A photo in the album, and the local time at which it was added.</summary>
public sealed class SkinPhotoData : SerializableObject
{
    [Serialize("id")] public int ID;
    [Serialize("time")] public DateTime time;

    public SkinPhotoData()
    {
    }

    private SkinPhotoData(SaveRecord record)
        : base(record)
    {
    }

    public SkinPhotoInfo Vo => Tables.Photos.Row(ID);
}

namespace NibbleNook.Engine.Audio;

/// <summary>A recording: a 16-bit WAV file, or an Ogg Vorbis file that is decoded while it plays.</summary>
public sealed class Sound
{
    private readonly Func<ISampleReader> open;

    private Sound(string name, Func<ISampleReader> open)
    {
        Name = name;
        this.open = open;
        using var reader = open();
        if (reader is not { Channels: 1 or 2, SampleRate: > 0, FrameCount: > 0 })
            throw new InvalidDataException("A sound has one or two channels and is not empty.");
        Length = (float)reader.FrameCount / reader.SampleRate;
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    internal static Sound Read(ContentFile file)
    {
        var bytes = file.ReadBytes();
        try
        {
            return new Sound(
                Path.GetFileName(file.ResourcePath),
                file.Extension == ".wav" ? () => new WavReader(bytes) : () => new OggReader(bytes));
        }
        catch (Exception fault) when (fault is InvalidDataException or ArgumentException or IOException)
        {
            throw new ContentException(file.Source, $"This is not a sound that can be played: {fault.Message}");
        }
    }

    internal ISampleReader Open() => open();
}

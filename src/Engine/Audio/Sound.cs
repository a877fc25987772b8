/*
 * Keeps a recording as its encoded bytes and a function that opens a new reader over them, so that
 * each voice playing it has its own position. Decode picks the reader for the format, and the
 * constructor opens one briefly to check and measure the sound. Read does this for a content file.
 */
namespace NibbleNook.Engine.Audio;

public enum SoundFormat
{
    Wav,
    OggVorbis,
    Mpeg,
}

/// <summary>A recording: 16-bit WAV, or a compressed one that is decoded while it plays.</summary>
public sealed class Sound
{
    private readonly Func<ISampleReader> open;

    private Sound(string name, Func<ISampleReader> open)
    {
        Name = name;
        this.open = open;
        // This trial reader makes a bad header fail on loading, not later while the mixer plays.
        // At 44100 a second, 66150 frames give a Length of 1.5.
        using var reader = open();
        if (reader is not { Channels: 1 or 2, SampleRate: > 0, FrameCount: > 0 })
            throw new InvalidDataException("A sound has one or two channels and is not empty.");
        Length = (float)reader.FrameCount / reader.SampleRate;
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    /// <exception cref="InvalidDataException">The bytes are not a sound of that format.</exception>
    public static Sound Decode(string name, byte[] bytes, SoundFormat format)
    {
        try
        {
            return new Sound(name, format switch
            {
                SoundFormat.OggVorbis => () => new OggReader(bytes),
                SoundFormat.Mpeg => () => new MpegReader(bytes),
                _ => () => new WavReader(bytes),
            });
        }
        catch (Exception fault) when (fault is ArgumentException or IOException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    internal static Sound Read(ContentFile file)
    {
        try
        {
            // Any other extension is taken for Ogg Vorbis; MPEG has to be asked for through
            // Decode.
            var format = file.Extension == ".wav" ? SoundFormat.Wav : SoundFormat.OggVorbis;
            return Decode(Path.GetFileName(file.ResourcePath), file.ReadBytes(), format);
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException(file.Source, $"This is not a sound that can be played: {fault.Message}");
        }
    }

    internal ISampleReader Open() => open();
}

/*
 * Writes the RIFF header, the format chunk and then the samples in a single data chunk. Both sizes
 * go out before the samples, so they are computed from the recording's length and must match what
 * the loop writes.
 */
namespace NibbleNook.Workbench.Sounds;

/// <summary>Writes a recording as a WAV file of plain 16-bit samples.</summary>
internal static class WavEncoder
{
    private const int FormatBytes = 16;
    /// <summary>
    /// Counts 4 bytes for "WAVE", 24 for the format chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderBytes = 36;
    private const short PlainSamples = 1;

    public static byte[] Encode(Recording recording)
    {
        var frameBytes = recording.Channels.Count * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + recording.Length * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write((short)recording.Channels.Count);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(recording.Length * frameBytes);
        for (var i = 0; i < recording.Length; i++)
        {
            // Interleaves the channels within each frame. A value of 1 becomes 32767.
            foreach (var channel in recording.Channels)
                writer.Write((short)Math.Round(channel[i] * short.MaxValue));
        }

        return file.ToArray();
    }
}

/*
 * Decodes a sound file held in memory into floating-point samples, with a reader for each of Ogg
 * Vorbis, MPEG and WAV. A reader only moves forward: Read continues where the last call stopped
 * and returns 0 at the end, so looping means disposing of the reader and opening another. The
 * first two leave the decoding to a library, while WavReader finds its chunks in the bytes itself.
 */
using System.Buffers.Binary;
using NLayer;
using NVorbis;

namespace NibbleNook.Engine.Audio;

/// <summary>One pass through a sound's samples, from -1 to 1, with the channels interleaved.</summary>
internal interface ISampleReader : IDisposable
{
    int Channels { get; }

    int SampleRate { get; }

    long FrameCount { get; }

    /// <returns>How many samples were read; 0 at the end.</returns>
    int Read(Span<float> samples);
}

internal sealed class OggReader(byte[] file) : ISampleReader
{
    private readonly VorbisReader decoder = new(new MemoryStream(file));

    public int Channels => decoder.Channels;

    public int SampleRate => decoder.SampleRate;

    public long FrameCount => decoder.TotalSamples;

    public int Read(Span<float> samples) => decoder.ReadSamples(samples);

    public void Dispose() => decoder.Dispose();
}

internal sealed class MpegReader(byte[] file) : ISampleReader
{
    private readonly MpegFile decoder = new(new MemoryStream(file));

    public int Channels => decoder.Channels;

    public int SampleRate => decoder.SampleRate;

    /// <summary>
    /// Length counts the bytes of the decoded floats, so in stereo, at 8 bytes a frame, 352800 of
    /// them make 44100 frames.
    /// </summary>
    public long FrameCount => decoder.Length / sizeof(float) / Channels;

    public int Read(Span<float> samples) => decoder.ReadSamples(samples);

    public void Dispose() => decoder.Dispose();
}

internal sealed class WavReader : ISampleReader
{
    private const int SampleBytes = sizeof(short);

    private ReadOnlyMemory<byte> unread;

    public WavReader(byte[] file)
    {
        var format = FindChunk(file, "fmt "u8).Span;
        var isPlainSamples = BinaryPrimitives.ReadInt16LittleEndian(format) == 1;
        if (!isPlainSamples || BinaryPrimitives.ReadInt16LittleEndian(format[14..]) != 8 * SampleBytes)
            throw new InvalidDataException("Its samples are not plain 16-bit ones.");

        Channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        unread = FindChunk(file, "data"u8);
        // A channel count of zero must not divide here, so that the Sound constructor gets to
        // refuse it.
        FrameCount = unread.Length / SampleBytes / Math.Max(1, Channels);
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public long FrameCount { get; }

    public int Read(Span<float> samples)
    {
        // Takes only whole frames of what is left: 7 stereo samples give 6, and the odd one then
        // reads as the end.
        var count = Math.Min(samples.Length, unread.Length / SampleBytes / Channels * Channels);
        for (var i = 0; i < count; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(unread.Span[(i * SampleBytes)..]) / 32768f;
        unread = unread[(count * SampleBytes)..];
        return count;
    }

    public void Dispose()
    {
    }

    private static ReadOnlyMemory<byte> FindChunk(ReadOnlyMemory<byte> file, ReadOnlySpan<byte> name)
    {
        if (!file.Span.StartsWith("RIFF"u8))
            throw new InvalidDataException("It has no WAV header.");

        for (var rest = file[12..]; rest.Length >= 8;)
        {
            // A size that is negative or runs past the file makes Slice throw, which Sound.Decode
            // turns into an InvalidDataException.
            var chunk = rest.Slice(8, BinaryPrimitives.ReadInt32LittleEndian(rest.Span[4..]));
            if (rest.Span.StartsWith(name))
                return chunk;
            // Chunks are padded to an even length, so one of 5 bytes takes 14 with its header. Min
            // allows for a last chunk without its padding.
            rest = rest[Math.Min(rest.Length, 8 + chunk.Length + chunk.Length % 2)..];
        }

        throw new InvalidDataException("It lacks its format or its samples.");
    }
}

namespace NibbleNook.Engine.Audio;

/// <summary>One playing of a sound. The main thread steers it; only the mixing thread touches its samples.</summary>
internal sealed class Voice(Sound sound, bool loops)
{
    private ISampleReader? reader;
    private float[] block = [];
    private int blockLength;
    private int blockPosition;

    // The output lies between two of the sound's frames, and is blended from them when the rates differ.
    private Vector2 earlier;
    private Vector2 later;
    private double phase = 2;

    public bool Loops => loops;

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public bool IsOver { get; set; }

    public void AddTo(Span<Vector2> output)
    {
        reader ??= sound.Open();
        var step = (double)reader.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < output.Length && !IsOver; i++, phase += step)
        {
            for (; phase >= 1; phase--)
                (earlier, later) = (later, NextFrame());
            output[i] += Vector2.Lerp(earlier, later, (float)phase) * Volume;
        }
    }

    private Vector2 NextFrame()
    {
        if (blockPosition >= blockLength && !ReadBlock() && !(loops && Rewind()))
        {
            IsOver = true;
            return Vector2.Zero;
        }

        var left = block[blockPosition];
        blockPosition += reader!.Channels;
        return new Vector2(left, block[blockPosition - 1]);
    }

    private bool ReadBlock()
    {
        if (block.Length == 0)
            block = new float[1024];
        (blockPosition, blockLength) = (0, reader!.Read(block));
        return blockLength > 0;
    }

    private bool Rewind()
    {
        reader!.Dispose();
        reader = sound.Open();
        return ReadBlock();
    }
}

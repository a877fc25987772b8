using System.Runtime.InteropServices;

namespace NibbleNook.Engine.Audio;

/// <summary>Sums all that is playing. A host with speakers pulls from it; without one the game is silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>More effects than this are only noise, and they would pile up while nobody pulls.</summary>
    private const int MaxEffects = 24;

    private static readonly AppLocal<Mixer> Local = new(() => new Mixer());

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    private Mixer()
    {
    }

    public static Mixer Current => Local.Value;

    /// <summary>Plays an effect once, over whatever else is playing.</summary>
    public static void PlayOnce(Sound sound, float volume = 1) =>
        Current.Start(new Voice(sound, loops: false) { Volume = volume });

    /// <summary>Fills <paramref name="samples"/> with what comes next, left and right in turn. Any thread may call it.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (!voice.IsPaused)
                    Mix(voice, MemoryMarshal.Cast<float, Vector2>(samples));
            }
        }

        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal Voice Start(Voice voice)
    {
        lock (gate)
        {
            voices.RemoveAll(static playing => playing.IsOver);
            if (voices.Count(static playing => !playing.Loops) >= MaxEffects)
                voices.Find(static playing => !playing.Loops)!.IsOver = true;
            voices.Add(voice);
            return voice;
        }
    }

    private static void Mix(Voice voice, Span<Vector2> frames)
    {
        try
        {
            voice.AddTo(frames);
        }
        catch (Exception fault)
        {
            voice.IsOver = true;
            EngineLog.Error(fault);
        }
    }
}

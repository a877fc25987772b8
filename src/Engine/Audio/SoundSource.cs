namespace NibbleNook.Engine.Audio;

/// <summary>Plays one sound at a time, usually the music, until it is stopped or its object is deactivated.</summary>
public sealed class SoundSource : Behaviour
{
    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public Sound? Sound { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnActivate { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>Plays <see cref="Sound"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Sound is not null)
            voice = Mixer.Current.Start(new Voice(Sound, Loop) { Volume = Volume });
    }

    /// <summary>Plays an effect over the source's own sound, scaled by its volume.</summary>
    public void PlayOnce(Sound effect, float volume = 1) => Mixer.PlayOnce(effect, volume * Volume);

    public void SetPaused(bool paused) => voice?.IsPaused = paused;

    public void Stop() => voice?.IsOver = true;

    protected override void OnActivate()
    {
        if (PlayOnActivate)
            Play();
    }

    protected override void OnDeactivate() => Stop();
}

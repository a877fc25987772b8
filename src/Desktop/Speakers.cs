/*
 * Opens a sound stream whose callback, Feed, draws samples from the mixer when SDL asks for them.
 * Native code cannot hold a managed reference, so the mixer travels as a GCHandle made into a
 * pointer, which Feed turns back.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace NibbleNook.Desktop;

/// <summary>Feeds the mixer to the default sound device, on SDL's own thread. Without a device it does nothing.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public Speakers(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var handle = GCHandle<Mixer>.ToIntPtr(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (stream is null)
            EngineLog.Info($"The game runs silent: {SDL_GetError()}");
        // SDL opens such a stream paused, so nothing would sound without this.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, which ends the calls to Feed; with the handle freed before it, a
        // late call would use a dead pointer.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockSamples = 1024;
        var block = stackalloc float[BlockSamples];
        // Feeds whole blocks of 4096 bytes, so the need is rounded up: 5000 bytes bring two
        // blocks, and the stream queues the surplus.
        for (var fed = 0; fed < neededBytes; fed += BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}

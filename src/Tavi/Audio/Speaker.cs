/*
 * Plays the game's sound by answering the audio device's requests for samples. The constructor
 * opens a stream and gives SDL a handle to the mixer; SDL then calls Fill from its own thread, and
 * Fill has the mixer render floats and queues them as 16-bit samples. Nothing is heard until
 * IsPaused is set to false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavi;

/// <summary>Feeds the mixer to the default output device. Without one the game plays on in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<SoundMixer> mixerHandle;

    public Speaker(SoundMixer mixer, ILog log)
    {
        mixerHandle = new GCHandle<SoundMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<SoundMixer>.ToIntPtr(mixerHandle));
        }

        mixer.HasOutput = stream is not null;
        if (stream is null)
        {
            log.Warning($"There is no sound: {SDL_GetError()}");
        }
    }

    /// <summary>A paused device asks for no samples. It starts paused.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            // Only a change reaches SDL, so the game loop can assign this on every turn.
            if (value != field && stream is not null)
            {
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            }

            field = value;
        }
    } = true;

    public void Dispose()
    {
        // The stream goes first, since Fill may run until then and needs the handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        Span<float> mixed = stackalloc float[ChunkSamples];
        var chunk = stackalloc short[ChunkSamples];
        // A request for 5000 bytes is 2500 samples, rendered as 1024, 1024 and 452, so the stack
        // buffers keep one size.
        for (var left = wantedBytes / sizeof(short); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<SoundMixer>.FromIntPtr(mixer).Target.Render(mixed[..count]);
            for (var i = 0; i < count; i++)
            {
                // 0.5 becomes 16383, as the cast drops the fraction.
                chunk[i] = (short)(mixed[i] * short.MaxValue);
            }

            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(short));
        }
    }
}

namespace Tavi;

/// <summary>The default recording device. Opening and closing it can take long, so both happen off the main thread.</summary>
internal sealed unsafe class Microphone(ILog log) : IMicrophone, IDisposable
{
    private static readonly TimeSpan LongestClosing = TimeSpan.FromSeconds(1);

    /// <summary>Gives the stream, which holds what is heard until it is read.</summary>
    private Task<nint>? opening;

    private Task closing = Task.CompletedTask;

    public bool HasSamples => Available > 0;

    private SDL_AudioStream* Stream => opening is { IsCompletedSuccessfully: true } ? (SDL_AudioStream*)opening.Result : null;

    private int Available => Stream is null ? 0 : Math.Max(0, SDL_GetAudioStreamAvailable(Stream)) / sizeof(short);

    public void Start() => opening ??= closing.ContinueWith(_ => Open(), TaskScheduler.Default);

    public float[] Stop()
    {
        var samples = new short[Available];
        if (samples.Length > 0)
        {
            fixed (short* first = samples)
            {
                _ = SDL_GetAudioStreamData(Stream, (nint)first, samples.Length * sizeof(short));
            }
        }

        closing = opening?.ContinueWith(Close, TaskScheduler.Default) ?? closing;
        opening = null;
        return Array.ConvertAll(samples, sample => (float)sample / short.MaxValue);
    }

    /// <summary>Lets the device close before SDL is shut down.</summary>
    public void Dispose()
    {
        Stop();
        closing.Wait(LongestClosing);
    }

    private static void Close(Task<nint> opened) => SDL_DestroyAudioStream((SDL_AudioStream*)opened.Result);

    private nint Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = SoundClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            log.Warning($"There is no microphone: {SDL_GetError()}");
        }

        return (nint)stream;
    }
}

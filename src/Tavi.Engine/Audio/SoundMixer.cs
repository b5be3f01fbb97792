namespace Tavi.Engine;

/// <summary>Adds up the playing sounds for an output device, which pulls samples on a thread of its own.</summary>
public sealed class SoundMixer
{
    /// <summary>Above this level a sum of sounds is bent softly instead of clipping.</summary>
    private const float Knee = 0.8f;

    private readonly List<Voice> voices = [];

    /// <summary>A sound began with a volume above zero.</summary>
    public event Action<string>? Heard;

    public float MasterVolume { get; set; } = 1;

    /// <summary>Without a device nothing is synthesised or mixed, and sounds only keep their time.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Sounds that the game's scene starts are not heard, though they keep their time. The overlay's are.</summary>
    public bool GameMuted { get; set; }

    internal bool Paused { get; set; }

    internal bool GamePaused { get; set; }

    /// <summary>Fills a buffer with the next mono samples at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0 && !Paused; i--)
            {
                if (!(GamePaused && voices[i].BelongsToGame) && !voices[i].MixInto(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample * MasterVolume);
        }
    }

    /// <summary>Synthesises a clip off the main thread, so that it is ready when it is played.</summary>
    internal void Prepare(SoundClip clip)
    {
        if (HasOutput && !clip.IsRendered)
        {
            Task.Run(() => clip.Samples);
        }
    }

    internal Voice? Start(SoundSource source, SoundClip clip, float startSeconds)
    {
        var belongsToGame = source.Object.Home == World.Current.GameStage;
        if (belongsToGame && GameMuted)
        {
            return null;
        }

        if (source.Volume * MasterVolume > 0)
        {
            Heard?.Invoke(clip.Name);
        }

        if (!HasOutput)
        {
            return null;
        }

        Prepare(clip);
        var voice = new Voice(source, clip, startSeconds, belongsToGame);
        lock (voices)
        {
            voices.Add(voice);
        }

        return voice;
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}

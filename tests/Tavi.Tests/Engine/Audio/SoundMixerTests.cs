/*
 * Renders the shared Mixer by hand while a sandbox game holds two sound sources. Each hums a
 * constant 0.6 for one second, so a sample's value tells how loudly they sound, and a 0 means
 * silence.
 */
using static Tavi.Tests.Engine.Sandbox;

namespace Tavi.Tests.Engine.Audio;

public sealed class SoundMixerTests : IDisposable
{
    private const int Second = SoundClip.SampleRate;

    private readonly SoundSource first = Hum();
    private readonly SoundSource second = Hum();
    private readonly GameRig game;

    public SoundMixerTests()
    {
        game = Play(Thing(first, second));
        Mixer.HasOutput = true;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void SoundsAddUpByVolumeAndNeverClip()
    {
        second.Volume = 0.25f;
        first.Play();
        second.Play();
        // 0.6 + 0.6 × 0.25 = 0.75.
        Assert.Equal(0.75f, Render(100)[^1], tolerance: 0.001f);

        second.Volume = 1;
        // The plain sum would be 1.2, so the mixer has to press it below full scale while keeping
        // it loud.
        Assert.InRange(Render(1000)[^1], 0.9f, 1);
    }

    [Fact]
    public void PitchShortensASoundAndALoopGoesOnUntilItFadesOut()
    {
        first.Pitch = 2;
        first.Play();
        Assert.Equal(Second / 2, Render(Second).Count(sample => sample > 0));
        game.Wait(0.55);
        Assert.False(first.IsPlaying);

        second.Loop = true;
        second.Play();
        Assert.DoesNotContain(0, Render(3 * Second));
        second.Object.SetActive(false);
        // Switching the object off fades the sound: the first sample is still loud, and silence is
        // reached within 1000 samples.
        Assert.True(Render(1000) is [> 0.5f, .., 0]);
    }

    [Fact]
    public void TheBackgroundAndASheetHoldTheGamesSoundsWhereTheyAre()
    {
        first.Play();
        game.World.SetBackground(true);
        Assert.Equal(0, Render(Second).Max());

        game.World.SetBackground(false);
        var sheet = game.World.Overlay.Add(Thing(new Modal()));
        game.Frames();
        Assert.Equal(0, Render(Second).Max());

        sheet.Destroy();
        game.Frames();
        // A full second without a zero shows that none of the hum was used up during the two
        // silent renders.
        Assert.DoesNotContain(0, Render(Second));
    }

    private static SoundSource Hum() => new() { Clip = new SoundClip("hum", [.. Enumerable.Repeat(0.6f, Second)]) };

    private static float[] Render(int count)
    {
        var samples = new float[count];
        Mixer.Render(samples);
        return samples;
    }
}

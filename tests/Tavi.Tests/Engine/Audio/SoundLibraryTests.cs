/*
 * Checks the game's sound recipes and the small language they are written in. Some tests fetch
 * clips by name from SoundLibrary and measure their samples; others parse a short text and compare
 * its samples, length or error message. Strength measures how much of one pitch a stretch of
 * samples holds, which lets the tests judge tuning and ringing without listening.
 */
namespace Tavi.Tests.Engine.Audio;

public class SoundLibraryTests
{
    private const int Rate = SoundClip.SampleRate;

    public static TheoryData<string> Names => [.. SoundLibrary.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryRecipeIsAudibleUnclippedAndAsLongAsItSays(string name)
    {
        var clip = SoundLibrary.Get(name);
        var samples = clip.Samples;

        Assert.Equal(clip.Length, (float)samples.Length / Rate);
        Assert.True(Array.TrueForAll(samples, float.IsFinite));
        Assert.InRange(Math.Max(samples.Max(), -samples.Min()), 0.03f, 0.9f);

        // Silence at both ends, or the seam of a loop: either way no jump.
        var steepestNearby = Enumerable.Range(1, 200).Max(i => Math.Abs(samples[^i] - samples[^(i + 1)]));
        // Compares the jump from last sample to first with the steepest step among the last 200.
        // The extra 0.001 leaves room when the clip ends in pure silence and that step is 0.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, (2 * steepestNearby) + 0.001f);
    }

    [Fact]
    public void EveryNumberedHomeSoundHasARecipe()
    {
        var names = Content.ReadJson<string[]>("data/home-sounds.json");

        // Except ignores repeats and passes on an empty list, so the number of different names is
        // checked as well.
        Assert.Equal(53, names.Distinct().Count());
        Assert.Empty(names.Except(SoundLibrary.Names));
    }

    [Fact]
    public void ThePianoIsInTune()
    {
        const double MiddleC = 261.626;
        for (var key = 1; key <= 13; key++)
        {
            var samples = SoundLibrary.Get($"piano/{key}").Samples;
            // Tries detunings from -100 to 100 cents in steps of 5; the strongest must be 0. Key 1
            // is middle C and each key adds a semitone, so key 10 is expected at 440 Hz.
            var strongest = Enumerable.Range(-20, 41)
                .Select(i => i * 5)
                .MaxBy(cents => Strength(samples.AsSpan(0, Rate / 2), MiddleC * Math.Pow(2, (key - 1 + (cents / 100.0)) / 12)));
            Assert.Equal(0, strongest);
        }
    }

    [Fact]
    public void AClipIsRenderedOnlyWhenHeardAndAlwaysAlike()
    {
        const string Recipe = "sound a room=0.2 echo=0.1,0.3\n noise 900 0.2\n voice C5 0.2 say=hi";
        var clip = Parse(Recipe);

        Assert.True(clip.Length > 0.2f);
        // Must come after Length and before Samples: the length is known without rendering, while
        // reading the samples renders the clip.
        Assert.False(clip.IsRendered);
        Assert.Equal(Parse(Recipe).Samples, clip.Samples);
        Assert.True(clip.IsRendered);
    }

    /// <summary>
    /// Samples must match exactly. A group in (...)x2 is played twice, nested ones too; $a-b+7
    /// plays the phrase seven semitones higher, so C4 E4 becomes G4 B4; [C4 D4] shares one step
    /// between two notes; and fill repeats "x ." over the flute's five steps.
    /// </summary>
    [Theory]
    [InlineData("flute: (A4 (C#5)x2)x2 . .", "flute: A4 Db5 Db5 A4 Db5 Db5 . .")]
    [InlineData("phrase a-b: C4 E4\n flute: $a-b $a-b+7 $a-b-12 . .", "flute: C4 E4 G4 B4 C3 E3 . .")]
    [InlineData("flute: [C4 D4] E4 - .", "flute steps=4: C4 D4 E4 - - - . .")]
    [InlineData("flute steps=1: C4 - - -\n | D4 # more", "flute every=0.5 transpose=2: Bb3 - - - C4")]
    [InlineData("flute: C4 - - - -\n kick fill: x .", "flute: C4 - - - -\n kick: x . x . x")]
    public void ShorthandSoundsLikeItsLongForm(string shorthand, string longForm) =>
        Assert.Equal(Parse($"sound a\n{longForm}").Samples, Parse($"sound a\n{shorthand}").Samples);

    [Fact]
    public void ALoopEndsOnTheBarAndItsLastNoteRingsIntoItsStart()
    {
        var clip = Parse("music a tempo=120 loop\n bell: . . . . . . . A4 |");
        var start = clip.Samples.AsSpan(0, Rate / 10);

        Assert.Equal(2, clip.Length);
        // The A4 starts on the last of eight steps, at 1.75 s of 2. The first tenth of a second
        // holds only rests, so any 440 Hz there is that note's tail carried round the loop.
        Assert.True(Strength(start, 440) > 0.01);
    }

    /// <summary>
    /// Line numbers count blank lines and comments, and a sound with nothing to play is reported at
    /// its heading. In the bar case a bar of one beat holds two steps, so E4 ends one step into bar
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("sine C4 1", "line 1: expected 'sound NAME'")]
    [InlineData("sound a\nsound b\n sine C4 1", "line 1: 'a' has nothing to play")]
    [InlineData("sound a\n sine C4 1\nsound a", "line 3: there is already a sound 'a'")]
    [InlineData("sound a\n\n # note\n sine H4 1", "line 4: 'H4' is not a note")]
    [InlineData("sound a\n sine C4 1 decai=1", "line 2: 'decai' is not an option")]
    [InlineData("sound a tempo=0", "line 1: tempo must be from")]
    [InlineData("sound a\n voice C4 1 say=xo", "line 2: cannot say 'xo'")]
    [InlineData("sound a\n tuba: C4", "line 2: cannot read 'tuba'")]
    [InlineData("music a beats=1\n piano: C4 D4\n | E4 |", "line 3: a bar line falls 1 steps into bar 2")]
    [InlineData("music a\n phrase p: $p\n piano: $p", "line 3: the phrase 'p' contains itself")]
    public void ABadRecipeNamesItsFault(string text, string fault) =>
        Assert.Contains($"sounds/test.sounds, {fault}", Assert.Throws<InvalidDataException>(() => Parse(text)).Message);

    [Theory]
    [InlineData("piano/14")]
    [InlineData("tuba/1")]
    [InlineData("click")]
    public void AnUnknownNameIsReported(string name) =>
        Assert.Contains($"'{name}'", Assert.Throws<KeyNotFoundException>(() => SoundLibrary.Get(name)).Message);

    /// <summary>
    /// Returns the first sound only; the name "test" is what appears as sounds/test.sounds in error
    /// messages.
    /// </summary>
    private static SoundClip Parse(string text) => SoundLibrary.Parse("test", text)[0];

    /// <summary>
    /// Turns each sample by the phase of the given pitch and averages. A steady sine of amplitude
    /// 0.6 at that pitch gives about 0.3 whatever its length, while other pitches mostly cancel
    /// out.
    /// </summary>
    private static double Strength(ReadOnlySpan<float> samples, double hertz)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / Rate);
        }

        return sum.Magnitude / samples.Length;
    }
}

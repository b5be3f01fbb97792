/*
 * Checks frame pacing, the swallowed press, key handling, letterbox mapping and the claim on the
 * data folder, all without a window. ManualTime stands in for the clock and moves only when a test
 * adds to Seconds, so the pacer and the attention logic see exact gaps. The rig supplies the
 * world, its controls and a data folder.
 */
using SDL;
using Tavi.Tests.Engine;

namespace Tavi.Tests.Shell;

/// <summary>The parts of the program that need no display.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly ManualTime time = new();
    private readonly GameRig game = Sandbox.Play();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(75)]
    [InlineData(144)]
    public void EveryMonitorGetsSixtyFramesASecondAndAStallIsNotMadeUp(int refreshRate)
    {
        var pacer = new FramePacer(time);
        int After(double seconds)
        {
            time.Seconds += seconds;
            return pacer.TakeDueFrames();
        }

        // Ten seconds should give 600 frames; 599 is allowed because rounding in the summed steps
        // can leave the last frame just short.
        Assert.InRange(Enumerable.Range(0, 10 * refreshRate).Sum(_ => After(1.0 / refreshRate)), 599, 600);
        // The call right after the 30-second stall gives 0, so the frames above the limit are
        // dropped and not carried over.
        Assert.Equal((FramePacer.MostFramesAtOnce, 0), (After(30), After(0)));
    }

    [Fact]
    public void OnlyThePressThatBringsTheWindowBackIsSwallowed()
    {
        var attention = new Attention(game.World, time);
        attention.Leave();
        // The values are read from left to right: the refused press itself ends the background
        // state, so the next press is admitted.
        Assert.Equal((false, false, true), (attention.AdmitsPress(), game.World.InBackground, attention.AdmitsPress()));

        attention.Leave();
        attention.Return();
        time.Seconds += 1;
        Assert.True(attention.AdmitsPress());
    }

    [Fact]
    public void AnArrowKeyTiltsGraduallyAndAHeldEscapeActsOnce()
    {
        var keys = new Keys(game.World.Controls);
        keys.Take(SDL_Keycode.SDLK_LEFT, down: true, repeat: false);
        // This press arrives already marked as a repeat, so it must not count as Back.
        keys.Take(SDL_Keycode.SDLK_ESCAPE, down: true, repeat: true);
        keys.EaseTilt();
        game.Frames();
        Assert.InRange(Input.Tilt, -0.2f, -0.01f);
        Assert.False(Input.Back);
    }

    /// <summary>
    /// The 960-high picture is shown at half size, 270 pixels wide, with bars of (1000 - 270) / 2 =
    /// 365. Pixel 635 lies 270 past the left bar, which is 540 in the picture, and 240 becomes 480.
    /// </summary>
    [Fact]
    public void APointInAWideWindowIsFoundBetweenTheBars() => Assert.Equal(
        new Vector2(540, 480), new Letterbox(new Vector2(1000, 480), new Vector2(540, 960)).ToScreen(new Vector2(635, 240)));

    [Fact]
    public void ADataFolderServesOneCopyAtATimeAndMustBeWritable()
    {
        using (DataFolder.Claim(game.DataFolder))
        {
            Assert.Contains("already running", Assert.Throws<StartUpException>(() => DataFolder.Claim(game.DataFolder)).Message);
        }

        DataFolder.Claim(game.DataFolder).Dispose();
        // The path runs through tavi.lock, which is a file, so no folder can be made below it.
        var underAFile = Path.Combine(game.DataFolder, "tavi.lock", "data");
        Assert.Contains("cannot be written", Assert.Throws<StartUpException>(() => DataFolder.Claim(underAFile)).Message);
    }

    private sealed class ManualTime : TimeProvider
    {
        public double Seconds { get; set; }

        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}

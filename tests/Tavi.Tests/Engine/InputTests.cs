/*
 * Checks how presses, drags, typed text and keys sent to a running game become taps, pointer state
 * and keyboard text. A test builds a small scene with Play, drives it by screen points and frames,
 * then compares the static Input state or the shared diary, where a tapped Button writes its name.
 * Reading the diary also empties it, so a later read shows what came since.
 */
using static Tavi.Tests.Engine.Sandbox;

namespace Tavi.Tests.Engine;

public sealed class InputTests
{
    /// <summary>
    /// The screen point over the world's origin, where things stand unless At moves them.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private readonly Diary diary = new();

    [Fact]
    public void ClicksQuickerThanAFrameEachCountAndOneThatSlidesOffDoesNot()
    {
        using var game = Play(Button("button"));
        // Both clicks end before a frame runs, so they must be queued; keeping just the latest
        // state would lose them.
        for (var click = 0; click < 2; click++)
        {
            game.World.Controls.Press(Middle);
            game.World.Controls.Release();
        }

        game.Frames(4);
        game.Drag(Middle, Vector2.Zero);
        game.Drag(Vector2.Zero, Middle);
        Assert.Equal("button button", diary.Read());
    }

    [Fact]
    public void ASecondFingerIsATouchButNeverThePointer()
    {
        using var game = Play();
        game.Press(Middle);
        // The second finger raises the touch count but leaves Pressed and Pointer to the first.
        // Lifting the first then ends Held, although finger 1 is still down.
        game.World.Controls.Press(Vector2.Zero, finger: 1);
        game.Frames();
        Assert.Equal((2, false, Middle), (Input.Touches.Count, Input.Pressed, Input.Pointer));

        game.Release();
        Assert.Equal((true, false), (Input.Released, Input.Held));
    }

    [Fact]
    public void ASheetStopsTheGameAndKeepsItsTapsAndBackKey()
    {
        // The watcher notes its steps in a diary of its own, so the shared one gets "leak" if a
        // step sees the back key or a release.
        var watcher = new Probe(new Diary()) { Also = (_, _) => diary.Add(Input.Back || Input.Released ? "leak" : "") };
        using var game = Play(Button("game").With(watcher));
        var sheet = Thing(new Modal(), Collider.Box(2, 2));
        game.World.Overlay.Add(sheet.With(new TapAction(sheet.Destroy)));

        game.Back();
        game.Tap(Middle);
        Assert.Equal((0f, false), (Clock.Time, sheet.IsAlive));

        game.Frames(3);
        Assert.Equal("", diary.Read("leak", "game"));
        game.Tap(Middle);
        Assert.Equal("game", diary.Read("game"));
    }

    [Fact]
    public void AFingerThatIsDownWhenTheSceneChangesDoesNotTapTheNext()
    {
        // Load(0) builds the scene a second time, so the release falls on a new button that had no
        // press.
        using var game = Play(new RigOptions(), () => [Button("button")]);
        game.Press(Middle);
        game.Load(0);
        game.Release();
        Director.BeginLeaving();
        game.Tap(Middle);
        Assert.Equal("", diary.Read());
    }

    [Fact]
    public void ATapHitsTheNearestThenTheLastDrawnAndNothingThatIsMaskedAway()
    {
        var (near, raised, last) = (Button("near").At(0, 0, -1), Button("raised").Ordered(1), Button("last"));
        // The mask spans x from 0.3 to 1.3, so the masked button, nearest at z -5, takes the tap
        // at 0.5 but not the one at 0.
        var masked = Thing(new Mask(1, 1) { Offset = new Vector2(0.8f, 0) }, Button("masked").At(0, 0, -5));
        using var game = Play(near, raised, Button("first"), last, masked);

        game.Tap(game.PointAt(0.5f, 0));
        foreach (var top in new[] { near, raised, last })
        {
            game.Tap(Middle);
            top.SetActive(false);
        }

        Assert.Equal("masked near raised last", diary.Read());
    }

    [Fact]
    public void TypingKeepsToTheLengthAndDeletesWholeLetters()
    {
        using var game = Play();
        game.Type("unheard");
        Input.Keyboard.Open("Ta", maxLength: 5);
        // The tab is dropped, the backspace removes the e with its accent, "vi!" fills the five
        // places, "?" is over the length, and the newline closes the keyboard before "more".
        game.Type("\te\u0301\bvi!?\nmore");
        Assert.Equal(("Tavi!", false), (Input.Keyboard.Text, Input.Keyboard.IsOpen));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void DevelopmentKeysActOnlyWhenAllowedAndNotWhileTyping(bool allowed, bool typing, bool acts)
    {
        using var game = Play(new RigOptions { DevKeys = allowed }, () => [Thing(new ScreenShot())]);
        if (typing)
        {
            Input.Keyboard.Open("");
        }

        game.World.Controls.DevKey('s', down: true);
        game.Type("s\n");
        game.World.Controls.DevKey('s', down: false);
        game.Frames();
        Assert.Equal(acts, Directory.GetFiles(game.DataFolder, "*.png", SearchOption.AllDirectories).Length == 1);
    }

    private SceneObject Button(string name) => Thing(Collider.Box(2, 2), new TapAction(() => diary.Add(name)));
}

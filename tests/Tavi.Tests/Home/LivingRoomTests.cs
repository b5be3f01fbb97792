/*
 * Checks the piano, the chest and the greeting of the living room. The piano tests go through
 * OpenPiano, which needs settings such as the sound switch stored beforehand and clears the
 * sounds, so that only notes remain to be compared. Held reads the pressed keys from the pictures
 * lit on them.
 */
using Tavi.Gameplay.Bridge;
using Tavi.Gameplay.Home;

namespace Tavi.Tests.Home;

public sealed class LivingRoomTests
{
    [Fact]
    public void SlidingAFingerPlaysEachKeyOnceEvenWithTheSoundOff()
    {
        using var game = new GameRig();
        game.Settings.SetInt("sound_on", 0);
        OpenPiano(game);

        // Moves the slide clear of the black keys, so from 1 to 6 it touches 1, 3, 5 and 6 but not
        // 2 or 4.
        var belowBlackKeys = new Vector2(0, 50);
        game.Drag(Key(game, 1) + belowBlackKeys, Key(game, 6) + belowBlackKeys);
        game.Tap("Nota2");

        Assert.Equal(["piano/1", "piano/3", "piano/5", "piano/6", "piano/2"], game.Sounds.Take());
    }

    [Fact]
    public void EachOfTenFingersHoldsItsOwnKey()
    {
        using var game = new GameRig();
        OpenPiano(game);
        var controls = game.World.Controls;

        controls.Press(Key(game, 2), finger: 0);
        controls.Press(Key(game, 7), finger: 9);
        // Fingers count from 0, so this is the eleventh and its key must stay silent.
        controls.Press(Key(game, 9), finger: 10);
        game.Frames(2);
        Assert.Equal(["Nota2", "Nota7"], Held(game));

        controls.Release(finger: 0);
        game.Frames();
        Assert.Equal(["Nota7"], Held(game));
    }

    /// <summary>
    /// The three ways out are the piano's own button, the room button in the top row and, for null,
    /// the back key.
    /// </summary>
    [Theory]
    [InlineData(SviranjeSoba.CloseButton)]
    [InlineData("Fun")]
    [InlineData(null)]
    public void ClosingThePianoInAnyWayBringsTheArrowsAndTheBarBack(string? button)
    {
        using var game = new GameRig();
        OpenPiano(game);
        Assert.False(game.Shows("Next room") || game.Shows("Mini-games"));

        if (button is null)
        {
            game.Back();
        }
        else
        {
            game.Tap(button);
        }

        game.Frames(2);
        Assert.False(game.Shows("Piano") || game.Find<TopInterfejs>().QuitMenu.IsActive);
        Assert.True(game.Shows("Next room") && game.Shows("Mini-games"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheChestComesASecondAfterEntryIfAVideoIsReady(bool ready)
    {
        using var game = new GameRig().OpenHome();
        // Lets the chest's second after the first entry run out, so that only the new entry below
        // is timed.
        game.Wait(1.1);
        game.GoTo(Room.LivingRoom);
        game.Wait(0.5);
        // Set half a second after entry, so the chest must look at it when the second is over, not
        // on entering.
        Adtools_3.imaRewardVideo = ready;
        Assert.False(game.Shows("Chest"));

        game.Wait(0.6);
        Assert.Equal(ready, game.Shows("Chest"));
    }

    [Fact]
    public void TheGreetingIsShownOnce()
    {
        using var game = new GameRig();
        game.Settings.SetInt("ulazak_u_dnevnu", 1);
        var greeting = game.OpenHome().Find<Talk_bubbles>().Object[0];
        Assert.True(greeting.IsActive);

        game.GoTo(Room.LivingRoom);
        Assert.False(greeting.IsActive);
    }

    private static void OpenPiano(GameRig game)
    {
        game.OpenHome().Tap("Play piano");
        game.Wait(0.4);
        game.Sounds.Take();
    }

    private static Vector2 Key(GameRig game, int number) => game.Reach(game.Find($"Nota{number}"));

    /// <summary>
    /// The lit picture is a child of its key, so the parent gives the name.
    /// </summary>
    private static IEnumerable<string> Held(GameRig game) =>
        game.Find<SviranjeSoba>().NoteAktivne.Where(picture => picture.IsActive).Select(picture => picture.Parent!.Name);
}

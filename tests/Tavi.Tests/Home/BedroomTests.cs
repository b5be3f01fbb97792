/*
 * Plays the bedroom: the lamp that puts the pet to sleep and wakes it, sleep that goes on while
 * the game is closed, and the radio's songs. The Bedroom helper opens the home with given needs,
 * enters the room and empties the recorded sounds and calls, so tests can compare exact lists of
 * what their own taps caused.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Tests.Home;

public sealed class BedroomTests
{
    [Fact]
    public void TheLampPutsThePetToSleepAndWakesItIntoItsMostPressingNeed()
    {
        using var game = Bedroom(sleep: 5, food: 5);

        game.Tap("Lamp");
        game.Wait(2);
        Assert.True(game.Shows("Darkness") && game.Shows("Snores"));
        Assert.Equal("Asleep", game.Find<PetController>().avatarAnimator.State);
        // Taking the sounds here also clears them, so the list after waking holds just the two
        // sounds of the second tap.
        Assert.Contains("home/snore", game.Sounds.Take());
        Assert.Contains(game.Calls.Take(), call => call.Method == "reklama_Home");
        // In the dark, neither the arrow nor the pet can be tapped, and the rig throws for a tap
        // that it cannot make.
        Assert.Throws<RigException>(() => game.Tap("Next room"));
        Assert.Throws<RigException>(() => game.Tap("Karakter_animacije"));

        game.Tap("Lamp");
        Assert.False(game.Shows("Darkness") || game.Shows("Snores"));
        Assert.Equal(["home/wake-grumpy", "home/light-on"], game.Sounds.Take());
        Assert.Equal("Hungry", game.Find<PetController>().avatarAnimator.State);
        // Needs no assertion: it would throw if waking had left the arrow blocked.
        game.Tap("Next room");
    }

    [Fact]
    public void ARestedPetStaysAwakeInTheDark()
    {
        using var game = Bedroom(sleep: 100);

        game.Tap("Lamp");
        Assert.True(game.Shows("Darkness"));
        Assert.False(EnergyKontroler.spavaTrenutno);

        game.Tap("Lamp");
        // No waking sound is among them, as a pet with full sleep did not fall asleep.
        Assert.Equal(["home/light-off", "home/light-on"], game.Sounds.Take());
    }

    [Theory]
    [InlineData(60, "home/wake-grumpy")]
    [InlineData(3 * 3600, "home/wake-rested")]
    public void APetLeftAsleepIsFoundInTheDarkAndOneTapWakesIt(int secondsAway, string sound)
    {
        // From 40, a minute away is too short for a full rest and the pet wakes grumpy; three
        // hours are enough.
        using var game = Bedroom(sleep: 40);
        game.Tap("Lamp");

        game.Restart(secondsAway);
        game.LoadHome().Wait(1.5);
        Assert.True(game.Shows("Darkness"));

        game.Tap("Lamp");
        Assert.False(EnergyKontroler.spavaTrenutno || EnergyKontroler.napunio_energiju_spavanja);
        Assert.Contains(sound, game.Sounds.Take());
    }

    [Fact]
    public void LeavingByARoomButtonLeavesTheLightOnAndTheArrowsWorking()
    {
        using var game = Bedroom(sleep: 40);
        game.Tap("Lamp");

        // Leaves while the pet sleeps in the dark, without the lamp being tapped again. The arrow
        // that leads back would throw if the sleep still blocked it.
        game.GoTo(Room.LivingRoom);
        game.Frames();
        game.Tap("Previous room");

        Assert.True(game.Shows("Lamp"));
        Assert.False(game.Shows("Darkness") || game.Shows("Snores"));
    }

    [Fact]
    public void ASongPlaysOnUntilItTheRadioOrAnotherRoomIsTapped()
    {
        using var game = Bedroom(sleep: 80);
        // Runs its query anew at each call, so it gives the songs that are playing at that moment.
        IEnumerable<string> Playing() => game.Find<Songs_Dijalog>().pesmice.Where(song => song.IsPlaying).Select(song => song.Object.Name);
        void Tap(params string[] buttons) => Array.ForEach(buttons, button =>
        {
            game.Tap(button);
            game.Wait(0.3);
        });

        // The second tap on a song stops it.
        Tap("Radio", "SongSunnyStroll", "SongSunnyStroll");
        Assert.Empty(Playing());

        // A second song replaces the first, and closing the list leaves it playing.
        Tap("SongSunnyStroll", "SongMoonBoat", "Close");
        Assert.Equal(["moon-boat"], Playing());

        // While a song plays, the radio stops it and does not open the list; when all is quiet, as
        // in the taps below, it opens the list.
        Tap("Radio");
        Assert.Empty(Playing());
        Assert.False(game.Shows("Songs"));

        Tap("Radio", "SongMoonBoat", "Close", "Next room");
        Assert.Empty(Playing());
    }

    /// <summary>
    /// 125.7 seconds are 2 minutes and 5.7 seconds; the fraction is dropped, not rounded up to 6.
    /// </summary>
    [Fact]
    public void ALengthHasTwoDigitsOfSeconds() => Assert.Equal("2:05", Songs_Dijalog.LengthText(125.7f));

    private static GameRig Bedroom(int sleep, int food = 80)
    {
        var game = new GameRig().OpenHome(food: food, sleep: sleep);
        game.GoTo(Room.Bedroom);
        game.Sounds.Take();
        game.Calls.Take();
        return game;
    }
}

/*
 * Takes one new player through a whole game on a single GameRig: first run, rooms, screens,
 * mini-games, quitting and a restart. The legs share that rig, so each relies on the state the one
 * before it left behind. BackToTheRoom joins them: it returns only once "Next room" can be tapped,
 * and the taps that follow need a room with nothing over it.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.MiniGames;
using Tavi.Tests.Home;
using Tavi.Tests.MiniGames;
using Tavi.Tests.Tutorial;

namespace Tavi.Tests.WholeGame;

/// <summary>One run from an empty data folder through everything, by real input. Any logged error fails it.</summary>
public sealed class JourneyTests
{
    /// <summary>
    /// Each row is a path of object names, tapped in order from the room; the last name labels the
    /// failure message.
    /// </summary>
    private static readonly string[][] WaysToScreens =
    [
        ["Settings"],
        ["Settings", "Language"],
        ["Settings", "How to play"],
        ["Settings", "About", "Credits"],
        ["Settings", "About", "Legal terms"],
        ["Free coins"],
        ["Level"],
        ["Photo"],
        ["Decorate"],
        ["Dress up"],
        ["Play piano"],
    ];

    [Fact]
    public void ANewPlayerSeesEveryRoomScreenAndGameAndQuits()
    {
        using var game = new GameRig();
        game.PlayFirstRun("Mila");
        BackToTheRoom(game);

        VisitRooms(game);
        VisitScreens(game);
        PlayGames(game);

        BackToTheRoom(game);
        // With nothing left to close, one more back press brings up the quit menu that holds "Quit
        // yes".
        game.Back();
        game.Wait(0.5);
        game.Tap("Quit yes");
        game.WaitUntil(() => game.World.QuitRequested);
        // Restart reads the settings again from the data folder, so the name below must have been
        // saved and not merely held in memory.
        game.Restart();
        Assert.Equal("Mila", game.Settings.GetString("ime_karaktera_"));
    }

    private static void VisitRooms(GameRig game)
    {
        foreach (var (room, sign) in new[] { (Room.Kitchen, "Buy food"), (Room.Bathroom, "Sponge"), (Room.Bedroom, "Lamp") })
        {
            game.GoTo(room);
            game.Wait(1);
            // Reach throws if the sign is hidden, off screen or covered, so it serves as the check
            // that the room opened.
            game.Reach(game.Find(sign));
        }

        game.GoTo(Room.Kitchen);
        Visit(game, ["Buy food"]);
        game.GoTo(Room.LivingRoom);
    }

    private static void VisitScreens(GameRig game)
    {
        foreach (var way in WaysToScreens)
        {
            Visit(game, way);
        }
    }

    private static void Visit(GameRig game, string[] way)
    {
        foreach (var button in way)
        {
            game.Wait(1);
            game.Tap(button);
        }

        game.Wait(1.5);
        // While "Next room" can still be tapped nothing covers the room, so the last button had no
        // effect.
        Assert.False(game.Targets().Exists(target => target.Name == "Next room"), $"{way[^1]} opened nothing.");
        BackToTheRoom(game);
    }

    private static void PlayGames(GameRig game)
    {
        var player = new RandomPlayer(game, seed: 1);
        foreach (var miniGame in MiniGame.All)
        {
            // Ten games in a row would tire the pet out.
            game.Find<EnergyKontroler>().SetujEnergije(80, 80, 80, 80);
            game.Wait(1.5);
            game.Open(miniGame.Scene);
            // The goal is tested before the first tap, so Open must already have left the home
            // scene, or the game would count as played at once.
            player.FumbleUntil(() => game.Scene == SceneIndex.Home);
            BackToTheRoom(game);
        }
    }

    /// <summary>Presses the back key until nothing lies over the room.</summary>
    private static void BackToTheRoom(GameRig game)
    {
        for (var tries = 0; ; tries++)
        {
            game.Wait(2.5);
            if (game.Targets().Exists(target => target.Name == "Next room"))
            {
                return;
            }

            // Allows six back presses: tries 0 to 5 each press once, and the seventh look fails if
            // the room is still covered.
            Assert.True(tries < 6, $"The back key does not lead to the room from: {string.Join(", ", game.Targets())}");
            game.Back();
        }
    }
}

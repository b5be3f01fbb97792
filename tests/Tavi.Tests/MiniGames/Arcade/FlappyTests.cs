/*
 * Checks Flappy's rules by driving its Kontrola directly as well as by taps. Tests open the scene
 * through the rig, call Begin where play must be under way, and then set the figure's body or call
 * PovecajBroj and KrajIgre to reach a state quickly. Results are read from the poles, the body and
 * the settings.
 */
using Tavi.Gameplay.MiniGames;
using Tavi.Gameplay.MiniGames.Flappy;

namespace Tavi.Tests.MiniGames;

public sealed class FlappyTests : IDisposable
{
    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    private Kontrola Flappy => game.Find<Kontrola>();

    [Fact]
    public void APauseBeforeTheFirstFlapLeavesTheFigureWaitingAndResumingIsNoFlap()
    {
        game.Open(SceneIndex.Flappy);
        game.Tap(ArcadeInput.PauseButton);
        // Begin was not called, so the instructions are still up behind the pause panel.
        Assert.True(game.Shows("Pause panel") && game.Shows("Objashnjenje"));

        game.Tap("Resume");
        game.Frames(2);
        Assert.False(Flappy.PoceoIgru);
        Assert.True(Flappy.Ptica.IsKinematic);
    }

    [Fact]
    public void AFlapRisesNoFasterThanTheCapAndGivesNoPushAtTheCeilingThoughItClicks()
    {
        game.Open(SceneIndex.Flappy);
        game.Begin();
        var pilot = Flappy.Ptica;
        game.Tap(ArcadePlayers.LeftHalf);
        Assert.InRange(pilot.Velocity.Y, 0, Flappy.MaxSpeed);

        pilot.Object.Y = 5.3f;
        // With no vertical speed left over, a push would show as a positive value; gravity alone
        // makes it negative.
        pilot.Velocity = pilot.Velocity with { Y = 0 };
        game.Sounds.Take();
        game.Tap(ArcadePlayers.LeftHalf);
        Assert.True(pilot.Velocity.Y < 0);
        Assert.Equal(2, pilot.Velocity.X);
        Assert.Contains("arcade/flap", game.Sounds.Take());
    }

    /// <summary>
    /// Digit i counts the moves of pole i. Four points move the first pole, thirteen have moved all
    /// ten once, and the fourteenth moves the first again.
    /// </summary>
    [Theory]
    [InlineData(3, "0000000000")]
    [InlineData(4, "1000000000")]
    [InlineData(13, "1111111111")]
    [InlineData(14, "2111111111")]
    public void FromTheFourthPointEachPointSendsThePolesAheadInTurn(int points, string timesMoved)
    {
        game.Open(SceneIndex.Flappy);
        var flappy = Flappy;
        var startX = flappy.Bandere.Select(pole => pole.X).ToArray();
        // Sweets start switched off, so one that is on was switched on by its pole's move.
        Array.ForEach(flappy.Bombone, sweet => sweet.SetActive(false));
        for (var point = 0; point < points; point++)
        {
            flappy.PovecajBroj();
        }

        // One move ahead is the length of the whole row of poles.
        var distance = Kontrola.PoleCount * Kontrola.PoleSpacing;
        Assert.Equal(timesMoved, string.Concat(flappy.Bandere.Select((pole, i) => $"{MathF.Round((pole.X - startX[i]) / distance)}")));
        Assert.Equal(timesMoved.Replace("2", "1", StringComparison.Ordinal), string.Concat(flappy.Bombone.Select(sweet => sweet.IsOn ? 1 : 0)));
        Assert.All(flappy.Bandere, pole => Assert.InRange(pole.Y, -0.6f, 3));
    }

    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData(42, 0, 42)]
    [InlineData(4, 5, 5)]
    public void AGameOverIsCountedOnceHowEverOftenTheFigureBumps(int? storedBest, int points, int best)
    {
        if (storedBest is { } stored)
        {
            game.Settings.SetInt("HighScoreFlappy", stored);
        }

        game.Open(SceneIndex.Flappy);
        game.Begin();
        for (var point = 0; point < points; point++)
        {
            Flappy.PovecajBroj();
        }

        Flappy.KrajIgre();
        // The second bump must not add the coins again or alter the best.
        Flappy.KrajIgre();
        // The default of -1 tells a best of 0 that was saved from one never written.
        Assert.Equal((best, points), (game.Settings.GetInt("HighScoreFlappy", -1), game.Settings.GetInt("dodati_novcici_")));
        Assert.Equal($"{best}", Flappy.Kraj_High_tekst.Text);
    }
}

/*
 * Drives the noughts and crosses game through a test rig, against the bot and between two players,
 * and checks moves, levels, saved counts and coins. A test opens the scene, may pick a level, lays
 * a position straight into the live board, taps cells and lets game time pass before it reads the
 * result. The player holds X and the bot O. Wins works out by brute force which cells finish a
 * line, so the bot's choices are judged against a separate calculation.
 */
using Tavi.Gameplay.MiniGames.XO;

namespace Tavi.Tests.MiniGames;

public sealed class XoTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case has its own rig
    /// and Dispose ends it.
    /// </summary>
    private readonly GameRig game = new();

    private Manager Solo => game.Find<Manager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheExpertTakesEveryWinAndOtherwiseBlocks()
    {
        Open();
        game.Tap("Expert");
        var solo = Solo;
        // Counts through all 3^9 boards by reading the number in base 3, lowest digit first, and
        // taking one from each digit. Number 5 has digits 2 and 1, so cell 0 is 1, cell 1 is 0 and
        // the rest are -1. Boards that already hold a line are dropped, but uneven counts of marks
        // stay in.
        var boards = Enumerable.Range(0, 19683)
            .Select(number => Enumerable.Range(0, 9).Select(cell => number / (int)Math.Pow(3, cell) % 3 - 1).ToArray())
            .Where(cells => Grid.CompletedLine(cells, Grid.X) is null && Grid.CompletedLine(cells, Grid.O) is null);
        foreach (var cells in boards)
        {
            // A win for O comes before a block of X; a board that offers neither is skipped.
            if ((Wins(cells, Grid.O) is [_, ..] wins ? wins : Wins(cells, Grid.X)) is [_, ..] wanted)
            {
                cells.CopyTo(solo.Stanje, 0);
                solo.BotIgra();
                Assert.Contains(wanted, cell => solo.Stanje[cell] == Grid.O);
            }
        }
    }

    /// <summary>
    /// Rolls 30 and 31 on the same board show the border between a corner and an edge. Null means
    /// that the rule names no cell and leaves the choice to others.
    /// </summary>
    [Theory]
    [InlineData("X...O...X", 31, 1)]
    [InlineData("..X.O.X..", 31, 1)]
    [InlineData("X...O...X", 30, 2)]
    [InlineData("..X.O..X.", 99, 8)]
    [InlineData("..XXO..X.", 10, 8)]
    [InlineData("XOX.OX.XO", 99, 6)]
    [InlineData("XO.XOOOXX", 99, null)]
    [InlineData("....OX.X.", 99, null)]
    [InlineData("X...O..X.", 99, null)]
    public void TheBotMostlyMeetsOppositeCornersWithAnEdgeAndLeavesOtherBoardsToChance(string board, int roll, int? cell) =>
        Assert.Equal(cell, Bot.GuardDiagonals([.. board.Select(mark => "XO".IndexOf(mark))], Bot.Expert, roll));

    [Fact]
    public void AnEdgeOpeningAgainstTheExpertIsAnsweredAtRandom()
    {
        Open();
        game.Tap("Expert");
        var answers = new HashSet<int>();
        for (var round = 0; round < 30; round++)
        {
            Solo.Resetuj(Bot.Expert);
            SetBoard(".X..O....");
            Play(3);
            game.Wait(0.6);
            // O already holds the centre, so the one other O is the bot's answer.
            answers.Add(Enumerable.Range(0, Grid.Cells).Single(cell => Solo.Stanje[cell] == Grid.O && cell != Grid.Centre));
        }

        Assert.True(answers.Count >= 3, $"the bot answered only {string.Join(", ", answers)}");
        Assert.Subset(new HashSet<int>([0, 2, 5, 6, 7, 8]), answers);
    }

    [Fact]
    public void FiveWinsRaiseTheLevelPayAtHomeAndSurviveARestart()
    {
        Open();
        for (var move = 0; move < 200 && Solo.Tezina == Bot.Easy; move++)
        {
            var cells = Solo.Stanje;
            // Tries winning cells, then blocks, then the centre, corners and edges. The wait for
            // the turn below ensures that an empty cell exists, which Value needs.
            Play(Grid.FirstEmpty(cells, [.. Wins(cells, Grid.X), .. Wins(cells, Grid.O), 4, 0, 2, 6, 8, 1, 3, 5, 7])!.Value);
            game.WaitUntil(() => Solo.mozeDaIgra);
        }

        Assert.Equal((Bot.Medium, 5), (Solo.Tezina, game.Settings.GetInt("brojPobedaXEasy")));
        Assert.Equal(Solo.brojIgara, game.Settings.GetInt("odigrana_partija_igre_8"));
        Assert.Equal(15, game.QuitForCoins("ExitDugme"));

        game.Restart();
        Open();
        game.Tap("Stats");
        Assert.Equal(2, game.Texts().Count(text => text == "5"));
    }

    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("Hard", 5)]
    public void AWinPaysMoreFromHardOn(string level, int coins)
    {
        Open();
        game.Tap(level);
        SetBoard("XX.OO....");
        Play(2);
        game.Wait(2.6);
        Assert.Equal((1, coins), (game.Settings.GetInt("brojPobedaX" + level), game.Settings.GetInt("dodati_novcici_")));
    }

    [Fact]
    public void TheBotPaysNothingForItsWinAndOpensTheNextGame()
    {
        Open();
        game.Tap("Expert");
        SetBoard("X.XOO....");
        Play(8);
        game.Wait(2.6);
        // X leaves 3, 4, 5 open, so the bot wins there; the one move counted afterwards is its
        // opening of the next game.
        Assert.Equal((1, 0, 1), (game.Settings.GetInt("brojPobedaOExpert"), game.Settings.GetInt("dodati_novcici_"), Solo.brojPoteza));
    }

    [Fact]
    public void TwoPlayersFinishAGameAndAResetClearsOnlyTheirCounts()
    {
        game.Settings.SetInt("brojPobedaX", 7);
        Open();
        game.Tap("2PL");
        game.Frames(2);
        var pair = game.Find<Manager2P>();
        var xBegan = pair.Igrac1;
        // The starter completes 0, 1, 2 on the fifth tap, so the sixth must not count.
        Play(0, 3, 1, 4, 2, 5);
        Assert.Equal((5, xBegan ? 1 : 0, xBegan ? 0 : 1), (pair.brojPoteza, pair.brojPobedaX, pair.brojPobedaO));

        game.Tap("Stats");
        game.Wait(2.2);
        game.Tap("DugmeReset2Play");
        game.Back();
        game.Wait(0.4);
        Assert.Equal(!xBegan, pair.Igrac1);
        // A full board without a line: the starter holds 0, 2, 3, 7, 8 and the other 1, 4, 5, 6.
        Play(0, 1, 2, 4, 3, 5, 7, 6, 8);
        Assert.Equal(["0", "0", "1"], pair.Rezultati.Select(count => count.Text));
        Assert.Equal(7, game.Settings.GetInt("brojPobedaX"));
    }

    [Fact]
    public void AMenuDoesNotFreezeTheBotAndANewLevelCancelsItsMove()
    {
        Open();
        Play(Array.IndexOf(Solo.Stanje, Grid.Empty));
        game.Tap("Themes");
        game.Wait(1);
        game.Tap("Theme night");
        game.Tap("CloseThemes");
        game.Wait(0.4);
        Assert.True(Solo.mozeDaIgra && game.Shows("night") && !game.Shows("meadow"));

        Play(Array.IndexOf(Solo.Stanje, Grid.Empty));
        game.Tap("Hard");
        // Read after the level change, so a cancelled bot move that still arrived would raise the
        // count.
        var opening = Solo.brojPoteza;
        game.Wait(1);
        Assert.Equal((Bot.Hard, opening, true), (Solo.Tezina, Solo.brojPoteza, Solo.mozeDaIgra));
    }

    /// <summary>
    /// Tries the mark in each empty cell on a copy, so the board passed in is unchanged.
    /// "XX.OO...." gives 2 for X and 5 for O.
    /// </summary>
    private static int[] Wins(int[] cells, int mark) =>
    [
        .. Enumerable.Range(0, 9).Where(cell =>
            cells[cell] == Grid.Empty && Grid.CompletedLine([.. cells[..cell], mark, .. cells[(cell + 1)..]], mark) is not null),
    ];

    private void Open()
    {
        game.Open(SceneIndex.XO);
        game.Wait(0.4);
    }

    private void SetBoard(string board)
    {
        game.Wait(0.1);
        // Copies into the live array and leaves the move counter as it was.
        board.Select(mark => "XO".IndexOf(mark) is >= 0 and var held ? held : Grid.Empty).ToArray().CopyTo(Solo.Stanje, 0);
    }

    private void Play(params int[] cells) => Array.ForEach(cells, cell => game.Tap($"Polje{cell}"));
}

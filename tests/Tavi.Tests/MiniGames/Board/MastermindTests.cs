/*
 * Checks Mastermind's marking, scoring and screens. Start taps through the menu pages to the
 * board, Place taps colours into free slots, and Submit confirms a row and reads its key pegs
 * back. CrossOff is a second, independent way to mark a guess; it checks KeyPegs.For and also lets
 * the test player reason from the pegs shown.
 */
using Tavi.Gameplay.MiniGames.Mastermind;

namespace Tavi.Tests.MiniGames;

public sealed class MastermindTests : IDisposable
{
    /// <summary>
    /// Writes n as four base-6 digits, lowest first, which covers all 6 to the power 4 codes. For
    /// example, 217 becomes 1, 0, 0, 1.
    /// </summary>
    private static readonly int[][] AllCodes = [.. Enumerable.Range(0, 1296).Select(n => new[] { n % 6, n / 6 % 6, n / 36 % 6, n / 216 })];

    private readonly GameRig game = new();

    private Galavana Board => game.Find<Galavana>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void KeyPegsAgreeWithCrossingOffForEveryCodeAndGuess() =>
        Assert.DoesNotContain(AllCodes, code => AllCodes.Any(guess => KeyPegs.For(code, guess) != CrossOff(code, guess)));

    [Theory]
    [InlineData(1, 0.5f, 10200)]
    [InlineData(1, 10.9f, 300)]
    [InlineData(8, 150, 10)]
    public void AWinScoresByRowAndTime(int row, float seconds, int points) => Assert.Equal(points, WinningRun.PointsFor(row, seconds));

    /// <summary>
    /// The inputs run from -1 to 15: -1 and 0 give 2, 1 and 2 give 3, and 13 to 15 stay at 15.
    /// </summary>
    [Fact]
    public void CoinsRiseWithEverySecondWin() =>
        Assert.Equal([2, 2, 3, 3, 4, 4, 5, 5, 7, 7, 9, 9, 12, 12, 15, 15, 15], Enumerable.Range(-1, 17).Select(WinningRun.CoinsFor));

    [Theory]
    [InlineData("DugmeContinue", true)]
    [InlineData("iksic", false)]
    public void APlayerWhoReadsOnlyTheKeyPegsWinsAndTakesTheCoinsHome(string button, bool keepsRun)
    {
        Start();
        // Here kraj is true while the game is still on.
        for (var possible = AllCodes; Board.kraj;)
        {
            var guess = possible[possible.Length / 3];
            var answer = Submit(guess);
            // Keeps the codes that would have earned the same pegs. The real code always passes if
            // the pegs are right, so the list can't run empty.
            possible = [.. possible.Where(code => CrossOff(code, guess) == answer)];
        }

        game.Wait(2.5);
        var score = game.Settings.GetInt("skor");
        Assert.True(score > 0 && game.Shows("YouWon"));
        Assert.Equal(2, game.QuitForCoins(button));
        // Continuing keeps the run's score in skor; leaving by the other button moves it to high
        // and clears skor.
        Assert.Equal(keepsRun ? (score, 0) : (0, score), (game.Settings.GetInt("skor"), game.Settings.GetInt("high")));
    }

    [Fact]
    public void EightWrongRowsEndTheRunAndTheNextVisitSkipsTheMenu()
    {
        game.Settings.SetInt("skor", 700);
        Start();
        for (var row = 0; row < Galavana.Rows; row++)
        {
            // Shifting each colour by one makes every slot wrong, so no row can win.
            Submit([.. Board.kombinacija.Select(colour => (colour + 1) % 6)]);
        }

        game.Wait(2.5);
        Assert.Equal(Pictures(Board.TatkoZaKombinaciju.Children), Pictures(Board.answer.Select(slot => slot[0])));
        game.Back();
        Assert.True(game.Shows("YouLost"));
        Assert.Equal((0, 700), (game.Settings.GetInt("skor"), game.Settings.GetInt("high")));
        Assert.Equal(0, game.QuitForCoins("DugmeContinue"));

        game.Open(SceneIndex.Mastermind);
        Assert.True(game.Shows("Master"));
    }

    [Fact]
    public void APegCanBeTakenBackAndOneEscapeDoesOneThing()
    {
        Start();
        // The fifth colour finds no free slot and must be dropped.
        Place(0, 1, 2, 3, 4);
        game.Tap(Board.TatkoLinija[0][1]);
        Assert.Equal([true, false, true, true], Board.postavljeno);
        Assert.False(game.Shows("DugmeOK"));

        game.Back();
        Assert.True(game.Shows("Pause panel"));
        game.Back();
        // Colour 5 fills the slot that was emptied, giving 0, 5, 2, 3.
        Assert.Equal(CrossOff(Board.kombinacija, [0, 5, 2, 3]), Submit([5]));
    }

    private static KeyPegs CrossOff(int[] code, int[] guess)
    {
        var missed = Enumerable.Range(0, 4).Where(slot => code[slot] != guess[slot]).ToList();
        var left = missed.ConvertAll(slot => code[slot]);
        // Remove crosses a colour off as it is matched, so a repeated colour can't count twice.
        // Code 0, 0, 1, 2 with guess 0, 1, 0, 0 has one exact match; then 1 and the first 0 are
        // found and the last 0 is not, giving 1 and 2.
        return new KeyPegs(4 - missed.Count, missed.Count(slot => left.Remove(guess[slot])));
    }

    private static Picture?[] Pictures(IEnumerable<SceneObject> pegs) => [.. pegs.Select(peg => peg.Get<Sprite>().Picture)];

    private void Start()
    {
        game.Open(SceneIndex.Mastermind);
        for (var page = 0; page < 3; page++)
        {
            game.Wait(0.3);
            game.Tap("DugmeForw");
        }

        game.Wait(0.3);
        game.Tap("PlayDugme");
        game.Wait(0.6);
    }

    private void Place(params int[] colours) => Array.ForEach(colours, colour => game.Tap(Board.dugmiciboje[colour]));

    private KeyPegs Submit(int[] colours)
    {
        // Pegs of earlier rows stay under the same parent, so they are skipped by count.
        var before = Board.ParentZaTackice.ChildCount;
        Place(colours);
        game.Tap("DugmeOK");
        var keys = Board.ParentZaTackice.Children.Skip(before).ToList();
        return new KeyPegs(keys.Count(key => key.Name == "black-key"), keys.Count(key => key.Name == "white-key"));
    }
}

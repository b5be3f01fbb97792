/*
 * Plays O for the bot. A turn comes from SacekajBotu after a short wait, or straight from Resetuj
 * when the bot opens. BotIgra tries its strategies in order until one marks a cell in Stanje, then
 * FinishMove shows the mark and tells whether the game is over. Resetuj calls CancelBotTurn first,
 * so that a waiting turn can't mark the new board.
 */
namespace Tavi.Gameplay.MiniGames.XO;

// The bot's turn. Each strategy answers whether it placed a mark.
public sealed partial class Manager
{
    private const float ThinkingSeconds = 0.5f;
    private const int OpeningsInHundred = 30;

    private Routine? botTurn;

    /// <summary>The bot moves, by the first of its level's strategies that finds a cell.</summary>
    public void BotIgra()
    {
        // The chain stops at the first strategy that places a mark, so attack goes before defence
        // and a turn fills one cell.
        if (!(PlayAttack() || PlayDefence() || (Tezina >= Bot.Medium && PlayCenter()) || (Tezina >= Bot.Hard && PlayDiagonal())))
        {
            PlayRandom();
        }

        if (FinishMove() is { } outcome)
        {
            StartRoutine(SacekajIResetuj(ResultSeconds, outcome));
        }
    }

    public bool PlayAttack() => Take(Bot.FillLine(Stanje, Grid.O, Tezina, Roll()));

    public bool PlayDefence() => Take(Bot.FillLine(Stanje, Grid.X, Tezina, Roll()));

    public bool PlayCenter() => Take(Bot.TakeCentre(Stanje, Tezina, Roll()));

    public bool PlayDiagonal() => Take(Bot.GuardDiagonals(Stanje, Tezina, Roll()));

    public bool PlayRandom() => Take(Dice.Pick([.. Enumerable.Range(0, Grid.Cells).Where(cell => Stanje[cell] == Grid.Empty)]));

    private static int Roll() => Dice.Range(0, 100);

    private bool Take(int? choice)
    {
        if (choice is { } cell)
        {
            Stanje[cell] = Grid.O;
        }

        return choice is not null;
    }

    /// <summary>The bot thinks for a moment before it moves.</summary>
    private IEnumerator<Wait> SacekajBotu()
    {
        Log.Info("poceo cekanje bota");
        mozeDaIgra = false;
        yield return Wait.Seconds(ThinkingSeconds);
        // Taps reopen before the move, because a move that ends the game leads to Announce, which
        // closes the board; the other order could undo that.
        mozeDaIgra = true;
        BotIgra();
        Log.Info("zavrsio cekanje bota");
    }

    private void CancelBotTurn()
    {
        if (botTurn is { IsRunning: true })
        {
            botTurn.Stop();
            // The stopped routine no longer reaches its own reopening, so without this line taps
            // on cells would stay refused.
            mozeDaIgra = true;
        }
    }
}

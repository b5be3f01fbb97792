namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>The board controller: lands each shot, keeps score and coins, and ends the game when the board overflows.</summary>
public sealed partial class KontrolaKugli : Component
{
    public const int R = BubbleBoard.Rows;
    public const int C = BubbleBoard.Columns;

    /// <summary>The pieces of the top wall have this name, followed by their column.</summary>
    public const string TopWall = "Gore";

    public const string LastScoreKey = "LastScore";

    private const int StartingRows = 3;
    private const float EndCheckDelay = 0.5f;

    /// <summary>How many rows held a ball at the last count.</summary>
    public static int trenutniBrojRedova;

    public required KontrolaZvukaBubble pustiZvuk;
    public required kontrolerEkrana kontrolaEkrana;
    public required Label ScoreTXT;
    public required Label CoinsTXT;

    /// <summary>The won coins on the end screen.</summary>
    public required Label OsvojeniNovciciTXT;

    public int score;
    public int coins;

    /// <summary>The ball that the current shot touched; none for the top wall.</summary>
    private Cell? touched;

    public BubbleBoard Board { get; } = new();

    /// <summary>The cells, by row and column.</summary>
    public int[][] matricaKonacna => Board.Cells;

    /// <summary>The shot ball touched a ball or the top wall, from that offset.</summary>
    public void UdarioKuglu(SceneObject hit, float dx, float dy, int colour)
    {
        touched = hit.Name.StartsWith(TopWall, StringComparison.Ordinal) ? null : Cell.OfBall(hit.Name);
        if (colour == Ball.Fire)
        {
            pustiZvuk.Play(BubbleSound.Burn);
            Log.Info(" Ispaljea Vatrena ZVUK");
        }

        var target = touched is { } ball ? Board.Landing(ball, dx, dy) : new Cell(0, hit.Name[TopWall.Length] - '0');
        DodajNaPoziciji(target.Row, target.Column, colour);
        NovaLoptica();
    }

    /// <summary>Places a ball and plays the move out.</summary>
    public void DodajNaPoziciji(int row, int column, int value)
    {
        if (row >= R)
        {
            KrajIgre();
            return;
        }

        var target = new Cell(row, column);
        var move = Move.Play(Board, target, value, touched);
        score += move.Points;
        coins += move.Coins;
        OsveziBoje();
        ShowMove(move, target);
        IspitajBrojRedova();
        if (move.Points == 0)
        {
            CallAfter(EndCheckDelay, ProveriKrajIgre);
        }
    }

    /// <summary>Counts the rows. An empty board gets a new one at once.</summary>
    public void IspitajBrojRedova()
    {
        trenutniBrojRedova = Board.OccupiedRows;
        if (trenutniBrojRedova == 0)
        {
            StartRoutine(SpustiRed1());
        }
    }

    /// <summary>Game over; only the first counts.</summary>
    public void KrajIgre()
    {
        if (kontrolerEkrana.KrajIgre)
        {
            return;
        }

        Log.Info(" **** Kraj Igre *****");
        foreach (var hint in new[] { tutorijalBomba, tutorijalDuga, tutorijalMetalna, tutorijalVodena, tutorijalVatrena })
        {
            hint.Withdraw();
        }

        pustiZvuk.Play(BubbleSound.GameOver);
        MiniGame.Current.Finish(score, coins);
        Settings.SetInt(LastScoreKey, score);
        OsvojeniNovciciTXT.Text = $"{coins}";
        kontrolaEkrana.UpaliEkran(kontrolerEkrana.EndScreen);
    }

    /// <summary>Writes the board to the log.</summary>
    public void StampajMatricu() => Log.Info($"\n{Board}");

    /// <summary>"Add a coin": there for a scene to bind, and does nothing.</summary>
    public void Dodaj_novcic()
    {
    }

    protected override void OnStart()
    {
        for (var row = 0; row < R; row++)
        {
            celelopte1.Add(SpawnRow(row));
        }

        foreach (var cell in BubbleBoard.AllCells.Where(cell => cell.Row < StartingRows))
        {
            Board[cell] = Ball.RandomColour(Dice);
        }

        NameRows();
        OsveziBoje();
        IspitajBrojRedova();
    }

    /// <summary>Ends the game if every row is taken.</summary>
    private void ProveriKrajIgre()
    {
        if (trenutniBrojRedova == R)
        {
            KrajIgre();
        }
    }
}

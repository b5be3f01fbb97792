namespace Tavi.Gameplay.MiniGames.Bubble;

// The board comes down on a schedule of shots, and takes a new row at the top.
public sealed partial class KontrolaKugli
{
    private const float WarningDelay = 0.6f;
    private const float DescentDelay = 0.5f;
    private const float DescentDistance = 0.8f;
    private const float DescentPerStep = 0.2f;
    private const float NewRowDelay = 0.15f;
    private const float RecountDelay = 0.2f;
    private const float OverflowDelay = 0.55f;

    /// <summary>The last row is numbered so, that the rows' names sort in their order.</summary>
    private const int LastRowNumber = 99;

    /// <summary>The holder of the rows.</summary>
    public required SceneObject holderKugle;

    /// <summary>A whole row, with one child for each column.</summary>
    public required Template CeoRed;

    /// <summary>Marks where the top row lies. It carries the top wall's pieces, which so stay above their columns.</summary>
    public required SceneObject nultiRed;

    public required BallHint tutorijalDuga;
    public required BallHint tutorijalBomba;
    public required BallHint tutorijalMetalna;
    public required BallHint tutorijalVodena;
    public required BallHint tutorijalVatrena;

    /// <summary>The rows' objects, from the top.</summary>
    public readonly List<SceneObject> celelopte1 = [];

    /// <summary>Shots so far.</summary>
    public int brojIspaljenihKugli;

    /// <summary>The current shot may still bring the board down, which it does once at most.</summary>
    private bool ograniciSpustanjeJednom = true;

    /// <summary>The holder is on its way down to <see cref="targetPosition"/>.</summary>
    private bool spustaj;

    private Vector3 targetPosition;

    /// <summary>Rows added so far.</summary>
    public int brojDodatnihRedova => Board.AddedRows;

    /// <summary>The stage of the schedule.</summary>
    public int pomBroj => DescentSchedule.StageAfter(brojIspaljenihKugli);

    /// <summary>The board now comes down after every second shot.</summary>
    public bool naSvakaDva => DescentSchedule.IsRelentlessAfter(brojIspaljenihKugli);

    /// <summary>Counts a shot and follows the schedule.</summary>
    public void NovaLoptica()
    {
        (ograniciSpustanjeJednom, kliknuto) = (true, true);
        var shot = ++brojIspaljenihKugli;
        if (DescentSchedule.WarnsAfter(shot))
        {
            PredvidiSpustanje();
        }

        if (DescentSchedule.DescendsAfter(shot))
        {
            StartRoutine(SpustiRed1());

            // The last announced descent does not make the player wait.
            kliknuto = naSvakaDva && shot % 2 == 1;
        }
    }

    /// <summary>Slides the board one row down.</summary>
    public void SpustiRed()
    {
        (spustaj, targetPosition) = (true, holderKugle.Position - Vector3.UnitY * DescentDistance);
        CallAfter(NewRowDelay, DodajUNiz);
    }

    protected override void OnPhysicsStep()
    {
        if (spustaj)
        {
            holderKugle.Position = Maths.MoveTowards(holderKugle.Position, targetPosition, DescentPerStep);
        }
    }

    /// <summary>Warns of the next descent.</summary>
    private void PredvidiSpustanje() => EfekatSvihLoptica(WarningDelay);

    /// <summary>A descent, from the wait before it to the check for the end.</summary>
    private IEnumerator<Wait> SpustiRed1()
    {
        kliknuto = false;
        yield return Wait.Seconds(DescentDelay);
        if (unistavaVodenom)
        {
            yield return Wait.Seconds(DescentDelay);
        }

        if (trenutniBrojRedova != R && ograniciSpustanjeJednom && !spustaj)
        {
            ograniciSpustanjeJednom = false;
            SpustiRed();
        }

        kliknuto = true;
        yield return Wait.Seconds(RecountDelay);
        IspitajBrojRedova();
        if (trenutniBrojRedova == R)
        {
            CallAfter(OverflowDelay, KrajIgre);
        }
    }

    /// <summary>Adds the new row. Cells, objects and names change together, because a shot may land at any moment.</summary>
    private void DodajUNiz()
    {
        spustaj = false;
        Board.Push(BallDealer.NewRow(Dice, trenutniBrojRedova, kind => HintFor(kind) is { IsUnseen: true }));
        celelopte1[^1].Destroy();
        celelopte1.RemoveAt(R - 1);
        celelopte1.Insert(0, SpawnRow(0));
        nultiRed.Position = celelopte1[0].Position;
        NameRows();
        foreach (var cell in BubbleBoard.RowCells(0))
        {
            ShowBall(cell, Board[cell]);
            HintFor(Board[cell])?.Offer();
        }

        IspitajBrojRedova();
    }

    private SceneObject SpawnRow(int row)
    {
        var spawned = CeoRed.Spawn(holderKugle);
        spawned.Position = new Vector3(BoardLayout.RowX(Board.SitsRight(row)), BoardLayout.TopRowY - row * BoardLayout.RowPitch, 0);
        return spawned;
    }

    private void NameRows()
    {
        foreach (var cell in BubbleBoard.AllCells)
        {
            BallAt(cell).Name = cell.BallName;
        }

        for (var row = 0; row < R; row++)
        {
            celelopte1[row].Name = $"Red{(row == R - 1 ? LastRowNumber : row)}";
        }
    }

    private BallHint? HintFor(int value) => value switch
    {
        Ball.Rainbow => tutorijalDuga,
        Ball.Bomb => tutorijalBomba,
        Ball.Metal => tutorijalMetalna,
        Ball.Water => tutorijalVodena,
        _ => null,
    };
}

namespace Tavi.Gameplay.MiniGames.Bubble;

// Showing the board, and what a move did to it.
public sealed partial class KontrolaKugli
{
    public const string ShootTrigger = "Shoot";
    public const string CheerTrigger = "Cheer";

    /// <summary>How long washed balls stay on screen for the wave to reach them.</summary>
    public const float WashTime = 0.65f;

    private const float WashSoundDelay = 1.5f;
    private const float FallSoundDelay = 0.85f;
    private const int MostPointsWithoutWobble = 15;
    private const float BigWobbleDelay = 1;
    private const float WobbleBeat = 0.05f;
    private const float BigWobbleBeat = 0.04f;

    private static readonly Vector2[] WobbleScales = [new(0.78f, 0.6f), new(0.6f, 0.78f), new(BoardLayout.BallScale)];

    public required BallPictures pictures;
    public required RemovalEffects effects;

    /// <summary>Tavi at the launcher.</summary>
    public required StateMachine gunner;

    /// <summary>Water is washing balls away; aiming and descents wait for it.</summary>
    public bool unistavaVodenom;

    public SceneObject BallAt(Cell cell) => celelopte1[cell.Row][cell.Column];

    /// <summary>Shows the cells, the score and the coins as they now are.</summary>
    public void OsveziBoje()
    {
        foreach (var cell in BubbleBoard.AllCells)
        {
            ShowBall(cell, Board[cell]);
        }

        (ScoreTXT.Text, CoinsTXT.Text) = ($"{score}", $"{coins}");
    }

    /// <summary>Squashes balls, stretches them and lets them rest.</summary>
    private static IEnumerator<Wait> EfekatLoptica(List<SceneObject> balls, float delay, float beat)
    {
        yield return Wait.Seconds(delay);
        foreach (var scale in WobbleScales)
        {
            balls.ForEach(ball => ball.LocalScale = scale);
            yield return Wait.Seconds(beat);
        }
    }

    private void ShowBall(Cell cell, int value)
    {
        var ball = BallAt(cell);
        ball.Get<Sprite>().Picture = pictures[value];
        ball.SetActive(value != Ball.None);
    }

    private void ShowMove(Move move, Cell target)
    {
        foreach (var removal in move.Removed)
        {
            ShowRemoval(removal);
        }

        if (move.pogodjenaVodena)
        {
            Log.Info("Pogodjena VODENA pustiZVUK");
            pustiZvuk.Play(BubbleSound.Splash);
            StartRoutine(VodenomBombomUnisti([.. move.Removed.Select(removal => BallAt(removal.Cell))]));
        }
        else if (move.WasPlaced)
        {
            pustiZvuk.Play(BubbleSound.Bump);
        }

        if (move.WasPlaced && !move.Matched)
        {
            PrviSusediNakonSudara(target);
        }

        Celebrate(move, BallAt(target).Position);
    }

    private void ShowRemoval(Removal removal)
    {
        var (cell, value, fate, spark) = removal;
        var place = BallAt(cell).Position;
        switch (fate)
        {
            case Fate.Popped:
                pustiZvuk.Play(BubbleSound.Pop);
                effects.Pop(place, spark);
                break;
            case Fate.Blasted:
                pustiZvuk.Play(BubbleSound.Blast);
                effects.Blast(place, pictures[value], spark);
                break;
            case Fate.Burnt:
                effects.lopticaVatrenaPrefab.Spawn(place);
                break;
            case Fate.Fell:
                ZvukaKadaLopticaPadne(FallSoundDelay);
                effects.Drop(place, pictures[value]);
                break;
            case Fate.Washed:
                ShowBall(cell, value);
                break;
        }
    }

    private void Celebrate(Move move, Vector3 place)
    {
        if (move.Coins > 0)
        {
            effects.Coin(place);
        }

        if (move.Points > 0)
        {
            gunner.SetTrigger(CheerTrigger);
        }

        if (move.Points > MostPointsWithoutWobble)
        {
            EfekatSvihLoptica(BigWobbleDelay);
        }
    }

    /// <summary>The wave rolls along the highest washed ball's row, and then each ball turns into a drop.</summary>
    private IEnumerator<Wait> VodenomBombomUnisti(List<SceneObject> washed)
    {
        unistavaVodenom = true;
        effects.Wave(washed[0].Y);
        ZvukaKadaLopticaPadne(WashSoundDelay);
        yield return Wait.Seconds(WashTime);
        foreach (var ball in washed.Where(ball => ball.IsAlive))
        {
            effects.lopticaVodenaPrefab.Spawn(ball.Position);
            ball.SetActive(false);
        }

        unistavaVodenom = false;
    }

    /// <summary>The sound of what falls reaching the ground.</summary>
    private void ZvukaKadaLopticaPadne(float delay) => CallAfter(delay, () => pustiZvuk.Play(BubbleSound.Fall));

    /// <summary>Wobbles the balls around a placed one, and those around the first of them.</summary>
    private void PrviSusediNakonSudara(Cell placed)
    {
        var around = Board.BallsAround(placed).ToList();
        var shaken = around.Union(around.Take(1).SelectMany(Board.BallsAround));
        StartRoutine(EfekatLoptica([.. shaken.Select(BallAt)], WobbleBeat, WobbleBeat));
    }

    /// <summary>Wobbles the whole board.</summary>
    private void EfekatSvihLoptica(float delay) =>
        StartRoutine(EfekatLoptica([.. BubbleBoard.AllCells.Select(BallAt)], delay, BigWobbleBeat));
}

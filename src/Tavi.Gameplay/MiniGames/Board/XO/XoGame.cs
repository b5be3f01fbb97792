namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>One way of playing X-O. It stands outside the scene's screens, so its waits run on while a menu covers the board.</summary>
public abstract class XoGame : Component
{
    public const string ExitButton = "ExitDugme";

    protected const float ResultSeconds = 2;

    public required Table table;

    /// <summary>The counts on show: X's wins, O's wins and draws.</summary>
    public required Label[] Rezultati;

    /// <summary>What the main screen shows only in this way of playing.</summary>
    public required SceneObject bar;

    /// <summary>The cells.</summary>
    public readonly int[] Stanje = [.. Enumerable.Repeat(Grid.Empty, Grid.Cells)];

    /// <summary>A tap on a cell is taken.</summary>
    public bool mozeDaIgra = true;

    private readonly TapRule tap = new();

    /// <summary>Marks placed in this game.</summary>
    public int brojPoteza => Grid.Cells - Stanje.AsSpan().Count(Grid.Empty);

    public int brojPobedaX => Totals[Outcome.XWon];

    public int brojPobedaO => Totals[Outcome.OWon];

    public int brojNereseno => Totals[Outcome.Draw];

    /// <inheritdoc cref="Table.PoljaXPolja"/>
    public SceneObject[] PoljaXPolja => table.PoljaXPolja;

    /// <inheritdoc cref="Table.PoljaYPolja"/>
    public SceneObject[] PoljaYPolja => table.PoljaYPolja;

    /// <inheritdoc cref="Table.Linije"/>
    public SceneObject[] Linije => table.Linije;

    /// <inheritdoc cref="Table.Poruka"/>
    public SceneObject Poruka => table.Poruka;

    protected abstract Tally Totals { get; }

    /// <summary>Begins a new game.</summary>
    /// <param name="tez">The bot's level, where there is a bot.</param>
    public virtual void Resetuj(int tez)
    {
        Array.Fill(Stanje, Grid.Empty);
        Array.ForEach(Linije, line => line.SetActive(false));
        table.ShowMarks(Stanje);
    }

    /// <summary>Shows the stored counts.</summary>
    public void UcitajStatistiku()
    {
        SacuvajStatistiku();
        Totals.ShowOn(Rezultati);
    }

    /// <summary>Makes sure that all of the counts are stored.</summary>
    public virtual void SacuvajStatistiku() => Totals.Store();

    /// <summary>Whether a mark has a line, which is then struck through.</summary>
    public bool ProveriKrajIgre(int mark)
    {
        if (Grid.CompletedLine(Stanje, mark) is not { } line)
        {
            return false;
        }

        Linije[line].SetActive(true);
        return true;
    }

    /// <summary>Shows the marks after a move.</summary>
    public void PromeniPolja()
    {
        table.ShowMarks(Stanje);
        table.zvukPotez.Play();
    }

    protected override void OnFrame()
    {
        if (tap.Poll() is { } tapped)
        {
            Tap(tapped);
        }
    }

    protected abstract void PlayCell(int cell);

    protected abstract void OnButton(SceneObject button);

    /// <summary>Shows the move just made, and answers how it ended the game, if it did.</summary>
    protected Outcome? FinishMove()
    {
        PromeniPolja();
        return ProveriKrajIgre(Grid.X) ? Outcome.XWon
            : ProveriKrajIgre(Grid.O) ? Outcome.OWon
            : brojPoteza == Grid.Cells ? Outcome.Draw : null;
    }

    /// <summary>Closes the board, counts the result and shows it.</summary>
    protected void Announce(Outcome outcome)
    {
        mozeDaIgra = false;
        Totals.Count(outcome);
        UcitajStatistiku();
        table.ShowResult(outcome);
    }

    protected void HandOverTo(SceneObject other)
    {
        table.DugmeZvuk.Play();
        Poruka.SetActive(false);
        mozeDaIgra = true;
        tap.Forget();
        bar.SetActive(false);
        Object.SetActive(false);

        var game = other.Get<XoGame>();
        other.SetActive(true);
        game.bar.SetActive(true);
        game.Resetuj(Bot.Easy);
        game.UcitajStatistiku();
    }

    private void Tap(SceneObject tapped)
    {
        var cell = Enumerable.Range(0, Grid.Cells).Select(Grid.CellName).ToList().IndexOf(tapped.Name);
        if (tapped.Name == ExitButton)
        {
            table.DugmeZvuk.Play();
            Hub.CountPlay();
            Hub.LeaveForHome(table.Loading_Ekran);
        }
        else if (cell < 0)
        {
            OnButton(tapped);
        }
        else if (mozeDaIgra && Stanje[cell] == Grid.Empty)
        {
            PlayCell(cell);
        }
    }
}

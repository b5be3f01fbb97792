namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>X-O for two players at one board. Whoever did not place the last mark opens the next game.</summary>
public sealed class Manager2P : XoGame
{
    public const string OnePlayerButton = "1PL";

    /// <summary>The signs that say whose turn it is.</summary>
    public required SceneObject TurnZnakX, TurnZnakY;

    public SceneObject Singleplayer = null!;

    /// <summary>X is to move.</summary>
    public bool Igrac1;

    protected override Tally Totals => Tally.TwoPlayers;

    public override void Resetuj(int tez)
    {
        base.Resetuj(tez);
        ShowTurn();
    }

    protected override void OnStart()
    {
        UcitajStatistiku();
        Igrac1 = Dice.Chance(0.5f);
        Resetuj(Bot.Easy);
    }

    protected override void PlayCell(int cell)
    {
        Stanje[cell] = Igrac1 ? Grid.X : Grid.O;
        Igrac1 = !Igrac1;
        ShowTurn();
        if (FinishMove() is { } outcome)
        {
            StartRoutine(ShowResult(outcome));
        }
    }

    protected override void OnButton(SceneObject button)
    {
        if (button.Name == OnePlayerButton)
        {
            HandOverTo(Singleplayer);
        }
    }

    private void ShowTurn()
    {
        TurnZnakX.SetActive(Igrac1);
        TurnZnakY.SetActive(!Igrac1);
    }

    private IEnumerator<Wait> ShowResult(Outcome outcome)
    {
        Announce(outcome);
        if (outcome != Outcome.Draw)
        {
            table.zvukPobedioSi.Play();
        }

        yield return Wait.Seconds(ResultSeconds);
        Poruka.SetActive(false);
        Resetuj(Bot.Easy);
        mozeDaIgra = true;
    }
}

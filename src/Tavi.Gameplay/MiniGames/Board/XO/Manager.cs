namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>X-O against the bot. The player is X, wins pay coins, and five of them raise the bot's level.</summary>
public sealed partial class Manager : XoGame
{
    public const string TwoPlayersButton = "2PL";

    private const int WinsToRise = 5;
    private const int SmallPrize = 3, BigPrize = 5;

    /// <summary>The level buttons.</summary>
    public required SceneObject[] Tezine;

    /// <summary>The marker round the current level's button.</summary>
    public required SceneObject Obelezi;

    /// <summary>The pop-up of the coins won.</summary>
    public required SceneObject ObjekatDodavanje;

    public required Label broj_novcica_dodavanje_prikaz;
    public required SceneObject Multiplayer;
    public required SoundSource zvukIzgubioSi;

    /// <summary>The sounds of the four levels, the gentlest first.</summary>
    public required SoundSource ZvukEasy, ZvukMedium, thirdLevelSound, ZvukHard;

    /// <summary>The bot's level.</summary>
    public int Tezina = Bot.Easy;

    /// <summary>The bot won the last game, and so opens the next.</summary>
    public bool BotPobedio;

    /// <summary>The player's wins since the level was set.</summary>
    public int brojPobedaNaTezini;

    /// <summary>Games finished in this scene.</summary>
    public int brojIgara;

    protected override Tally Totals => Tally.Total;

    private SoundSource[] LevelSounds => [ZvukEasy, ZvukMedium, thirdLevelSound, ZvukHard];

    public override void Resetuj(int tez)
    {
        base.Resetuj(tez);
        CancelBotTurn();
        Tezina = Math.Clamp(tez, Bot.Easy, Bot.Expert);
        PodesiMarker();
        if (Roll() < OpeningsInHundred || BotPobedio)
        {
            BotIgra();
        }

        BotPobedio = false;
    }

    public override void SacuvajStatistiku()
    {
        foreach (var row in Tally.AgainstBot)
        {
            row.Store();
        }
    }

    /// <summary>Puts the marker on the current level's button.</summary>
    public void PodesiMarker() => Obelezi.Position = Tezine[Tezina - Bot.Easy].Position;

    protected override void OnStart()
    {
        UcitajStatistiku();
        Resetuj(Tezina);
    }

    protected override void PlayCell(int cell)
    {
        Stanje[cell] = Grid.X;
        if (FinishMove() is { } outcome)
        {
            StartRoutine(SacekajIResetuj(ResultSeconds, outcome));
        }
        else
        {
            botTurn = StartRoutine(SacekajBotu());
        }
    }

    protected override void OnButton(SceneObject button)
    {
        var index = Array.IndexOf(Tezine, button);
        if (index >= 0 && index + Bot.Easy != Tezina)
        {
            LevelSounds[index].Play();
            brojPobedaNaTezini = 0;
            Resetuj(index + Bot.Easy);
        }
        else if (button.Name == TwoPlayersButton)
        {
            ObjekatDodavanje.SetActive(false);
            HandOverTo(Multiplayer);
        }
    }

    /// <summary>Shows the result for a while, then begins the next game.</summary>
    private IEnumerator<Wait> SacekajIResetuj(float t, Outcome rez)
    {
        Tally.AgainstBot[Tezina].Count(rez);
        Announce(rez);
        BotPobedio = rez == Outcome.OWon;
        if (BotPobedio)
        {
            zvukIzgubioSi.Play();
        }
        else if (rez == Outcome.XWon)
        {
            RewardWin();
        }

        yield return Wait.Seconds(t);
        ObjekatDodavanje.SetActive(false);
        Poruka.SetActive(false);
        ReportGame();
        Resetuj(Tezina);
        mozeDaIgra = true;
    }

    private void RewardWin()
    {
        var coins = Tezina < Bot.Hard ? SmallPrize : BigPrize;
        Hub.AddCoins(coins);
        broj_novcica_dodavanje_prikaz.Text = $"+{coins}";
        ObjekatDodavanje.SetActive(true);
        table.zvukPobedioSi.Play();
        if (++brojPobedaNaTezini >= WinsToRise && Tezina < Bot.Expert)
        {
            Tezina++;
            brojPobedaNaTezini = 0;
        }
    }

    private void ReportGame()
    {
        if (++brojIgara % 2 == 0)
        {
            Log.Info("Manager reklama!");
        }

        var game = MiniGame.Current;
        Settings.AddInt(game.LifetimeKey, 1);
        Komunikacija.Sistem.Eventi_Param(game.GameOverEvent, $"{game.LifetimePlays}");
        Komunikacija.Sistem.Eventi_Param_Int(game.GameOverEvent, game.LifetimePlays);
    }
}

namespace Tavi.Gameplay.MiniGames.Mastermind;

// The end of a game: the cover opens, then the score is settled on a panel.
public sealed partial class Galavana
{
    public const string RevealClip = "AnimacijaZaTablu";

    private const float RevealSeconds = 2;

    /// <summary>The cover over the code.</summary>
    public required ClipPlayer Tabla;

    /// <summary>The holders of the won and of the lost panel.</summary>
    public required SceneObject KrajHolder, KrajHolder2;

    public required Label ScoreText;
    public required Label HighScoreText;

    /// <summary>The coins of this win.</summary>
    public required Label dobijeni_novcici_won;

    /// <summary>The lost panel's places for the code, so that a player who missed it sees it in full.</summary>
    public required SceneObject[] answer;

    /// <summary>The running score.</summary>
    public int poeni;

    /// <summary>The end of this game is still to come.</summary>
    public bool kraj = true;

    private float sceneStart;

    protected override void OnCreate() => sceneStart = Clock.Time;

    private void SetScore(int points)
    {
        WinningRun.Score = points;
        poeni = WinningRun.Score;
        skor.Text = ScoreText.Text = $"{poeni}";
    }

    private void EndGame(bool solved)
    {
        kraj = false;
        if (solved)
        {
            SetScore(poeni + WinningRun.PointsFor(indekslinija, Clock.Time - sceneStart));
        }

        StartRoutine(Reveal(solved));
    }

    private IEnumerator<Wait> Reveal(bool solved)
    {
        Tabla.Play(RevealClip);
        onlooker.Play(solved ? Reaction.Cheer : Reaction.Sigh);
        yield return Wait.Seconds(RevealSeconds);

        var best = Math.Max(MiniGame.Current.Best, poeni);
        HighScoreText.Text = $"{best}";
        (solved ? KrajHolder : KrajHolder2).SetActive(true);
        ZvuciMaster.Play(solved ? MastermindSound.Won : MastermindSound.Lost);
        if (solved)
        {
            PayWin(best);
        }
        else
        {
            ShowAnswer();
            WinningRun.End();
        }
    }

    private void ShowAnswer()
    {
        for (var slot = 0; slot < SecretCode.Length; slot++)
        {
            prefabovi[kombinacija[slot]].Spawn(answer[slot]);
        }
    }

    private void PayWin(int best)
    {
        var coins = WinningRun.CoinsFor(Settings.GetInt(WinningRun.WinsKey));
        Settings.AddInt(WinningRun.WinsKey, 1);
        Hub.AddCoins(coins);
        dobijeni_novcici_won.Text = $"{coins}";
        Stage.Find(HostReceivers.Bridge)?.Send(MiniGame.Current.ScoreMessage, best);
    }
}

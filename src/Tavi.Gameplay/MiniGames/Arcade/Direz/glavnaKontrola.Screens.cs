/*
 * Moves the game between its start, play, pause and end screens. OnStart resets the shared state
 * and picks the first screen, OnTap routes buttons by object name, and SetPaused is the one way in
 * and out of the pause. UpaliKraj ends the round and is called by the other half of the class
 * after the last heart or a wrong tap. The static flags outlive the scene, which is how
 * PrepareReplay reaches the next OnStart.
 */
namespace Tavi.Gameplay.MiniGames.Direz;

/// <summary>The start, pause and end screens.</summary>
public sealed partial class glavnaKontrola
{
    public const string StartButton = "StartDugme";
    public const string ResumeButton = "ResumeDugme";
    public const string RestartButton = "RestartDugme";
    public const string QuitButton = "QuitDugme";
    public const string LeaderboardButton = "LeaderboardDugme";

    private const float BlockedSeconds = 1;

    public static bool upaljenaPauza;
    public static bool aktivanPocetniEkran;
    public static bool aktivanKrajEkran;

    /// <summary>The next start is a replay, which skips the start screen.</summary>
    public static bool restartujem;

    public required SceneObject pocetniEkran;
    public required SceneObject gameplayEkran;
    public required SceneObject pauzaEkran;
    public required SceneObject krajEkran;
    public required SceneObject Loader;

    /// <summary>The best score on the end screen.</summary>
    public required Label vrednostScoreTXT;

    public required Label trenutnavrednostScoreTXT;
    public required Label BrojSakupljenihNovcicaTXT;

    private bool upalioKraj;

    /// <summary>Keeps a tap that was meant for a jelly off the end screen's buttons.</summary>
    private bool blokirajKliknaSek;

    /// <summary>
    /// Guards resuming as well as pausing, so the time scale and music stay untouched on the start
    /// and end screens and while the loader shows.
    /// </summary>
    private bool CanPause => !aktivanPocetniEkran && !aktivanKrajEkran && !Loader.IsActive;

    public static void PrepareReplay() => (aktivanKrajEkran, restartujem) = (false, true);

    protected override void OnStart()
    {
        // Leaving from the pause screen can leave time stopped at 0.
        Clock.TimeScale = 1;
        // Must read restartujem before the next line clears it.
        ShowStartScreen(!restartujem);
        restartujem = upaljenaPauza = KrajIgre = aktivanKrajEkran = false;
        brojaUbistva = brojaPromasaja = resetVrednost;
        brojUbistvaTXT.Text = brojCoinaTXT.Text = vrednostScoreTXT.Text = trenutnavrednostScoreTXT.Text = $"{resetVrednost}";
    }

    protected override void OnBackKey() => SetPaused(!upaljenaPauza);

    /// <summary>
    /// Only losing focus acts here; coming back leaves the game paused until the player resumes it.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SetPaused(true);
        }
    }

    protected override void OnTap(string name)
    {
        switch (name)
        {
            case StartButton:
                ShowStartScreen(false);
                break;
            case ArcadeInput.PauseButton or ResumeButton:
                SetPaused(name != ResumeButton);
                break;
            case RestartButton when !blokirajKliknaSek:
                PrepareReplay();
                Hub.Replay();
                break;
            case QuitButton when !blokirajKliknaSek:
                gameplayEkran.SetActive(false);
                // Drops pending work, such as a heart still fading or a delayed UpaliKraj, so that
                // the end screen cannot open while the home scene loads.
                StopRoutines();
                CancelCalls();
                Hub.LeaveForHome(Loader);
                break;
            case LeaderboardButton when !blokirajKliknaSek:
                MiniGame.Current.ShowLeaderboard();
                break;
        }
    }

    private void ShowStartScreen(bool shown)
    {
        pocetniEkran.SetActive(aktivanPocetniEkran = shown);
        gameplayEkran.SetActive(!shown);
    }

    private void SetPaused(bool paused)
    {
        if (!CanPause)
        {
            return;
        }

        pauzaEkran.SetActive(upaljenaPauza = paused);
        // Zero stops movement that is scaled by the clock; taps on jellies are held off
        // separately, by upaljenaPauza in OnFrame.
        Clock.TimeScale = paused ? 0 : 1;
        if (paused)
        {
            pustiZvuk.PauzirajPozadinskuMuziku();
        }
        else
        {
            pustiZvuk.PustiPozadinskuMuziku();
        }
    }

    /// <summary>Shows the end screen, once.</summary>
    private void UpaliKraj()
    {
        // Several calls can arrive for one ending: if the last two hearts go in quick succession,
        // both LoseHeart routines find the misses at the limit. Without this guard the result
        // would be handed to Finish twice.
        if (upalioKraj)
        {
            return;
        }

        // KrajIgre stops the throwing and the jelly taps, and aktivanKrajEkran rules out a pause.
        upalioKraj = KrajIgre = aktivanKrajEkran = blokirajKliknaSek = true;
        CallAfter(BlockedSeconds, () => blokirajKliknaSek = false);
        gameplayEkran.SetActive(false);
        // Finish takes this round's score and coins, and what it returns is shown as the best
        // score.
        vrednostScoreTXT.Text = $"{MiniGame.Current.Finish(brojaUbistva, brojNovcica)}";
        trenutnavrednostScoreTXT.Text = $"{brojaUbistva}";
        BrojSakupljenihNovcicaTXT.Text = $"{brojNovcica}";
        krajEkran.SetActive(true);
        pustiZvuk.PustiZvuk(JellySound.End);
        MiniGame.Current.ReportAchievement();
    }
}

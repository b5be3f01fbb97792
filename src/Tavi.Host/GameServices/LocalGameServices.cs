/*
 * Implements sign-in, scores, achievements and saved games on top of ProfileStore and
 * SavedGameStore, which share one cloud folder. Work on the folder goes through Attempt, which
 * refuses it before sign-in and turns a disk fault into a status and a message. Results go back
 * through Reply, usually by a post to the current world rather than within the call.
 * SelectSavedGame also leaves a flag that the next Commit uses to choose how loudly it reports.
 */
namespace Tavi.Host;

/// <summary>Game services that live in a folder. The profile has no password: signing in is agreeing to keep one.</summary>
internal sealed class LocalGameServices(CloudFolder folder) : IGameServices
{
    private static readonly SavedGame Nothing = new("");

    private readonly SavedGameStore saves = new(folder);
    private readonly ProfileStore profile = new(folder);

    /// <summary>The player has just chosen where to save, and would like to hear that it worked.</summary>
    private bool saveWasChosen;

    public bool IsAuthenticated { get; private set; }

    public void Authenticate(bool silently, Action<bool> done)
    {
        // The assignment sits inside the reply, so IsAuthenticated changes only when that runs,
        // just before done hears of it. Calls made between Authenticate and the reply still see
        // the old value.
        void Finish(bool agreed) => Reply(() => done(IsAuthenticated = agreed));

        if (silently)
        {
            Finish(true);
        }
        else
        {
            Notices.Ask(Word.SignIn, Vignette.Of("host/cloud"), Word.SignInQuestion.Text(), Word.SignIn, Finish);
        }
    }

    public void SignOut()
    {
        IsAuthenticated = false;
        Toast.Show(Word.SignedOut.Text(), "host/cloud");
    }

    public void ReportScore(string leaderboard, long score) => Attempt(() =>
        profile.Add(new ScoreEntry(leaderboard, Settings.GetString("ime_karaktera_", "TAVI"), score, DateOnly.FromDateTime(Clock.Now))));

    public void ShowLeaderboard(string leaderboard) =>
        Attempt(() => LeaderboardSheet.Show(leaderboard, profile.Table(leaderboard), profile.Achievements()), playerWaits: true);

    public void Unlock(string achievement) => Attempt(() =>
    {
        // Checks the profiles of all devices, so an achievement earned elsewhere is neither
        // written nor announced again. The toast comes after the write, because a disk fault
        // throws past it.
        if (!profile.Achievements().Contains(achievement))
        {
            profile.Add(achievement);
            Toast.Show(Word.AchievementUnlocked.Text(GameNames.Of(achievement)), "host/trophy");
        }
    });

    public void FetchSavedGames(Action<RequestStatus, IReadOnlyList<SavedGame>> done)
    {
        List<SavedGame> games = [];
        var status = Attempt(() => games = saves.List(out _));
        Reply(() => done(status, games));
    }

    /// <summary>
    /// Calls done once a choice is made or the list cannot be read. A deletion, or a refusal to
    /// delete, shows the sheet again instead.
    /// </summary>
    public void SelectSavedGame(string title, int mostShown, bool offersNew, Action<RequestStatus, SavedGame> done)
    {
        var (games, someDamaged) = (new List<SavedGame>(), false);
        var status = Attempt(() => games = saves.List(out someDamaged), playerWaits: true);
        if (status != RequestStatus.Success)
        {
            Reply(() => done(status, Nothing));
            return;
        }

        if (someDamaged)
        {
            Notices.Trouble(Word.SavedGameDamaged.Text());
        }

        // The games come longest played first, so the limit drops the least played.
        SavedGamesSheet.Show(title, [.. games.Take(mostShown)], offersNew,
            chosen: game =>
            {
                // Set only where a new game was on offer, which marks the choice as one for
                // saving. Cancelling clears it.
                saveWasChosen = offersNew && game is not null;
                Reply(() => done(game is null ? RequestStatus.Cancelled : RequestStatus.Success, game ?? Nothing));
            },
            deletionAnswered: doomed =>
            {
                if (doomed is not null)
                {
                    Attempt(() => saves.Delete(doomed.Name), playerWaits: true);
                }

                // Lists the folder afresh, so a deleted game is gone from the new sheet and one
                // that could not be deleted is still there.
                SelectSavedGame(title, mostShown, offersNew, done);
            });
    }

    public void Open(string name, Action<RequestStatus, SavedGame> done)
    {
        SavedGame? found = null;
        var status = Attempt(() => found = saves.Find(name, out _)?.Game);
        // A name without a whole version still succeeds and yields a fresh SavedGame of that name.
        // Damage is not reported here but in Read.
        Reply(() => done(status, found ?? new SavedGame(name)));
    }

    public void Read(SavedGame game, Action<RequestStatus, byte[]?> done)
    {
        byte[]? data = null;
        var damaged = false;
        var status = Attempt(() => data = saves.Find(game.Name, out damaged)?.Data, playerWaits: true);
        // Damage counts only if no whole version is left: with one broken and one good file, the
        // good data is returned and the status stays Success. With no file at all, the status is
        // Success and the data null.
        if (data is null && damaged)
        {
            status = RequestStatus.Damaged;
            Notices.Trouble(Word.SavedGameDamaged.Text());
        }

        Reply(() => done(status, data));
    }

    public void Commit(SavedGame game, byte[] data, Action<RequestStatus, SavedGame> done)
    {
        var status = Attempt(() => saves.Write(game, data), playerWaits: saveWasChosen);
        if (status == RequestStatus.Success && saveWasChosen)
        {
            Toast.Show(Word.GameSaved.Text(), "host/cloud");
        }

        // Cleared after a failure too, so a later autosave stays quiet.
        saveWasChosen = false;
        Reply(() => done(status, game));
    }

    /// <summary>No frame runs in the background, and the autosave that going there starts must not wait for a return.</summary>
    private static void Reply(Action callback)
    {
        if (World.Current.InBackground)
        {
            callback();
        }
        else
        {
            World.Current.Post(callback);
        }
    }

    /// <summary>Does work in the folder. A failure is told on a sheet if the player waits for the result, and else in passing.</summary>
    private RequestStatus Attempt(Action work, bool playerWaits = false)
    {
        // Checked before the work runs, so a call while signed out never touches the folder.
        if (!IsAuthenticated)
        {
            Toast.Show(Word.SignInFirst.Text(), "host/cloud");
            return RequestStatus.NotSignedIn;
        }

        if (Disk.Try(work))
        {
            return RequestStatus.Success;
        }

        if (playerWaits)
        {
            Notices.Trouble(Word.CloudFolderFault.Text(), folder.Location);
        }
        else
        {
            Toast.Show(Word.CloudFolderFault.Text(), "host/toolbox");
        }

        return RequestStatus.StorageFault;
    }
}

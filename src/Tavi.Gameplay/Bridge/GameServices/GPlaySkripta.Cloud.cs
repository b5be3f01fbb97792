/*
 * Saves the player's progress to the game services and loads it back. A request starts in Select,
 * where the player picks a game, or goes straight to Open when a name is given; callbacks then
 * lead through SavedGameOpened to Commit or to Client.Read. A load that succeeds ends in a restart
 * from the start scene, one that fails raises LoadAbandoned, and a failed save leaves only a
 * warning in the log.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Bridge;

// The cloud save. Each operation carries its own direction, so that an autosave cannot turn a waiting load into a save.
public sealed partial class GPlaySkripta
{
    private const int MostShownToSave = 4;
    private const int MostShownToLoad = 1;

    /// <summary>
    /// AutoSave writes to this name. A successful load replaces it with the loaded game's name, so
    /// later autosaves continue that game.
    /// </summary>
    public string mAutoSaveName = "Autosave";

    /// <summary>After the next sign-in, look for saved games.</summary>
    public bool loadujIgruPoLoginu;

    /// <summary>The sign-in offer, which hears what was found.</summary>
    public LoginDijalogGoogleGameServices? LogintoSaveloadgame;

    /// <summary>The cover of the next commit, as a PNG.</summary>
    private byte[]? mScreenImage;

    /// <summary>A load has ended without the restart.</summary>
    public event Action? LoadAbandoned;

    public void AutoSave() => SaveToCloud(mAutoSaveName);

    public void _SaveToCloud()
    {
        Komunikacija.Sistem.ZabraniChathead();
        SaveToCloud(null);
    }

    public void _LoadFromCloud()
    {
        Komunikacija.Sistem.ZabraniChathead();
        LoadFromCloud();
    }

    /// <param name="filename">With none, the player chooses.</param>
    public void SaveToCloud(string? filename)
    {
        // RememberSignIn sets Logovan; until then a save, automatic or chosen, ends here without a
        // message.
        if (!Logovan)
        {
            return;
        }

        Log.Info("Saving progress to the cloud...");
        if (filename is null)
        {
            Select(Word.SaveGameProgress, MostShownToSave, saving: true);
        }
        else
        {
            Open(filename, saving: true);
        }
    }

    public void LoadFromCloud()
    {
        Log.Info("Loading game progress from the cloud.");
        Select(Word.SelectSavedGame, MostShownToLoad, saving: false);
    }

    /// <summary>Restores a snapshot and restarts the game. Answers whether it did.</summary>
    public bool ProcessCloudData(byte[]? cloudData)
    {
        // False makes SavedGameLoaded raise LoadAbandoned, on which the load dialog takes its mask
        // off the game.
        if (cloudData is null or [])
        {
            Log.Info("No data saved to the cloud yet...");
            return false;
        }

        Log.Info($"Decoding cloud data from bytes. cloudData lenght = {cloudData.Length}");
        if (!SaveGame.control.SetPlayerData(cloudData))
        {
            Platform.Host.Call("ToastTxt", Word.SavedGameDamaged.Text());
            return false;
        }

        Log.Info("Merging with existing game progress.");
        // Comes after SetPlayerData has accepted the bytes, so the start scene begins with the
        // restored progress and damaged data causes no restart.
        Director.Load(SceneIndex.Start);
        return true;
    }

    /// <summary>Gives the next saved games a cover.</summary>
    public void CaptureScreenshot() => mScreenImage = World.Current.CapturePng(zoom: 0.25f);

    private static void SavedGameWritten(RequestStatus status, SavedGame game)
    {
        if (Succeeded(status, "Error saving game: "))
        {
            Log.Info($"Game {game.Description} written");
        }
    }

    private static bool Succeeded(RequestStatus status, string warning)
    {
        if (status != RequestStatus.Success)
        {
            Log.Warning($"{warning}{status}");
        }

        return status == RequestStatus.Success;
    }

    /// <summary>The player is signed in: the saved-game check, if the sign-in offer asked for it.</summary>
    private void LogovanJe()
    {
        if (loadujIgruPoLoginu)
        {
            // Cleared before the request, so one accepted offer leads to one check and a later
            // sign-in does not repeat it.
            loadujIgruPoLoginu = false;
            Client.FetchSavedGames(SavedGamesFetched);
        }
    }

    private void SavedGamesFetched(RequestStatus status, IReadOnlyList<SavedGame> games)
    {
        Log.Info($"Saved games: {status}, {games.Count}");
        // Failure is matched first, whatever the count, so that a failed request with an empty
        // list shows the error and does not just close the offer. Success with 0 games closes it;
        // success with 3 leads on to the load question.
        switch (status, games.Count)
        {
            case (not RequestStatus.Success, _): LogintoSaveloadgame?.GreskaKodLogovanja(); break;
            case (_, 0): LogintoSaveloadgame?.Quit(); break;
            default: LogintoSaveloadgame?.ImaLoadIgre(); break;
        }
    }

    private void Select(Word title, int mostShown, bool saving) =>
        Client.SelectSavedGame(title.Text(), mostShown, offersNew: saving, (status, game) => SavedGameSelected(status, game, saving));

    private void Open(string name, bool saving) => Client.Open(name, (status, game) => SavedGameOpened(status, game, saving));

    private void SavedGameSelected(RequestStatus status, SavedGame game, bool saving)
    {
        if (Succeeded(status, "Error selecting save game: "))
        {
            Log.Info($"opening saved game:  {game.Name}");
            // A save into a new entry arrives without a name, so it gets "save" plus the clock's
            // binary value. A load keeps the name as it came.
            Open(saving && game.Name.Length == 0 ? $"save{Clock.Now.ToBinary()}" : game.Name, saving);
        }
        else if (!saving)
        {
            LoadAbandoned?.Invoke();
        }
    }

    private void SavedGameOpened(RequestStatus status, SavedGame game, bool saving)
    {
        // A failed save, (false, true), matches no case: Succeeded has already logged it, and
        // LoadAbandoned concerns loads alone.
        switch (Succeeded(status, "Error opening game: "), saving)
        {
            case (true, true): Commit(game); break;
            case (true, false): Client.Read(game, (readStatus, data) => SavedGameLoaded(readStatus, data, game.Name)); break;
            case (false, false): LoadAbandoned?.Invoke(); break;
        }
    }

    private void Commit(SavedGame game)
    {
        Log.Info($"Saving to {game.Name}");
        var data = SaveGame.control.GetPlayerData();
        // Follows the current autosave name: once "save12" has been loaded, a commit to it at
        // level 7 is described as "save12 Level : 7 at" and the time.
        var prefix = game.Name == mAutoSaveName ? $"{mAutoSaveName} " : "";
        var description = $"{prefix}Level : {Leveli_Glavna.trenutni_nivo} at {Clock.Now:yyyy-MM-dd HH:mm:ss}";
        Log.Info(mScreenImage is null ? "No image avail" : $"Save image of len {mScreenImage.Length}");
        // The cover stays in mScreenImage afterwards, so later commits reuse it until
        // CaptureScreenshot runs again.
        Client.Commit(new SavedGame(game.Name, description, TimeSpan.FromSeconds(PlayTime.Seconds), mScreenImage), data, SavedGameWritten);
    }

    private void SavedGameLoaded(RequestStatus status, byte[]? data, string name)
    {
        Log.Info($"SaveGameLoaded, success={status}");
        if (Succeeded(status, "Error reading game: ") && ProcessCloudData(data))
        {
            // Only now, or the next autosave would overwrite a saved game that was never loaded.
            mAutoSaveName = name;
        }
        else
        {
            LoadAbandoned?.Invoke();
        }
    }
}

namespace Tavi.Engine;

/// <summary>The player's profile, with its scores, achievements and saved games. Callbacks come later, on the main thread.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    /// <param name="silently">The player has agreed before, and is not asked again.</param>
    void Authenticate(bool silently, Action<bool> done);

    void SignOut();

    void ReportScore(string leaderboard, long score);

    void ShowLeaderboard(string leaderboard);

    void Unlock(string achievement);

    void FetchSavedGames(Action<RequestStatus, IReadOnlyList<SavedGame>> done);

    /// <summary>Lets the player choose a saved game, or delete one. The entry for a new one has an empty name.</summary>
    void SelectSavedGame(string title, int mostShown, bool offersNew, Action<RequestStatus, SavedGame> done);

    /// <summary>Of conflicting versions the longest played is opened. An unknown name opens an empty saved game.</summary>
    void Open(string name, Action<RequestStatus, SavedGame> done);

    /// <summary>Gives no bytes for a saved game that was never committed.</summary>
    void Read(SavedGame game, Action<RequestStatus, byte[]?> done);

    void Commit(SavedGame game, byte[] data, Action<RequestStatus, SavedGame> done);
}

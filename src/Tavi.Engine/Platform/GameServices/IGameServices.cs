namespace Tavi.Engine;

/// <summary>The player's profile, with its scores and achievements. Callbacks come later, on the main thread.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    /// <param name="silently">The player has agreed before, and is not asked again.</param>
    void Authenticate(bool silently, Action<bool> done);

    void SignOut();

    void ReportScore(string leaderboard, long score);

    void ShowLeaderboard(string leaderboard);

    void Unlock(string achievement);
}

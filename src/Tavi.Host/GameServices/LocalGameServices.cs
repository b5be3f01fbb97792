namespace Tavi.Host;

/// <summary>Game services that live on this computer.</summary>
public sealed class LocalGameServices : IGameServices
{
    public bool IsAuthenticated { get; private set; }

    public void Authenticate(bool silently, Action<bool> done) => World.Current.Post(() => done(IsAuthenticated = silently));

    public void SignOut() => IsAuthenticated = false;

    public void ReportScore(string leaderboard, long score) => Log.Info($"{leaderboard}: {score}");

    public void ShowLeaderboard(string leaderboard) => Log.Info(leaderboard);

    public void Unlock(string achievement) => Log.Info(achievement);
}

namespace Tavi.Gameplay.Bridge;

/// <summary>A scene's contact with the game services: sign-in, leaderboards and achievements here, and the cloud save beside it.</summary>
public sealed partial class GPlaySkripta : Component
{
    public const string ObjectName = "GooglePlay";

    /// <summary>Present while the player is signed in, so that the next scene and the next run sign in unasked.</summary>
    public const string SignedInKey = "LogovanSaGoogle";

    private const int Rechecks = 10;
    private const float RecheckInterval = 0.5f;

    public string[] LeaderBoardIds = Enum.GetNames<Leaderboard>();
    public string[] AchIDs = Enum.GetNames<Achievement>();

    /// <summary>This instance has completed a sign-in.</summary>
    public bool Logovan;

    /// <summary>A sign-in is under way.</summary>
    private bool loguje_se;

    private static IGameServices Client => Platform.GameServices;

    /// <summary>Whether the player is signed in.</summary>
    public bool JelLogovan() => Client.IsAuthenticated;

    /// <summary>Signs in.</summary>
    public void LogujSe()
    {
        Komunikacija.Sistem.ZabraniChathead();
        loguje_se = true;
        Log.Info("krece logovanje");
        if (JelLogovan())
        {
            CompleteSignIn();
        }
        else
        {
            Client.Authenticate(silently: Settings.Has(SignedInKey), Authenticated);
        }
    }

    /// <summary>Signs out.</summary>
    public void IzlogujSe()
    {
        Logovan = false;
        Settings.Delete(SignedInKey);
        Client.SignOut();
        Log.Info("izlogovao se");
    }

    /// <param name="leader">The slot of a <see cref="Leaderboard"/>.</param>
    public void SendScore(int score, int leader)
    {
        Log.Info($"igrica br: {leader} salje skor: {score}");
        if (JelLogovan())
        {
            Client.ReportScore(LeaderBoardIds[leader], score);
        }
    }

    /// <summary>Opens a leaderboard, signing in first if need be.</summary>
    public void ShowLeaderBoard(int indexLeaderboard)
    {
        Komunikacija.Sistem.ZabraniChathead();
        Log.Info($"prikazi leaderboard {indexLeaderboard}");
        if (JelLogovan())
        {
            Client.ShowLeaderboard(LeaderBoardIds[indexLeaderboard]);
            return;
        }

        Client.Authenticate(silently: false, success =>
        {
            if (success)
            {
                RememberSignIn();
                Client.ShowLeaderboard(LeaderBoardIds[indexLeaderboard]);
            }
            else
            {
                Log.Info("greska u logovanju");
            }
        });
    }

    /// <summary>Unlocks the <see cref="Achievement"/> of that slot.</summary>
    public void OtkljucajAch(int ach)
    {
        Log.Info($"otkljucava ach {ach}");
        if (Logovan)
        {
            Client.Unlock(AchIDs[ach]);
        }
    }

    protected override void OnStart()
    {
        if (Logovan || loguje_se)
        {
            Log.Warning("Ignoring repeated call to Authenticate().");
        }
        else if (Settings.Has(SignedInKey))
        {
            LogujSe();
        }
    }

    private void Authenticated(bool success)
    {
        if (success)
        {
            CompleteSignIn();
            Log.Info("logovao se");
            return;
        }

        Log.Info("greska u logovanju");
        loguje_se = false;
        StartRoutine(Recheck());
    }

    /// <summary>A client may report a failure and still complete the sign-in a moment later.</summary>
    private IEnumerator<Wait> Recheck()
    {
        for (var check = 0; check < Rechecks; check++)
        {
            if (JelLogovan())
            {
                CompleteSignIn();
                yield break;
            }

            yield return Wait.Seconds(RecheckInterval);
        }
    }

    private void CompleteSignIn()
    {
        LogovanJe();
        Log.Info("logovao se konacno");
        RememberSignIn();
        loguje_se = false;
    }

    private void RememberSignIn()
    {
        Logovan = true;
        Settings.SetString(SignedInKey, "aaa");
    }
}

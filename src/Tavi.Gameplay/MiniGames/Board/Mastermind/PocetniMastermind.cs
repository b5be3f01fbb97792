namespace Tavi.Gameplay.MiniGames.Mastermind;

/// <summary>The first menu. It gives way to the how-to pages on the very first visit, and to the board once it has been seen.</summary>
public sealed class PocetniMastermind : ButtonPanel
{
    public const string PlayButton = "PlayDugme";
    public const string HowToButton = "HowToDugme";
    public const string LeaderboardButton = "LeaderboardDugme";
    public const string ExitButton = "ExitDugme";
    public const string VisitedKey = "MasterPrvi";

    /// <summary>The menu has been seen in this run.</summary>
    public static bool IzMastermind;

    /// <summary>The how-to pages.</summary>
    public required SceneObject Tutorijal;

    /// <summary>The board.</summary>
    public required SceneObject Master;

    public required SceneObject Loader;

    protected override void OnStart()
    {
        if (!Settings.Has(VisitedKey))
        {
            Settings.SetString(VisitedKey, "aa");
            GiveWayTo(Tutorijal);
        }
        else if (IzMastermind)
        {
            GiveWayTo(Master);
        }

        IzMastermind = true;
    }

    protected override void OnBackKey() => Hub.LeaveForHome(Loader);

    protected override void OnTap(string name)
    {
        if (ActionOf(name) is { } action)
        {
            ZvuciMaster.Play(MastermindSound.Button);
            action();
        }
    }

    private Action? ActionOf(string button) => button switch
    {
        PlayButton => () => GiveWayTo(Master),
        HowToButton => () => GiveWayTo(Tutorijal),
        LeaderboardButton => MiniGame.Current.ShowLeaderboard,
        ExitButton => OnBackKey,
        _ => null,
    };

    private void GiveWayTo(SceneObject screen)
    {
        screen.SetActive(true);
        Object.SetActive(false);
    }
}

/*
 * Turns a tap on a list entry into one of three outcomes: a promoted game's page, one of the
 * game's own scenes, or a refusal because the pet is too tired. Kliknuto_dugme receives the
 * entry's index, picks the outcome and runs it through ClickAnd. Opening the screen also triggers
 * an auto-save.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.MiniGames;

namespace Tavi.Gameplay.Menus;

/// <summary>The mini-games menu. Its list has an empty entry, then the ten games, and then the promoted ones.</summary>
public sealed class Mini_Games_Ekran() : MenuScreen(HomeScreen.MiniGames)
{
    private const int MostPromotedGames = 9;

    public required SceneObject Dijalog_too_tired_to_play;

    public static IEnumerable<PromotedGame> PromotedGames => Platform.Promotions.Games.Take(MostPromotedGames);

    protected override bool ButtonsClick => false;

    /// <summary>An entry of the list was tapped.</summary>
    public void Kliknuto_dugme(int indeks_dugmeta)
    {
        Log.Info($"Indeks dugmeta je:{indeks_dugmeta}");
        // Entry 0 is the empty one, so own games start at 1. With ten of them, entry 10 gives
        // position 9, the last own game, and entry 11 gives 10 - 10 = 0, the first promoted one.
        // Promoted games are tested first, so tiredness does not block them.
        var (position, ownGames) = (indeks_dugmeta - 1, MiniGame.All.Count);
        if (PromotedGames.ElementAtOrDefault(position - ownGames) is { } promoted)
        {
            ClickAnd(() => OpenPage(promoted));
        }
        else if (EnergyKontroler.umoranJe && indeks_dugmeta >= 0 && position < ownGames)
        {
            ClickAnd(Refuse);
        }
        else if (MiniGame.All.ElementAtOrDefault(position) is { } game)
        {
            ClickAnd(() => Play(game));
        }
        else if (indeks_dugmeta == 0)
        {
            Log.Info("Top dugme prazno");
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Komunikacija.Sistem.AutoSaveKomunikacija();
    }

    private static void Play(MiniGame game)
    {
        Komunikacija.Sistem.Eventi(game.StartEvent);
        EnergyKontroler.poceoMiniIgricu = true;
        Director.Load(game.Scene);
    }

    private static void OpenPage(PromotedGame game)
    {
        Komunikacija.Sistem.Eventi($"MINI GAMES - {game.Name}");
        Komunikacija.Sistem.OtvoriIgru(game.Link);
    }

    private void Refuse()
    {
        Dijalog_too_tired_to_play.SetActive(true);
        Close_this_ekran();
    }
}

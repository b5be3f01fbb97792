namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>Fills the statistics page and resets its counts.</summary>
public sealed class StartScript : Component
{
    /// <summary>The rows of the page.</summary>
    public required Label[] Total, Easy, Medium, Hard, Expert, TwoPlayers;

    /// <summary>The statistics page, the theme menu and the main screen.</summary>
    public required SceneObject Statistika, Themes, SvePocetak;

    /// <summary>They show the counts too.</summary>
    public required XoGame[] games;

    /// <summary>Shows the statistics.</summary>
    public void PrikaziStatistiku()
    {
        foreach (var (row, labels) in Tally.AgainstBot.Append(Tally.TwoPlayers).Zip([Total, Easy, Medium, Hard, Expert, TwoPlayers]))
        {
            row.ShowOn(labels);
        }

        Statistika.SetActive(true);
    }

    /// <summary>Forgets the games against the bot.</summary>
    public void ResetujStatistiku1() => Reset(Tally.AgainstBot);

    /// <summary>Forgets the games of two players.</summary>
    public void ResetujStatistiku2() => Reset([Tally.TwoPlayers]);

    /// <summary>Closes the theme menu.</summary>
    public void ZatvoriThemeMenu()
    {
        Themes.SetActive(false);
        SvePocetak.SetActive(true);
    }

    /// <summary>Notes that the player has rated the game.</summary>
    public void Ocenio(string p) => Settings.SetString("ocenio", "1");

    private void Reset(IEnumerable<Tally> rows)
    {
        foreach (var row in rows)
        {
            row.Reset();
        }

        Array.ForEach(games, game => game.UcitajStatistiku());
        PrikaziStatistiku();
    }
}

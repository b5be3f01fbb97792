namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>The main screen's own input: its two menus, and the back key, which leads home without counting a play.</summary>
public sealed class GamePlay : ButtonPanel
{
    public const string StatisticsButton = "Stats";
    public const string ThemesButton = "Themes";

    /// <summary>The game against the bot.</summary>
    public required SceneObject Manager;

    public required SceneObject Loading_Ekran;
    public required SoundSource click;

    protected override void OnStart() => Manager.SetActive(true);

    protected override void OnBackKey() => Hub.LeaveForHome(Loading_Ekran);

    protected override void OnTap(string name)
    {
        if (name is StatisticsButton or ThemesButton)
        {
            click.Play();
            GlavnaSve.Show(name == ThemesButton ? GlavnaSve.ThemeScreen : GlavnaSve.StatisticsScreen);
        }
    }
}

/*
 * Refills the statistics page whenever its screen is enabled, and turns a tapped button's name
 * into an action, with closing taking the same path as the back key.
 */
namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>The statistics screen's buttons.</summary>
public sealed class StatsSkripta : ButtonPanel
{
    public const string CloseButton = "CloseStats";
    public const string ResetOnePlayerButton = "DugmeReset1Play";
    public const string ResetTwoPlayersButton = "DugmeReset2Play";

    public required StartScript page;
    public required SoundSource click;

    protected override void OnEnable() => page.PrikaziStatistiku();

    protected override void OnBackKey() => GlavnaSve.Show(GlavnaSve.MainScreen);

    protected override void OnTap(string name)
    {
        // A name without an action gives null, so that tap neither clicks nor changes anything.
        if (ActionOf(name) is { } action)
        {
            click.Play();
            action();
        }
    }

    /// <summary>
    /// The resets need no redraw here, since StartScript.Reset ends by showing the page again.
    /// </summary>
    private Action? ActionOf(string button) => button switch
    {
        CloseButton => OnBackKey,
        ResetOnePlayerButton => page.ResetujStatistiku1,
        ResetTwoPlayersButton => page.ResetujStatistiku2,
        _ => null,
    };
}

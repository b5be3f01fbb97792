/*
 * Opens the mini-games through the base bar unless EnergyKontroler_Tutorial.umoranJe is set, in
 * which case it only writes a log line.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Tutorial;

/// <summary>The tutorial's living-room bar.</summary>
public sealed class Bot_interfejs_Dnevna_Tutorial : PlayBar
{
    protected override void OpenMiniGames()
    {
        if (EnergyKontroler_Tutorial.umoranJe)
        {
            Log.Info("izadje dijalog Too tired to play, drink an energy potion or go to sleep");
        }
        else
        {
            base.OpenMiniGames();
        }
    }
}

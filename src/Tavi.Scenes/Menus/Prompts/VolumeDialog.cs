/*
 * Builds the dialog that asks for sound, hangs it among the home screen's dialogs and stores it in
 * the HUD, which the dialog's script gets back as TopInterfejs. Both buttons are captured while
 * the dialog's arguments are evaluated, so the script added afterwards can take them.
 */
using Tavi.Gameplay.Menus;
using Tavi.Kit.Pet;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>Asks the player to turn the sound up.</summary>
internal static class VolumeDialog
{
    public static void AddTo(HomeParts home) => home.Dialogs.With(home.Hud.PumpUpVolumeDijalog = Ui.Dialog(
        "Volume",
        Word.Sound,
        4.7f,
        5,
        Buttons.Close("Close").At(2.15f, 2.3f).As(out var close),
        new PetRig("Unheard pet") { Expression = Expression.Curious }.Root.At(-0.75f, 0.1f).Scaled(0.43f).Swaying(),
        Ui.Picture("signs/speaker").At(0.95f, 0.85f).Scaled(1.6f).Pulsing(0.07f, 0.6f),
        Ui.Text(Word.VolumeRequest, TextSize.Body, 4.1f, 1.1f).At(0, -0.65f),
        Buttons.Wide("OK", Word.Ok, Palette.Leaf).At(0, -1.75f).As(out var ok))
        .With(new Pump_up_volume_dijalog { dugme_close = close, dugme_OK = ok, TopInterfejs = home.Hud }));
}

/*
 * Builds the dialog around a star and a padlock, then hands its buttons and the level's label to
 * Locked_Food_Dijalog.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>The dialog that shows the level at which a food or a potion unlocks.</summary>
internal static class LockedFoodDialog
{
    /// <summary>
    /// The heading for the level starts empty and is passed on as TextNivoBroj. The out variables
    /// are set while the arguments of Ui.Dialog are evaluated, before the initialiser reads them.
    /// </summary>
    public static SceneObject Build(TopInterfejs hud) =>
        Ui.Dialog(
            "Locked_Food_Dijalog", Word.FoodLocked, 4.4f, 4.3f,
            Buttons.Close("Close").At(2, 1.95f).As(out var close),
            Ui.Text(Word.FoodUnlocksAt, TextSize.Body, 3.8f, 0.8f).At(0, 1.25f),
            Ui.Picture("fx/rays", Palette.Sun).At(0, 0.05f).Scaled(0.36f).Spinning(),
            Ui.Picture("kit/star").At(0, 0.05f).Scaled(3.2f).Pulsing(),
            Ui.Heading("", 0.48f, 1.1f).As(out var level),
            Ui.Picture("kit/padlock").At(0.75f, -0.45f).Scaled(1.3f).Swaying(8, 1.6f),
            Buttons.Wide("Keep shopping", Word.Ok, Palette.Leaf).At(0, -1.45f).As(out var ok))
        .With(new Locked_Food_Dijalog
        {
            dugme_close = close,
            dugme_Go_to_shop = ok,
            TextNivoBroj = level.Get<Label>(),
            TopInterfejs = hud,
        });
}

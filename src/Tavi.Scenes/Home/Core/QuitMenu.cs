/*
 * Builds the quit dialog, a swaying pet above the question with a yes and a no button, and hands
 * both buttons out so that HomeParts can pass them to the HUD, because nothing here reacts to a
 * tap.
 */
using Tavi.Kit.Pet;

namespace Tavi.Scenes.Home;

/// <summary>Asks whether the player really wants to leave.</summary>
internal static class QuitMenu
{
    public static SceneObject Build(out SceneObject yes, out SceneObject no)
    {
        var pet = new PetRig("Waiting pet") { Expression = Expression.Pleased };
        return Ui.Dialog(
            "Quit menu",
            Word.Quit,
            4.7f,
            4.6f,
            pet.Root.At(0, 0).Scaled(0.4f).Swaying(3, 2),
            Ui.Text(Word.QuitQuestion, TextSize.Body, 4.1f, 0.9f).At(0, -0.6f),
            Buttons.Wide("Quit yes", Word.Yes, Palette.Coral, 1.9f).At(-1.05f, -1.55f).As(out yes),
            Buttons.Wide("Quit no", Word.No, Palette.Leaf, 1.9f).At(1.05f, -1.55f).As(out no));
    }
}

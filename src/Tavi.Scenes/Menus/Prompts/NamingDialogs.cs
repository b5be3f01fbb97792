/*
 * Builds two full-screen prompts: one where the player names the pet, and one that shows three
 * dressed models and invites the player to dress up. AddTo makes the second first, because the
 * naming component holds a reference to it. The naming prompt is also given to the HUD. Both start
 * switched off, in the layer in front of the dialogs.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Gameplay.Menus;
using Tavi.Kit.Pet;
using Tavi.Scenes.DressUp;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>The naming of the pet after the tutorial, and the invitation to dress it up. The rooms are hidden behind both.</summary>
internal static class NamingDialogs
{
    /// <summary>
    /// Both gardens use this height, so the horizon stays in place from one prompt to the other.
    /// </summary>
    private const float Skyline = -2.2f;

    /// <summary>Leaves room for the cursor on either side of the longest name, clear of the pencil.</summary>
    private const float NameWidth = 3;

    /// <summary>Add these before the other prompts: they are drawn over them, so they must hear the back key first.</summary>
    public static void AddTo(HomeParts home)
    {
        var tryThese = TryThese(home);
        // The assignment also yields the dialog, so it is stored in the HUD and added in one step.
        // Naming goes in ahead of the invitation.
        home.Dialogs.With(home.Hud.Name_Your_Pet_Dijalog = Naming(tryThese), tryThese);
    }

    private static SceneObject Naming(SceneObject tryThese)
    {
        // The label and the cursor are caught while the field is built, and the typing component
        // below needs both. The text starts empty.
        var field = Buttons.Custom(
            "Edit name",
            Collider.Box(4.2f, 0.9f),
            Ui.Card(4.2f, 0.9f, Colour.White),
            Ui.Text("", 0.46f, NameWidth).At(-0.3f, 0).As(out var name),
            SettingsPage.Cursor().As(out var cursor),
            Ui.Picture("icons/pencil", Palette.Sun).At(1.7f, 0).Scaled(1.35f));
        // The panel must be built before the component at the end, which uses the two buttons
        // caught here. The names cross over there: the corner cross is dugme_later, and the wide
        // button with the tick is dugme_close.
        var panel = Ui.Panel(4.8f, 3.8f).At(0, 0.3f).Popping().With(
            new NameYourPetDijalog(),
            Ui.Board(Word.NameYourPet, 3.2f).At(0, 1.9f),
            Buttons.Close("Later").At(2.2f, 1.7f).As(out var later),
            Ui.Text(Word.NameYourPetHint, TextSize.Body, 4, 0.8f).At(0, 0.95f),
            field,
            Buttons.Wide("Name done", Word.Ok, Palette.Leaf, icon: "icons/tick").At(0, -1.15f).As(out var done));
        return FullScreen("Name your pet").With(
            new NameYourPetParent(),
            Party.Garden(Skyline).With(
                new StayLevel(),
                Party.Balloon(-2, -1.2f, Palette.Coral, 2.6f),
                Party.Balloon(2, -1.5f, Palette.Sun, 3.1f),
                new PetRig("Nameless pet").Root.At(0, -4.5f).Scaled(0.68f).Swaying(3)),
            panel,
            new SceneObject("Name field").With(new Upis_Imena
            {
                ime_karaktera_tekst = name.Get<Label>(),
                Kursor = cursor,
                dugme_edit = field,
                dugme_close = done,
                dugme_later = later,
                Try_these_dijalog = tryThese,
            }));
    }

    /// <summary>
    /// This prompt has no corner cross. Its one button is passed as Dugme_Quit, and it is caught
    /// inside the panel, which must therefore come before the component in the argument list.
    /// </summary>
    private static SceneObject TryThese(HomeParts home) => FullScreen("Try these").With(
        Party.Garden(Skyline),
        Party.Bunting(),
        Party.ConfettiRain(),
        Ui.Panel(5.1f, 5.2f).Popping().With(
            Ui.Board(Word.TryThese, 3.4f).At(0, 2.6f),
            Model(-1.6f, 0.38f, Expression.Happy, (Slots.Hat, "pirate"), (Slots.Glasses, "eye-patch")),
            Model(1.6f, 0.38f, Expression.Content, (Slots.Wig, "pigtails"), (Slots.Glasses, "hearts")),
            Model(0, 0.46f, Expression.Thrilled, (Slots.Hat, "wizard")),
            Ui.Text(Word.TryTheseText, TextSize.Body, 4.4f, 0.9f).At(0, -0.8f),
            PromptButtons.Wide("Try them", Word.DressUp, Palette.Leaf, 3.2f).At(0, -1.8f).Pulsing().As(out var button)),
        new TryTheseDijalog { Dugme_Quit = button, Top_Interfejs = home.Hud });

    /// <summary>
    /// Switched off at first, so a prompt stays hidden until something turns it on.
    /// </summary>
    private static SceneObject FullScreen(string name) => new SceneObject(name).At(0, 0, -1).InLayer(Layer.IspredDijaloga).Off();

    /// <summary>
    /// Dresses a pet in designs found by slot and name. A name that is not among the slot's designs
    /// makes First throw while the scene is built, so renaming a design means changing it here too.
    /// The first colourway is used.
    /// </summary>
    private static SceneObject Model(float x, float size, Expression face, params (Slot Slot, string Name)[] outfit)
    {
        var pet = new PetRig("Model") { Expression = face };
        foreach (var (slot, name) in outfit)
        {
            var design = Designs.Of(slot).First(each => each.Name == name);
            pet.Wear(slot.Worn()!, slot.DrawingOf(design), design.Colourways[0]);
        }

        // The last number depends on the place, so the models differ in their swaying: 2.0 at x =
        // -1.6, 2.4 in the middle and 2.8 at 1.6.
        return pet.Root.At(x, -0.15f).Scaled(size).Swaying(4, 2.4f + x / 4);
    }
}

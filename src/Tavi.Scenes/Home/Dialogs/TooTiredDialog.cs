/*
 * Builds the dialog with two ways out of tiredness, the potion and the bed, and ties its buttons
 * to a TooTiredToPlayDijalog. AddTo lays out the parts first, catching each button as it is
 * placed, then fills the logic from them and from the home's needs, levels and HUD.
 */
using Tavi.Gameplay.Home;
using Tavi.Kit.Pet;

namespace Tavi.Scenes.Home;

/// <summary>Says that the pet is too tired for a mini-game, and offers a potion or the bed.</summary>
internal static class TooTiredDialog
{
    public static TooTiredToPlayDijalog AddTo(HomeParts home, Prodavnica_Hrane_I_Pica shop)
    {
        var dialog = Ui.Dialog(
            "Too tired",
            Word.TooTired,
            4.7f,
            6,
            Buttons.Close("Close").At(2.15f, 2.8f).As(out var close),
            SleepyPet().At(0, 0.75f),
            Ui.Text(Word.TooTiredToPlay, TextSize.Body, 4.1f, 1).At(0, 0.1f),
            Choice("Give potion", Word.GivePotion, Ui.Picture("potions/energy").Scaled(0.85f), Palette.Sky)
                .At(-1.05f, -1.6f).As(out var potion),
            Choice("Go to bed", Word.GoToBed, Ui.Picture("hud/moon").Scaled(1.9f), Palette.Plum)
                .At(1.05f, -1.6f).As(out var bed));
        var count = Ui.Text("", TextSize.Body, 0.56f);
        // The badge reaches 0.68 + 0.33 = 1.01 across and 0.88 + 0.25 = 1.13 up, just past the
        // button's half sizes of 0.95 and 1. Its text starts empty and is left to the logic.
        potion["Face"].With(Ui.Card(0.66f, 0.5f, Palette.Cream, lip: 0.04f).At(0.68f, 0.88f).With(count));
        var logic = new TooTiredToPlayDijalog
        {
            dugme_close = close,
            dugme_energy = potion,
            dugme_spavaca = bed,
            kolicina_napitaka = count.Get<Label>(),
            Kontroler_Energije = home.Needs,
            LeveliGlavna = home.Levels,
            Top_Interfejs = home.Hud,
            Ekran_Grad = shop.Object,
        };
        home.Dialogs.With(dialog.With(logic));
        return logic;
    }

    /// <summary>
    /// At 1.9 wide and centred 1.05 to either side, two of these leave a gap of 0.2.
    /// </summary>
    private static SceneObject Choice(string name, Word word, SceneObject picture, Colour colour) => Buttons.Custom(
        name,
        Collider.Box(1.9f, 2),
        Ui.Glossy(1.9f, 2, colour),
        picture.At(0, 0.22f).Swaying(),
        Ui.Heading(word, TextSize.Body, 1.7f, 0.56f).At(0, -0.64f));

    private static SceneObject SleepyPet()
    {
        var pet = new PetRig("Sleepy pet") { Expression = new("wide", "heavy", cheeks: "tired") };
        return pet.Root.Scaled(0.4f).Swaying(4, 4);
    }
}

/*
 * Builds the party for reaching a level. AddTo stacks the scenery, medal, ribbon, purse and gift
 * shelf in the dialogue layer, with the labels left blank, and gives the labels and cards to
 * Level_up_Ekran. The finished screen is both stored in Levels and returned. The HUD, the kitchen
 * bar and the menu's data manager are read while building, so they must be set up before the call.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Gameplay.Home;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.DressUp;

/// <summary>The party over the room for a new level: its star, its coins and its gifts.</summary>
internal static class LevelUpScreen
{
    public static SceneObject AddTo(HomeParts home, Dress_Up_Glavna menu, Prodavnica_Hrane_I_Pica shop)
    {
        // Continues the staggered entrance: ribbon at 0.2, purse at 0.45, shelf at 0.6, then the
        // cards at 0.8, 0.95 and 1.1 seconds.
        var cards = Party.Row(Party.GiftCard, spacing: 1.66f, y: -0.2f, delay: 0.8f);

        // It may open over another screen.
        var screen = new SceneObject(nameof(Level_up_Ekran)).At(0, 0, -5).InLayer(Layer.Dijalozi).With(
            Ui.Backdrop(Palette.Plum.Darker(0.35f).WithAlpha(0.88f)),
            Ui.Picture("fx/rays", Palette.Paper).At(0, 2.65f).Scaled(1.15f).Spinning(16),
            Party.Balloon(-2.05f, 1.2f, Palette.Sky, 3),
            Party.Balloon(2.05f, 1.4f, Palette.Mint, 3.6f),
            Party.ConfettiRain(),
            Party.Bunting(),
            new SceneObject("Medal").At(0, 2.85f).Popping().With(
                Ui.Picture("celebration/medal").Swaying(5, 2.4f).With(Ui.Heading("", 0.95f, 1.5f).At(0, -0.03f).As(out var number))),
            Party.Ribbon(Palette.Coral).At(0, 1.45f).Popping(0.2f).With(Ui.Heading("", 0.48f, 3.5f).At(0, 0.04f).As(out var caption)),
            Purse(out var coins).At(0, 0.35f).Popping(0.45f),
            Party.Shelf(Word.NewForYou, cards).At(0, -1.75f).Popping(0.6f),
            Buttons.Wide("Level-up exit", Word.Continue, Palette.Leaf).At(0, -3.45f).Popping(LevelScreen.CheerTime).As(out var exit),
            Party.Popper().At(0, 2.65f));
        screen.With(new Level_up_Ekran
        {
            Dugme_1 = cards[0],
            Dugme_2 = cards[1],
            Dugme_3 = cards[2],
            Polje_exit = exit,
            text_broj_levela_1 = caption.Get<Label>(),
            text_broj_levela_2 = number.Get<Label>(),
            text_broj_novcica = coins.Get<Label>(),
            Top_interfejs = home.Hud,
            Dress_skripta = menu,
            Prodavnica_Hrane_skripta = shop,
            MenadzerPodataka = menu.Menadzer_Podataka,
            Bottom_Interfejs_Kuhinja = home.Rooms.Bars[Room.Kitchen],
        });
        return home.Levels.Ekran_Reached_Level = home.AddScreen(screen, HomeScreen.LevelUp);
    }

    /// <summary>
    /// The out value is the text, not the card, because As comes before the coin is added. The coin
    /// is the text's child and so moves with it, ending 1.04 - 0.3 = 0.74 right of the card's
    /// centre.
    /// </summary>
    private static SceneObject Purse(out SceneObject coins) => Ui.Card(2.4f, 0.8f, Palette.Cream, radius: 0.4f).With(
        Ui.Text("", 0.46f, 1.4f).At(-0.3f, 0).As(out coins).With(Ui.Picture("kit/coin").At(1.04f, 0).Scaled(1.2f).Pulsing(0.08f)));
}

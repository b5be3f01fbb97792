/*
 * Builds the screen that shows progress towards the next level. It makes no pet of its own: the
 * home's pet is shown, and a PetView tells the fitting code how high it may reach. AddTo composes
 * the scenery, bar and gift cards, wires them to Level_progress_Ekran, and passes two labels to
 * Levels. The screen itself is kept by the pet controller. The bar reads the HUD's star cover, so
 * both show the same progress.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Gameplay.Home;
using Tavi.Scenes.Home;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.DressUp;

/// <summary>The pet on a podium in the garden, the way to the next level, and what that level brings.</summary>
internal static class LevelProgressScreen
{
    /// <summary>
    /// The track's mask, the fill and the distance that the fill slides all use this width; if they
    /// differed, the bar would show a wrong share.
    /// </summary>
    private const float BarWidth = 3.9f;
    private const float BarHeight = 0.3f;
    /// <summary>
    /// Places the ribbon and also sets the pet's ceiling, so moving the ribbon moves the limit with
    /// it.
    /// </summary>
    private const float RibbonY = 4.35f;
    private const float RibbonScale = 0.85f;

    /// <summary>How far the pet keeps from the ribbon above it.</summary>
    private const float PetMargin = 0.08f;

    /// <summary>How far the exit stands in from the screen's right side.</summary>
    private const float ExitInset = 0.46f;

    public static void AddTo(HomeParts home, Dress_Up_Glavna menu, Prodavnica_Hrane_I_Pica shop)
    {
        var cards = Party.Row(Party.GiftCard, spacing: 1.66f, y: -0.2f, delay: 0.15f);
        // The twinkles are children of the screen, not of the shelf, so the shelf's -2.7 and the
        // cards' -0.2 are added by hand to give -2.9. Move the shelf or the cards and this must
        // follow.
        SceneObject[] twinkles = [.. cards.Select(card => Twinkle().At(card.LocalX, -2.9f))];
        var screen = new SceneObject(nameof(Level_progress_Ekran)).With(
            Party.Garden(skyline: 1.1f).InLayer(Layer.Zadnji)
                .With(Ui.Picture("celebration/podium").At(0, 0.45f).Scaled(0.9f).As(out var podium)),
            Party.Ribbon(Palette.Plum).At(-0.3f, RibbonY).Scaled(RibbonScale).DroppingIn()
                .With(Ui.Heading("", 0.48f, 3.5f).At(0, 0.04f).As(out var stage)),
            Progress(home.Controls.LevelCover, out var level).At(0.3f, -0.8f),
            Party.Shelf(Word.AtNextLevel, cards).At(0, -2.7f)
                .With(Ui.Picture("kit/hand").At(-1.5f, -0.5f).Bobbing().Off().As(out var hand)),
            ScreenEdges.Right(home.Frame.Camera, Buttons.Close("Progress exit").At(-ExitInset, 4.45f).As(out var exit))).With(twinkles);
        screen.With(new Level_progress_Ekran
        {
            Dugme_1 = cards[0],
            Dugme_2 = cards[1],
            Dugme_3 = cards[2],
            Polje_exit = exit,
            Podium = podium,
            Ruka = hand,
            aktivni_dugmici = twinkles,
            ostalo = home.Controls.Root,
            partikli_spavanje = home.Pet.Animated.SleepParticles,
            Leveli_Glavna_Skripta = home.Levels,
            Top_interfejs = home.Hud,
            Dress_skripta = menu,
            Prodavnica_Hrane_skripta = shop,
            Bottom_Interfejs_Kuhinja = home.Rooms.Bars[Room.Kitchen],
        });
        (home.Levels.nivo_level_progress, home.Levels.text_nivo_2) = (stage.Get<Label>(), level.Get<Label>());
        home.PetController.Level_progress_ekran = home.AddScreen(screen, HomeScreen.LevelProgress);
        // The ceiling is the ribbon's lower edge less a margin. If the drawing's lowest point were
        // -0.4, it would be 4.35 - 0.34 - 0.08 = 3.93. With no floor, the pet is only scaled about
        // its feet, not lifted.
        home.Pet.InView.Add(new PetView(screen, Floor: null, RibbonY + RibbonScale * Art.Get(Party.RibbonArt).Bounds.Min.Y - PetMargin));
    }

    /// <summary>A bar that fills as far as the HUD's star has.</summary>
    private static SceneObject Progress(SceneObject starCover, out SceneObject level)
    {
        // The fill keeps its full size and slides in from the left behind the mask, so its round
        // end isn't squeezed at low progress.
        var fill = new SceneObject("Fill").With(
            new Plate(BarWidth, BarHeight, BarHeight / 2) { Colour = Palette.Sun },
            new Plate(BarWidth - 0.2f, 0.07f, 0.035f) { Colour = Colour.White.WithAlpha(0.5f), Offset = new Vector2(0, 0.07f) });
        // The cover's height runs from 1 for no progress to 0 for full. At time 0 the fill is a
        // whole width to the left, out of sight; with the cover at 0.25 it ends at 3.9 * (0.75 -
        // 1) = -0.975, leaving three quarters showing. The cover is read as the clip runs, not
        // when the screen is built.
        var filling = new Clip("Fill", 0.6f).Drive(time => fill.LocalX = BarWidth * ((1 - starCover.LocalScale.Y) * time / 0.6f - 1));
        return Ui.Card(BarWidth + 0.2f, BarHeight + 0.2f, Palette.Cream, radius: BarHeight).Entering(filling).With(
            new SceneObject("Track").With(new Mask(BarWidth, BarHeight, BarHeight / 2), fill),
            Ui.Picture("celebration/medal").At(-BarWidth / 2 - 0.3f, 0).Scaled(0.45f),
            Ui.Heading("", 0.4f, 0.7f).At(-BarWidth / 2 - 0.3f, -0.02f).As(out level));
    }

    private static SceneObject Twinkle() => new SceneObject("Twinkle").With(new Particles("fx/sparkle")
    {
        Rate = 3,
        Area = ItemCard.WindowSize,
        Speed = (0.1f, 0.3f),
        Size = (0.5f, 0.9f),
        Colour = Palette.Sun,
    });
}

/*
 * Builds the growth celebration and hands it to a gameplay component. AddTo first makes a dressed
 * pet and a row of presents, then composes the scenery round them, keeping hold of the objects
 * that must react later. Only then does it attach Grow_up_Ekran, since that component is given
 * those finished objects. Last, the screen is registered with the home and kept in Levels, where
 * the level logic can reach it.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Gameplay.Home;
using Tavi.Kit.Pet;
using Tavi.Scenes.Home;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.DressUp;

/// <summary>The pet shoots up beside a height chart, and three presents lead on to the level's gifts.</summary>
internal static class GrownUpScreen
{
    /// <summary>
    /// The podium and the pet both stand at this height and must move together; the chart hangs 0.3
    /// lower, at -1.4.
    /// </summary>
    private const float Feet = -1.1f;

    /// <summary>How far the exit stands in from the screen's right side.</summary>
    private const float ExitInset = 0.46f;

    /// <summary>
    /// Indexed by a present's place in the row, so it needs a colour for each button that Party.Row
    /// makes.
    /// </summary>
    private static readonly Colour[] Wrappings = [Palette.Coral, Palette.Sky, Palette.Plum];

    public static void AddTo(HomeParts home, Dress_Up_Glavna menu, SceneObject levelUp)
    {
        var figure = new PetRig("Figure").WithWardrobe();
        // The presents pop at 1.6, 1.75 and 1.9 seconds, while the pet's last spring, which starts
        // at 0.95 and peaks at 1.9, is finishing.
        var presents = Party.Row(Present, spacing: 1.65f, y: -3.75f, delay: 1.6f);
        var screen = new SceneObject(nameof(Grow_up_Ekran)).At(0, 0, -5).With(
            Party.Garden(skyline: -0.2f),
            Ui.Picture("celebration/height-chart").At(-2.15f, Feet - 0.3f),
            Party.Balloon(2.2f, 0.6f, Palette.Coral, 3),
            Party.Balloon(2.3f, -0.2f, Palette.Sun, 3.7f),
            Ui.Picture("celebration/podium").At(0, Feet),
            Growing(figure).At(0, Feet),
            Party.Bunting(),
            Party.Ribbon(Palette.Coral).At(0, 3.55f).DroppingIn().With(Ui.Heading(Word.GrowingUp, 0.42f, 3.6f).At(0, 0.04f)),
            Ui.Heading(Word.PickAPresent, TextSize.Title, 5).At(0, -2.55f).Popping(1.6f),
            ScreenEdges.Right(home.Frame.Camera, Buttons.Close("Grown-up exit").At(-ExitInset, 4.5f).Popping(LevelScreen.CheerTime).As(out var exit)),
            Party.Popper().At(0, 1).Off().As(out var popper)).With(presents);
        // The popper was built switched off and is passed on here, so nothing bursts until
        // something switches it on.
        screen.With(new Grow_up_Ekran
        {
            Dugme_1 = presents[0],
            Dugme_2 = presents[1],
            Dugme_3 = presents[2],
            Polje_exit = exit,
            partikli = popper,
            elementi_za_dress_up = figure.Holders,
            kapci = figure.Eyelids,
            Glavna_Dress_Up = menu,
            Top_interfejs = home.Hud,
            Level_up_ekran = levelUp,
        });
        home.Levels.Grow_up_ekran = home.AddScreen(screen, HomeScreen.GrownUp);
    }

    /// <summary>It crouches, strains, and springs up to its new size just as the confetti flies.</summary>
    private static SceneObject Growing(PetRig pet) =>
        new SceneObject("Growing").With(pet.Root.Pulsing(0.012f, 2.4f)).As(out var size).Entering(
        new Clip("Grow", 2)
            .Scale(size, (0, 0.55f), (0.95f, 0.55f), (1.9f, 0.9f, Ease.Elastic))
            .Squash(pet.Body, (0.3f, 1), (0.9f, 0.78f), (1.1f, 1.18f), (1.4f, 0.94f), (1.7f, 1))
            .Rotation(pet.Sprout, (0.9f, 0), (1.2f, -20), (1.5f, 14), (2, 0)));

    /// <summary>
    /// Both looks lie under one holder and PressedLook gets the pair. The pressed one starts off;
    /// it is wider, flatter and 0.08 lower than the released one, so a press reads as a squash.
    /// </summary>
    private static SceneObject Present(string name, int place)
    {
        // Place also sets the sway period below, 1.2, 1.4 and 1.6 for places 0 to 2, so the
        // presents don't rock in step.
        Colour[] wrapping = [Wrappings[place], Palette.Sun];
        return new SceneObject(name).With(
            Collider.Box(1.3f, 1.4f),
            Ui.Picture("pet/shadow").At(0, -0.62f).Scaled(0.45f),
            new SceneObject("Looks").With(
                Ui.Parts("celebration/present", wrapping).Scaled(1.15f, 0.95f).At(0, -0.08f).Off().As(out var pressed),
                Ui.Parts("celebration/present", wrapping).Scaled(1.1f).Swaying(4, 1.2f + 0.2f * place).As(out var released)),
            new PressedLook(pressed, released));
    }
}

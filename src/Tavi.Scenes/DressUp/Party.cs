/*
 * Supplies the decorations and button rows from which the celebration screens are put together.
 * Each call makes new objects, so screens share looks but no state. Row calls a given builder with
 * each button's name and its place from 0, then positions the result round the middle; the screens
 * pick their buttons out of the array by index. A row's heights are relative to whatever it is
 * added to, such as a Shelf.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.DressUp;

/// <summary>The party things that the level screens share.</summary>
internal static class Party
{
    /// <summary>
    /// Public so that a screen can measure the same drawing that Ribbon shows.
    /// </summary>
    public const string RibbonArt = "celebration/ribbon";

    public static SceneObject Bunting() => Ui.Picture("celebration/bunting").At(0, 5.02f).DroppingIn(1);

    public static SceneObject Ribbon(Colour colour) => Ui.Parts(RibbonArt, colour);

    /// <summary>
    /// The tilt follows the side: x = 2.2 gives -8.8 degrees and x = -2.05 gives 8.2. Bobbing takes
    /// 1.3 times as long as swaying, so the two don't repeat together.
    /// </summary>
    public static SceneObject Balloon(float x, float y, Colour colour, float period) =>
        Ui.Parts("celebration/balloon", colour).At(x, y).Turned(-4 * x).Swaying(5, period).Bobbing(0.1f, period * 1.3f);

    /// <summary>Throws confetti up when it is switched on.</summary>
    public static SceneObject Popper() => new SceneObject("Popper").With(new Particles("fx/confetti", "fx/star", "fx/dot")
    {
        Burst = 70,
        Speed = (2.5f, 7),
        Direction = (10, 170),
        Life = (1, 1.5f),
        Size = (0.8f, 1.4f),
        Gravity = 7,
        Spin = 400,
        Colours = Palette.Bright,
    });

    /// <summary>
    /// The area has no height, so pieces start along a line as wide as the scene, and fall within
    /// 15 degrees of straight down (270).
    /// </summary>
    public static SceneObject ConfettiRain() => new SceneObject("Confetti").At(0, 5.2f).With(new Particles("fx/confetti", "fx/star")
    {
        Rate = 9,
        Area = new Vector2(2 * SceneFrame.HalfWidth, 0),
        Speed = (1.2f, 2.2f),
        Direction = (255, 285),
        Life = (3, 5),
        Size = (0.6f, 1),
        Spin = 240,
        Colours = Palette.Bright,
    });

    /// <summary>Three buttons side by side, which pop up one after the other.</summary>
    public static SceneObject[] Row(Func<string, int, SceneObject> button, float spacing, float y, float delay) =>
    [
        .. Enumerable.Range(0, LevelGifts.MostShown)
            .Select(i => button($"Dugme_{i + 1}", i).At((i - 1) * spacing, y).Popping(delay + 0.15f * i)),
    ];

    /// <summary>A card for one of a level's gifts. With no gift, it shows the shop that it leads to.</summary>
    public static SceneObject GiftCard(string name, int place) =>
        ItemCard.Build(name, Ui.Picture("icons/basket", Palette.Paper).Scaled(1.8f)).Scaled(0.94f);

    /// <summary>
    /// The title board sits at 1.1, half the panel's height, and so straddles its top edge.
    /// </summary>
    public static SceneObject Shelf(Word title, SceneObject[] cards) =>
        Ui.Panel(5.3f, 2.2f).With(Ui.Board(title, 3.8f).At(0, 1.1f)).With(cards);

    public static SceneObject Garden(float skyline) => new SceneObject("Garden").With(
        Ui.Backdrop(Palette.Sky.Lighter(0.45f)),
        Ui.Picture("fx/rays").At(0, skyline + 1.4f).Faded(0.7f),
        Ui.Picture("kit/cloud").At(-2, 3).Scaled(0.7f).Drifting(),
        Ui.Picture("kit/cloud").At(2.2f, 2.4f).Scaled(0.55f).Drifting(period: 12),
        Ui.Picture("celebration/garden").At(0, skyline));
}

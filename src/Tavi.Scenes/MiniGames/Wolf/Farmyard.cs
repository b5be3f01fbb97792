/*
 * Builds the scenery of the egg game, its four chutes with hen, button and wolf, and the two bands
 * that mark where eggs can be caught. WolfScene calls BuildChute per index and Band for each
 * height, then passes the results to Build, which arranges them in one tree. Left and right share
 * their drawings: a side of 1 or -1 scales the picture and flips the positions. Catch heights come
 * from the constants in Eggs, so the bands follow the egg's path.
 */
using Tavi.Gameplay.MiniGames.Wolf;

namespace Tavi.Scenes.MiniGames.Wolf;

/// <summary>The yard and its animals. Everything is drawn for the left side, and mirrored for the right.</summary>
internal static class Farmyard
{
    private const float GroundY = -4.1f;
    private const float BandHeight = 0.7f;

    /// <summary>
    /// Both arrays are indexed by chute, so they need an entry for each one.
    /// </summary>
    private static readonly Colour[] Feathers = [Colour.White, Colour.Hex(0xF2A65E), Colour.Hex(0xFFDD80), Colour.Hex(0xD9C8F5)];
    private static readonly Colour[] ButtonColours = [Palette.Coral, Palette.Sky, Palette.Sun, Palette.Plum];

    public static SceneObject Build(Chute[] chutes, SceneObject eggs, SceneObject[] bands, out SceneObject rabbit) => new SceneObject("Farmyard").With(
        Ui.Picture("farm/sky"),
        Ui.Picture("farm/clouds").Drifting(0.8f, 30),
        Ui.Picture("farm/land"),
        Rabbit().As(out rabbit),
        Ui.Picture("farm/hay").At(0, 1.45f),
        Ui.Picture("farm/coop"),
        Ui.Picture("farm/coop").Scaled(-1, 1),
        new SceneObject("Buttons").With(chutes.Select(chute => chute.Button)),
        eggs,
        new SceneObject("Chutes").With(chutes.SelectMany(chute => new[] { chute.Hen.Object, chute.Wolf })),
        new SceneObject("Bands").With(bands));

    /// <summary>Where the wolf's basket catches the eggs of the upper or the lower chutes. Only its height and depth count.</summary>
    public static SceneObject Band(bool upper) =>
        new SceneObject(upper ? "Upper band" : "Lower band").At(0, BasketOf(upper ? 0 : 1).Y).Scaled(1, BandHeight);

    /// <summary>
    /// An egg is DropToBand = 1.1 below its start when it reaches the band. Going half of 0.7
    /// further puts the centre 1.45 below the start, so the band spans from 1.1 to 1.8 below it.
    /// </summary>
    private static Vector2 BasketOf(int chute) =>
        Chute.StartOf(chute) + new Vector2((Chute.IsLeftOne(chute) ? 1 : -1) * Eggs.Reach, -Eggs.DropToBand - BandHeight / 2);

    public static Chute BuildChute(int index)
    {
        // The side is 1 on the left and -1 on the right. Buttons use -side, so the left ones stand
        // at x = -4.15.
        var (start, side, upper) = (Chute.StartOf(index), Chute.IsLeftOne(index) ? 1 : -1, Chute.IsUpperOne(index));
        // The turn is 45 degrees for the upper left chute, 135 for the lower left, and the same
        // angles negated on the right.
        var arrow = Ui.Parts("kit/round-button", ButtonColours[index]).Scaled(1.65f)
            .With(Ui.Picture("farm/arrow").Turned(side * (upper ? 45 : 135)));
        // The nod lasts 2, 2.3, 2.6 and 2.9 seconds for indexes 0 to 3, which keeps the hens out
        // of step. The chute receives the roost's clip player, and Build reaches the roost again
        // through Hen.Object.
        return new Chute(
            index,
            Roost(Feathers[index], 2 + 0.3f * index).At(start).Scaled(side, 1).Get<ClipPlayer>(),
            Buttons.Custom($"Chute {index}", Collider.Box(3.4f, 2.1f), arrow).At(-side * 4.15f, start.Y - 1.42f),
            Wolf(upper).At(0, GroundY).Scaled(side, 1).Off());
    }

    private static SceneObject Roost(Colour feathers, float nodSeconds)
    {
        var hen = Ui.Parts("farm/hen", feathers).At(-0.5f, -0.2f);
        hen["face"].Swaying(5, nodSeconds);
        var laying = new Clip(Chute.LayingClip, 0.7f)
            .Squash(hen, (0, 1), (0.1f, 0.8f), (0.3f, 1.18f), (0.7f, 1))
            .Rotation(hen["wing"], (0, 0), (0.15f, -55), (0.3f, 0), (0.45f, -45), (0.7f, 0));
        return new SceneObject("Roost").With(hen, Ui.Picture("farm/chute"), new ClipPlayer(laying));
    }

    /// <summary>
    /// The pose is fixed when the wolf is built: the high basket sits 2.1 above the low one. Each
    /// chute has its own wolf, which starts switched off.
    /// </summary>
    private static SceneObject Wolf(bool reachesUp)
    {
        var body = Ui.Parts(reachesUp ? "farm/wolf" : "farm/wolf-crouch");
        body["tail"].Swaying(9, 0.9f);
        body["head"].Turned(reachesUp ? -6 : 4).Swaying(2, 2);
        var sparkles = new Particles("fx/sparkle", "fx/star")
        {
            PlayOnEnable = false,
            Burst = 7,
            Life = (0.3f, 0.5f),
            Speed = (2, 3.5f),
            Direction = (40, 140),
            Colours = [Palette.Sun, Colour.White],
        };
        var basket = Ui.Picture("farm/basket").At(-2.15f, reachesUp ? 3.65f : 1.55f).With(sparkles);
        var figure = new SceneObject("Figure").With(body, basket, Ui.Picture(reachesUp ? "farm/arm-up" : "farm/arm-down"));
        figure.Entering(new Clip("Turn", 0.18f).Squash(figure, (0, 0.93f), (0.18f, 1, Ease.Back)));
        // Only the basket is squashed; the event at 0 fires the sparkles together with it.
        var catching = new Clip("Catch", 0.3f).Squash(basket, (0, 1), (0.08f, 0.75f), (0.3f, 1, Ease.Back)).Event(0, sparkles.Play);
        return new SceneObject("Wolf").With(figure, new ClipPlayer(catching));
    }

    private static SceneObject Rabbit()
    {
        // The sway and the peek act on the picture, so the outer object keeps its place and serves
        // as the switch for showing the rabbit.
        var rabbit = Ui.Picture("farm/rabbit").Swaying(7, 0.8f);
        return new SceneObject("Zec").At(0, 1.75f).Off().With(rabbit)
            .Entering(new Clip("Peek", 0.35f).Scale(rabbit, (0, 0.2f), (0.35f, 1, Ease.Back)));
    }
}

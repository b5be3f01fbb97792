/*
 * Builds the scenery of the reef and the solid, spiky box that encloses play. Obstacles makes both
 * columns of spikes, puts them into the scene and also returns the PreprekeLevoDesno that holds
 * them, so that other scripts can reach it. Left and right come from the same helpers, with a side
 * of -1 or 1 that sets the position and mirrors the picture. The names and tags are constants of
 * the gameplay classes, and they must go on matching.
 */
using Tavi.Gameplay.MiniGames.Spikes;

namespace Tavi.Scenes.MiniGames.Spikes;

/// <summary>The place of Spikes: the water's scenery, and the prickly box about it.</summary>
internal static class Reef
{
    private const float WallX = 2.55f;
    private const float CeilingY = 4.1f;
    private const float FloorY = -3.9f;
    private const int SpikesPerWall = 11;
    /// <summary>
    /// Eleven spikes at this spacing reach from -3.3 to -3.3 + 10 * 0.68 = 3.5, which leaves 0.6
    /// both to the floor at -3.9 and to the ceiling at 4.1. Change the count, the start and the
    /// spacing together.
    /// </summary>
    private const float LowestSpike = -3.3f;
    private const float SpikeSpacing = 0.68f;
    private const float SpikeTravel = 0.55f;
    private const float SpikeTime = 0.22f;

    /// <summary>
    /// Builds a new array at each reading. It lists eight colours, as RockColours does, so one
    /// index picks a matching pair of water and rock.
    /// </summary>
    public static Colour[] WaterColours => Cycle(0x8FB8F5, 0x6FCDEB, 0x74DCC6, 0xB9A8F2, 0xF7B0CE, 0x7FC4F7, 0xA5DE9A, 0xF9C4A0);

    private static Colour[] RockColours => Cycle(0xFF8FC0, 0xA98BF0, 0xFF8A7C, 0x5FD6B4, 0x8E8CF0, 0xFFC93C, 0xD98BE0, 0x5FB4EE);

    public static SceneObject Scenery() => new SceneObject("Scenery").InLayer(Layer.Zadnji).With(
        Ui.Picture("reef/depths"),
        Ui.Picture("reef/shoal").At(-1, 2.6f).Drifting(0.5f),
        Ui.Picture("reef/shoal").At(1.1f, -1.2f).Scaled(-0.7f, 0.7f).Drifting(0.4f, 7),
        Ui.Picture("reef/kelp").At(-1.9f, -3.5f).Swaying(5),
        Ui.Picture("reef/kelp").At(-1.5f, -3.5f).Scaled(0.65f).Swaying(7, 2.3f),
        Ui.Picture("reef/kelp").At(0.7f, -3.5f).Scaled(0.55f).Swaying(6, 2.6f),
        new SceneObject("Bubbles").At(0, -3).With(new Particles("reef/bubble")
        {
            Rate = 1.5f,
            Area = new Vector2(4.5f, 1),
            Life = (4, 7),
            Speed = (0.5f, 0.9f),
            Direction = (85, 95),
            Size = (0.4f, 0.9f),
        }));

    public static SceneObject Obstacles(out PreprekeLevoDesno spikes)
    {
        spikes = new PreprekeLevoDesno
        {
            preprekeLevo = Spikes(-1, PreprekeLevoDesno.LeftOut, PreprekeLevoDesno.LeftIn),
            preprekeDesno = Spikes(1, PreprekeLevoDesno.RightOut, PreprekeLevoDesno.RightIn),
        };
        return new SceneObject("Prepreke").With(spikes.preprekeLevo).With(spikes.preprekeDesno).With(
            spikes,
            new menjanjePozadinePrepreka { boja = RockColours },
            Wall(KontrolaRibe.LeftWall, -1),
            Wall(KontrolaRibe.RightWall, 1),
            Bed(KontrolaRibe.CeilingTag).At(0, CeilingY).Scaled(1, -1),
            Bed(KontrolaRibe.FloorTag).At(0, FloorY),
            Ui.Picture("reef/shore-life").At(0, -4.5f),
            Ui.Picture("reef/crab").At(1.6f, -4.52f).Drifting(0.4f, 4).Swaying(4, 0.5f));
    }

    /// <summary>
    /// Gives one entry for each step and one more for the far end, starting again when the list
    /// runs out: with eight colours, entry 8 is the first colour again. The list must not be empty,
    /// as its length is the divisor.
    /// </summary>
    private static Colour[] Cycle(params uint[] colours) =>
        [.. Enumerable.Range(0, ColourFade.Steps + 1).Select(step => Colour.Hex(colours[step % colours.Length]))];

    /// <summary>
    /// The shift is mirrored together with the picture, so both boxes lie outside the play area.
    /// The left one is centred on -3.05 and the right one on 3.05, which puts their inner faces at
    /// -2.55 and 2.55.
    /// </summary>
    private static SceneObject Wall(string name, int side) =>
        Ui.Picture("reef/wall").Named(name).Tagged(menjanjePozadinePrepreka.OtherObstacleTag).At(side * WallX, 0).Scaled(-side, 1)
            .With(Collider.Box(1, 10, Contact.Solid).Shifted(-0.5f, 0));

    /// <summary>
    /// The box's upper face stands 0.05 above the bed's own position. The ceiling is the same bed
    /// turned over by a vertical scale of -1, so its face points down.
    /// </summary>
    private static SceneObject Bed(string tag) =>
        Ui.Picture("reef/bed").Named(tag).Tagged(tag).With(Collider.Box(2 * WallX, 1, Contact.Solid).Shifted(0, -0.45f));

    private static SceneObject[] Spikes(int side, string grow, string retract) => [.. Enumerable.Range(0, SpikesPerWall).Select(index =>
    {
        // For the left side, shown is -2.55 and hidden is -3.1. A spike starts hidden, where its
        // grow clip begins and its retract clip ends.
        var (shown, hidden) = (side * WallX, side * (WallX + SpikeTravel));
        var spike = Ui.Picture("reef/spike").Tagged(KontrolaRibe.SpikeTag).At(hidden, LowestSpike + index * SpikeSpacing).Scaled(-side, 1);
        return spike.With(
            Collider.Capsule(0.44f, 0.16f, Contact.Solid).Shifted(0.14f, 0),
            new ClipPlayer(
                new Clip(grow, SpikeTime).X(spike, (0, hidden), (SpikeTime, shown, Ease.Back)),
                new Clip(retract, SpikeTime).X(spike, (0, shown), (SpikeTime, hidden, Ease.Out))));
    })];
}

/*
 * Builds a short animated show for each kind of potion, and a pool that hands out copies of it.
 * Build lists the show methods, and each pool's template calls its method and passes the result
 * through Timed, which adds the layer, the fade and the timed return. The shows are put together
 * from a few shared particle helpers and pictures, placed by the height constants for the pet's
 * feet, middle and overhead.
 */
namespace Tavi.Scenes.Home;

/// <summary>The show that each potion puts on around the pet.</summary>
internal static class PotionEffects
{
    /// <summary>
    /// The fade and the return to the pool both use this length, so that a copy goes back just when
    /// it has become invisible.
    /// </summary>
    private const float Length = 2.6f;
    /// <summary>
    /// Emitters stop after this time, well before the show ends, to let the last particles play
    /// out: a stream's live up to 1.1 seconds, so they are gone by 2.4 of the 2.6.
    /// </summary>
    private const float Pouring = 1.3f;
    private const float Middle = -1.1f;
    private const float Feet = -2.6f;
    private const float Overhead = 1.7f;

    private static readonly Colour Pink = Colour.Hex(0xFF7FA8);

    /// <summary>One pool for each kind of potion. A copy returns to it by itself.</summary>
    public static SceneObject Build(out PoolBoy[] pools)
    {
        // The position in this list is the pool's index in the result, so reordering it changes
        // which show an index gives.
        Func<SceneObject>[] shows = [Shrink, Energy, Cure, Hunger, Growth, Everything, HeartCure];
        // The template gets a function, not a finished object, so a show is built when the
        // template calls for it.
        pools = [.. shows.Select(show => new PoolBoy(new Template(() => Timed(show()))))];
        return new SceneObject("Potion effects").With(pools.Select(pool => new SceneObject("Pool").With(pool)));
    }

    /// <summary>
    /// Opacity holds at 1 until 2.1 seconds and falls to 0 at 2.6.
    /// </summary>
    private static SceneObject Timed(SceneObject show) => show
        .InLayer(Layer.Ispred)
        .Entering(new Clip("Fade", Length).Opacity(show, (Length - 0.5f, 1), (Length, 0)))
        .With(new PoolKapUMoru { vremenski_ograniceno = true, vreme_trajanja = Length });

    /// <summary>
    /// The stream rises by itself, so it is turned by 180 and starts overhead to fall instead. The
    /// rings start large with a growth below 1, the reverse of those in Growth.
    /// </summary>
    private static SceneObject Shrink() => new SceneObject("Shrink effect").With(
        Rings(Palette.Sky, size: 1.3f, growth: 0.1f),
        Stream("care/arrow-down", Palette.Sky).At(0, Overhead).Turned(180),
        Puff());

    private static SceneObject Growth() => new SceneObject("Growth effect").With(
        Rings(Palette.Leaf, size: 0.3f, growth: 4.5f),
        Stream("care/arrow-up", Palette.Leaf).At(0, Feet),
        Sparkles(Palette.Leaf, Colour.White));

    private static SceneObject Energy() => new SceneObject("Energy effect").With(
        Ui.Picture("fx/rays", Palette.Sun).At(0, Overhead).Scaled(0.5f).Popping().Spinning(4),
        Ui.Picture("care/sun").At(0, Overhead).Scaled(1.2f).Popping().Swaying(12, 0.6f),
        Emitter(new Particles("care/bolt") { Burst = 6, Rate = 9, Duration = Pouring, Speed = (2.6f, 3.6f), Spin = 90 }));

    private static SceneObject Cure() => new SceneObject("Cure effect").With(
        Stream("care/cross", Colour.White).At(0, Feet),
        Ui.Picture("care/cross").At(0, Overhead).Scaled(2.2f).Popping().Bobbing(0.1f, 0.8f),
        Sparkles(Palette.Mint, Colour.White));

    /// <summary>
    /// Fork and knife bob by opposite amounts, so one goes up while the other goes down.
    /// </summary>
    private static SceneObject Hunger() => new SceneObject("Hunger effect").With(
        Ui.Picture("care/fork").At(-1.8f, Middle).Scaled(1.5f).Popping().Bobbing(0.2f, 0.3f),
        Ui.Picture("care/knife").At(1.8f, Middle).Scaled(1.5f).Popping().Bobbing(-0.2f, 0.3f),
        Ui.Picture("care/rumble").At(0, Feet + 0.6f).Scaled(1.3f).Popping().Drifting(0.06f, 0.12f),
        new SceneObject("Cravings").At(0, 0.7f).With(new Particles("fruit/apple", "fast-food/pizza", "sweets/cookie", "meat/drumstick")
        {
            Rate = 5,
            Duration = Pouring,
            Direction = (40, 140),
            Life = (1, 1.3f),
            Size = (0.45f, 0.6f),
            Spin = 60,
        }));

    /// <summary>
    /// Positive gravity pulls the pieces back down. One shot straight up at 7 climbs for a second
    /// and then drops for the rest of its life, at most 0.4 seconds.
    /// </summary>
    private static SceneObject Everything() => new SceneObject("Everything effect").With(
        Ui.Picture("care/rainbow").At(0, 0.1f).Popping(),
        Emitter(new Particles("fx/star", "fx/confetti")
        {
            Burst = 40,
            Rate = 30,
            Duration = Pouring,
            Direction = (50, 130),
            Speed = (4, 7),
            Gravity = 7,
            Life = (1, 1.4f),
            Size = (1, 1.7f),
            Spin = 300,
            Colours = Palette.Bright,
        }));

    /// <summary>
    /// Negative gravity makes the hearts speed up as they rise. The big heart pops on the outer
    /// object and pulses on the inner one, which keeps the two animations apart.
    /// </summary>
    private static SceneObject HeartCure() => new SceneObject("Heart cure effect").With(
        Emitter(new Particles("care/heart") { Burst = 10, Rate = 8, Duration = Pouring, Speed = (2.6f, 3.2f), Gravity = -1.5f }),
        new SceneObject("Heartbeat").At(0, Overhead).Popping().With(Ui.Picture("care/heart").Scaled(2.4f).Pulsing(0.14f, 0.45f)),
        Sparkles(Pink, Colour.White));

    /// <summary>
    /// Middle is only the starting place: a caller's own At replaces it, as the streams at the feet
    /// and overhead do.
    /// </summary>
    private static SceneObject Emitter(Particles particles) => new SceneObject("Particles").At(0, Middle).With(particles);

    /// <summary>Pictures that rise past the pet, or fall when the object is turned over.</summary>
    private static SceneObject Stream(string picture, Colour colour) => Emitter(new Particles(picture)
    {
        Burst = 3,
        Rate = 11,
        Duration = Pouring,
        Area = new Vector2(4, 0.6f),
        Direction = (90, 90),
        Speed = (2.6f, 3.6f),
        Life = (0.9f, 1.1f),
        Size = (0.7f, 1.2f),
        Colour = colour,
    });

    /// <summary>
    /// With no speed and equal bounds for life and size, the rings stay centred on one spot and
    /// differ only in when they start.
    /// </summary>
    private static SceneObject Rings(Colour colour, float size, float growth) => Emitter(new Particles("care/halo")
    {
        Burst = 1,
        Rate = 3,
        Duration = Pouring,
        Speed = (0, 0),
        Life = (0.8f, 0.8f),
        Size = (size, size),
        Growth = growth,
        Colour = colour,
    });

    /// <summary>
    /// Only a burst is set, with no rate: a single cloud at the start.
    /// </summary>
    private static SceneObject Puff() =>
        Emitter(new Particles("fx/puff") { Burst = 16, Speed = (1.5f, 3), Size = (1.8f, 2.8f), Growth = 0.4f });

    private static SceneObject Sparkles(params Colour[] colours) => Emitter(new Particles("fx/sparkle")
    {
        Rate = 22,
        Duration = Pouring,
        Area = new Vector2(3.6f),
        Speed = (0.1f, 0.4f),
        Size = (0.9f, 1.7f),
        Spin = 120,
        Colours = colours,
    });
}

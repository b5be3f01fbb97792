/*
 * Builds the backdrop in the rear layer: sky, twinkles, drifting clouds, a turning wheel, hills
 * and stage. Everything but the wheel is set up once in Build; BigWheel adds a repeating clip that
 * places the wheel and its cabins from the clip's time.
 */
namespace Tavi.Scenes.MiniGames.Bubble;

/// <summary>The fair at dusk behind the stall.</summary>
internal static class Fairground
{
    private const int Cabins = 8;
    private const float WheelRadius = 1.9f;
    private const float WheelPeriod = 70;

    public static SceneObject Build() => new SceneObject("Fairground").InLayer(Layer.Zadnji).With(
        Ui.Picture("fairground/sky"),
        new SceneObject("Twinkles").At(0, 2).With(new Particles("fx/sparkle")
        {
            Rate = 3,
            Area = new Vector2(9, 6),
            Speed = (0, 0),
            Life = (1, 2),
            Size = (0.3f, 0.5f),
            Growth = 2,
        }),
        Ui.Picture("kit/cloud").At(-2.4f, 1).Scaled(1.2f).Faded(0.35f).Drifting(0.5f, 24),
        Ui.Picture("kit/cloud").At(2.5f, -0.9f).Faded(0.45f).Drifting(0.4f, 18),
        BigWheel().At(-1.7f, -1.9f),
        Ui.Picture("fairground/hills"),
        Ui.Picture("fairground/stage"));

    private static SceneObject BigWheel()
    {
        var wheel = Ui.Picture("fairground/wheel");
        // The list must be made once: a lazy query would create new pictures on each pass, and the
        // clip would move others than those in the scene.
        var cabins = Enumerable.Range(0, Cabins)
            .Select(cabin => Ui.Picture("fairground/cabin", Palette.Bright[cabin % Palette.Bright.Count].Lighter(0.5f))).ToList();
        return new SceneObject("Big wheel").With(wheel).With(cabins).Repeating(new Clip("Turn", WheelPeriod).Drive(time =>
        {
            // Derived from time, not added up, so a full turn ends at -360, which looks like 0,
            // and the repeat shows no jump.
            wheel.LocalRotation = -360 * time / WheelPeriod;
            for (var i = 0; i < Cabins; i++)
            {
                // Cabins are siblings of the wheel and only their position changes, so they stay
                // upright. They sit 45 degrees apart; after 17.5 seconds the wheel is at -90 and
                // cabin 2 is at angle 0.
                cabins[i].At(Maths.Direction(wheel.LocalRotation + i * 360f / Cabins) * WheelRadius);
            }
        }));
    }
}

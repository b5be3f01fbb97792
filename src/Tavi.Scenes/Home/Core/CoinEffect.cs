/*
 * Animates a handful of coins that leap from the pet in a fan and then fly to the purse, with
 * glitter as they land. Build puts all tracks into one clip on a visual that starts switched off,
 * and returns the component for the home to use.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>Five coins that spring from the pet and fly into the purse.</summary>
internal static class CoinEffect
{
    private const int Coins = 5;
    private const float SpringTime = 0.35f;
    private const float Stagger = 0.06f;

    private static readonly Vector2 Source = new(0, -0.6f);

    public static Novcici_efekat Build(SceneObject purse, SceneObject dataManager)
    {
        var glitter = new Particles("fx/sparkle", "fx/star") { Size = (0.5f, 0.9f), Colours = [Palette.Sun, Colour.White] };
        var visual = new SceneObject("Flying coins").Off().With(new SceneObject("Glitter").With(glitter));
        // The last coin lands 0.12 seconds before the clip ends, which leaves its glitter a moment
        // to show.
        var flight = new Clip("Flight", Novcici_efekat.FlightTime + Coins * Stagger).Drive(_ => glitter.Object.Position = purse.Position);
        for (var i = 0; i < Coins; i++)
        {
            var (start, arrival) = (i * Stagger, Novcici_efekat.FlightTime + (i - 1) * Stagger);
            // The angles run 150, 120, 90, 60 and 30, a fan from left to right.
            var top = Source + Maths.Direction(150 - 30 * i) * 1.7f;
            visual.With(Ui.Picture("kit/coin").As(out var coin));
            flight
                .Drive(time => coin.At(PlaceAt(time - start, arrival - start, top, purse.Position.Flat())))
                .Scale(coin, (start, 0), (start + SpringTime, 1.3f, Ease.Back), (arrival, 1))
                .Show(coin, start, arrival)
                .Event(arrival, () => glitter.Emit(3));
        }

        var effect = new Novcici_efekat { MenadzerPodataka = dataManager };
        new SceneObject("Coin effect").InLayer(Layer.Interfejs, 20).With(effect, visual.Entering(flight));
        return effect;
    }

    /// <summary>
    /// Both halves meet at the top point when time is SpringTime, so the coin doesn't jump. It
    /// slows towards the top, then gathers speed.
    /// </summary>
    private static Vector2 PlaceAt(float time, float arrival, Vector2 top, Vector2 purse) => time < SpringTime
        ? Vector2.Lerp(Source, top, Key.Sample([(0, 0), (SpringTime, 1, Ease.Out)], time))
        : Vector2.Lerp(top, purse, Key.Sample([(SpringTime, 0), (arrival, 1, Ease.In)], time));
}

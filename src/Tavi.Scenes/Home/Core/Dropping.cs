/*
 * Builds a dropping with two looks: the mess with its fly and smell, and the sweeping animation.
 * Both hang under one object that starts switched off, beside the component that gets the
 * dropping's number.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>What a neglected pet leaves on the floor, and the broom that sweeps it up.</summary>
internal static class Dropping
{
    public static Skripta_Govno Build(int number, float y)
    {
        var dropping = new Skripta_Govno { indeks_govneta = number };
        // The mess comes before the cleaning, which starts off, so that the sweep doesn't show
        // until it is switched on.
        new SceneObject($"Dropping {number}").At(0, y).Off().With(
            dropping, Collider.Box(0.85f, 0.8f).Shifted(0, 0.35f), Mess(), Cleaning().Off());
        return dropping;
    }

    private static SceneObject Mess() => Ui.Picture("hud/dropping").Pulsing(0.025f, 1.5f).With(
        Ui.Picture("pet-props/fly").At(0.3f, 0.8f).Scaled(0.8f).Bobbing(0.12f, 0.6f).Drifting(0.25f, 1.7f),
        new SceneObject("Smell").At(0, 0.85f).With(
            new Particles("hud/whiff") { Rate = 1.8f, Area = new Vector2(0.7f, 0), Direction = (85, 95), Speed = (0.3f, 0.45f) }));

    private static SceneObject Cleaning()
    {
        var cleaning = new SceneObject("Cleaning").With(
            Ui.Picture("hud/dropping").As(out var mess),
            new SceneObject("Dust").At(0, 0.25f).With(
                new Particles("fx/puff", "fx/sparkle") { Burst = 8, Life = (0.35f, 0.5f), Speed = (1, 2.2f), Size = (0.8f, 1.4f) }),
            Ui.Picture("hud/broom").As(out var broom));
        // The mess shrinks to nothing by 0.25 seconds, during the broom's first strokes; the broom
        // begins to fade at 0.38 and is gone as the clip ends.
        return cleaning.Entering(new Clip("Sweep", 0.5f)
            .Scale(mess, (0, 1), (0.25f, 0, Ease.In))
            .X(broom, (0, 0.6f), (0.18f, -0.4f), (0.32f, 0.3f), (0.5f, -0.6f))
            .Rotation(broom, (0, 10), (0.18f, -25), (0.32f, 10), (0.5f, -30))
            .Opacity(broom, (0.38f, 1), (0.5f, 0)));
    }
}

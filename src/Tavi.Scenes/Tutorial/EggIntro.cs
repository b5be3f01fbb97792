/*
 * Builds the cover that opens the tutorial: an egg in its nest, a poking hand, confetti and a skip
 * button. The egg's whole, cracked and hatched forms stand in the same place, and only the whole
 * one starts switched on. ZaIntroTest receives them, along with the tutorial's driver and splash,
 * which are made by the caller and only passed through here.
 */
using Tavi.Gameplay.Tutorial;
using Tavi.Kit.Pet;
using Tavi.Scenes.DressUp;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Tutorial;

/// <summary>The egg in its nest, on a screen that covers the tutorial.</summary>
internal static class EggIntro
{
    private const int Cracks = 3;
    private const float Ground = -2.6f;

    public static SceneObject Build(SceneObject driver, SceneObject splash)
    {
        // The numbers run from 1, giving egg/crack-1 to egg/crack-3, so a higher count needs a
        // picture for each new number.
        SceneObject[] cracks = [.. Enumerable.Range(1, Cracks).Select(number => Ui.Picture($"egg/crack-{number}").Off())];
        // The capsule is moved up by half its height, 1.75 of 3.5, so its foot rests on the egg's
        // origin: it reaches from -2.6 to 0.9. The cracks hang under the whole egg and so sway
        // with it.
        var egg = new SceneObject("Egg").At(0, Ground).With(
            Collider.Capsule(2.8f, 3.5f).Shifted(0, 1.75f),
            Ui.Picture("egg/whole").Swaying(3, 1.6f).With(cracks).As(out var whole),
            Ui.Picture("egg/cracked").Swaying(5, 0.35f).Off().As(out var cracked),
            new SceneObject("Hatched").Off().With(Hatchling(), Ui.Picture("egg/shells")).As(out var shells));
        return new SceneObject("Intro").At(0, 0, Depth.Cover).InLayer(Layer.IspredDijaloga, 100).With(
            Party.Garden(-1).At(0, 0, 1),
            egg,
            Ui.Picture("egg/nest").At(0, Ground),
            TutorialHints.Poking().At(0.6f, -1.3f).Turned(25).As(out var hand),
            Party.Popper().At(0, -0.5f).Off().As(out var confetti),
            TutorialHints.SkipButton("Skip intro").As(out var skip),
            new ZaIntroTest
            {
                Jaje = egg,
                osnovno_jajce = whole,
                pukotine = cracks,
                raspuknuto_jajce = cracked,
                raspadnute_ljuske = shells,
                partikli = confetti,
                Ruka_za_ljuskanje = hand,
                skip_dugme = skip,
                splash = splash,
                Tutorial_main = driver,
            });
    }

    private static SceneObject Hatchling() =>
        new PetRig("Hatchling") { Expression = Expression.Happy }.Root.At(0, 0.45f).Scaled(0.8f).Popping().Swaying(4, 1.2f);
}

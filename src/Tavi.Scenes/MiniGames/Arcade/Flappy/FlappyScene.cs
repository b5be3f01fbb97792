/*
 * Assembles the flying game and hands the poles, the pilot's pieces, the panels and the sounds to
 * Kontrola. The landscape hangs under the camera, whose kameraPomeraj holds the pilot. Build sets
 * up the camera before Kontrola, because building the landscape yields the cloud and balloon
 * animations that Kontrola takes as Pozadina and Pozadina2.
 */
using Tavi.Gameplay.MiniGames.Flappy;

namespace Tavi.Scenes.MiniGames.Flappy;

/// <summary>Flappy: Tavi flies between sticks of rock in a land of sweets.</summary>
internal static class FlappyScene
{
    private const float MiddleY = 1;
    private const float FirstPoleX = 6;
    private const float Gap = 3;
    private const float StickLength = 7.5f;

    /// <summary>
    /// Colours and sweets are both picked by index modulo the list's length. With five of each, a
    /// colour keeps its sweet: indexes 0 and 5 both give coral with a toffee.
    /// </summary>
    private static readonly Colour[] PoleColours = [Palette.Coral, Palette.Plum, Colour.Hex(0xFF8FC0), Palette.Leaf, Colour.Hex(0xFFA63C)];
    private static readonly string[] Sweets = ["toffee", "doughnut", "lollipop", "cupcake", "cookie"];

    public static IEnumerable<SceneObject> Build()
    {
        var frame = new MiniGameFrame();
        var hud = frame.AddHud();
        var end = frame.AddEndPanel();
        var pilot = new Pilot();
        // An array, because the scene, Bandere and Bombone all read the poles and must find the
        // same objects; Bombone[i] is thus the sweet of Bandere[i].
        var poles = Enumerable.Range(0, Kontrola.PoleCount).Select(index => Pole(index, hud.CoinIcon)).ToArray();
        frame.Music("arcade/sugar-sky", end.Root);
        frame.Interface.With(Explanation().As(out var explanation));
        frame.CameraObject.At(kameraPomeraj.Lead, MiddleY)
            .With(new kameraPomeraj { igrac = pilot.Root }, SweetLand.Build(out var clouds, out var balloons));

        return frame.Around(
            new SceneObject("Bandere").With(poles),
            pilot.Root.At(0, MiddleY),
            Pilot.Crash().As(out var crash),
            new SceneObject(nameof(Kontrola)).With(new Kontrola
            {
                Ptica = pilot.Body,
                MajmunSlika = pilot.Picture,
                MajmunCol = pilot.Collider,
                WingBeat = pilot.WingBeat,
                CrashEffect = crash,
                Bandere = poles,
                Bombone = [.. poles.Select(pole => pole.Get<CollTrigger>().Dete)],
                Objashnjenje = explanation,
                Broj = hud.Score,
                HighScoreText = hud.Coins,
                Kraj_Score_tekst = end.Score,
                Kraj_High_tekst = end.Best,
                Kraj_Coins_tekst = end.Coins,
                HUD = hud.Root,
                PauzaMeni = frame.AddPausePanel(hud.Root),
                KrajEkran = end.Root,
                Pozadina = clouds,
                Pozadina2 = balloons,
                KlikZvuk = frame.Sound("arcade/flap"),
                BonusZvuk = frame.Sound("arcade/sweet"),
                GameOverZvuk = frame.Sound("arcade/bump"),
            }));
    }

    private static SceneObject Pole(int index, SceneObject coinIcon)
    {
        var colour = PoleColours[index % PoleColours.Length];
        // The sticks' tips lie at -1.5 and 1.5, and the upper stick is turned upside down by its
        // scale of -1. The thin trigger fills the gap between them, so the pilot meets it at any
        // height there.
        return new SceneObject($"Bandera {index}").At(FirstPoleX + index * Kontrola.PoleSpacing, 0).With(
            Stick(colour).At(0, -Gap / 2),
            Stick(colour).At(0, Gap / 2).Scaled(1, -1),
            Ui.Picture($"sweets/{Sweets[index % Sweets.Length]}").Scaled(0.6f).Swaying(10, 1.6f).As(out var sweet),
            Collider.Box(0.1f, Gap, Contact.Trigger),
            new CollTrigger { Dete = sweet, zvezdice = CoinStar.Template(), novcicHud = coinIcon });
    }

    /// <summary>
    /// The origin is the tip. The capsule covers the broad head, from -0.03 to -0.43, and the box
    /// the shaft, from -0.2 to -7.5; they overlap, so no opening is left between them.
    /// </summary>
    private static SceneObject Stick(Colour colour) => Ui.Parts("flappy/pole", colour).With(
        Collider.Capsule(1.04f, 0.4f, Contact.Trigger).Shifted(0, -0.23f),
        Collider.Box(0.8f, StickLength - 0.2f, Contact.Trigger).Shifted(0, -StickLength / 2 - 0.1f),
        new Impact());

    private static SceneObject Explanation() => new SceneObject("Objashnjenje").With(
        Instructions.Note(Word.FlappyHelp).At(0, 2.3f).Popping(),
        Instructions.TappingHand().At(0.4f, -0.5f),
        Instructions.TapToStart().At(0, -2.1f));
}

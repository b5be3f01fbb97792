/*
 * Assembles Spikes and hands KontrolaRibe what it drives: the fish, the spikes, the water, the
 * labels, the panels and the sounds. The frame's panels and the fish come first, because the later
 * parts refer to them. The explanation goes to the interface and the rest into the world, yet the
 * one controller on the fish's root holds references to both. Bubbles and sweets are passed as
 * templates built from methods.
 */
using Tavi.Gameplay.MiniGames.Spikes;

namespace Tavi.Scenes.MiniGames.Spikes;

/// <summary>Spikes: a goldfish swims to and fro between the prickly walls of a reef.</summary>
internal static class SpikesScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var frame = new MiniGameFrame();
        var hud = frame.AddHud();
        var end = frame.AddEndPanel();
        var pause = frame.AddPausePanel(hud.Root);
        var fish = new Goldfish();
        // The same instance is attached to the camera's object and given to KontrolaRibe as
        // glavnaKamera, so both must go on using this variable.
        var water = new menjanjePozadineKamere { kamera = frame.Camera, boja = Reef.WaterColours };
        hud.Bar[ArcadeInput.PauseButton].With(new PauzaSpikes { pauza_ekran = pause });
        frame.Music("spikes/reef-waltz", end.Root);
        frame.Interface.With(Explanation().As(out var explanation));
        frame.CameraObject.With(water);

        // The fish has to come after the score bubble and the obstacles. Arguments are evaluated
        // in order, and its KontrolaRibe reads the progress, progressDisplay and spikes that those
        // calls fill in.
        return frame.Around(
            Reef.Scenery(),
            ScoreBubble(out var progress).As(out var progressDisplay),
            Reef.Obstacles(out var spikes),
            fish.Root.At(0, 0.3f).With(new KontrolaRibe
            {
                anim = fish.Animation,
                rep = fish.Tail,
                kojiMehuric = new Template(Goldfish.Bubble),
                pomoc = new Template(Sweet),
                zvezdice = CoinStar.Template(),
                Prepreke = spikes,
                glavnaKamera = water,
                progres = progressDisplay,
                ProgressTxt = progress,
                Objashnjenje = explanation,
                HUD = hud.Root,
                ScoreHud = hud.Score,
                CoinsHud = hud.Coins,
                CoinIcon = hud.CoinIcon,
                pauzaGame = pause,
                KrajEkran = end.Root,
                Score = end.Score,
                HighScore = end.Best,
                Novcici = end.Coins,
                ZidZvuk = frame.Sound("spikes/wall"),
                TapZvuk = frame.Sound("spikes/blub"),
                BombonicaZvuk = frame.Sound("arcade/sweet"),
                GameOverZvuk = frame.Sound("spikes/prick"),
            }));
    }

    /// <summary>
    /// Returns the bubble switched off and hands its label out separately, because KontrolaRibe
    /// needs both: the object to show and the label to write. PopOnChange watches that same label.
    /// </summary>
    private static SceneObject ScoreBubble(out Label number)
    {
        number = new Label("0", 1.2f, 1.9f, 0) { Colour = Colour.White };
        return Ui.Picture("reef/big-bubble").At(0, 0.6f).Off().Popping()
            .With(new SceneObject("Number").Faded(0.8f).With(number, new PopOnChange(number)));
    }

    /// <summary>
    /// The collider sits beside the look, not on it, so the clips that scale the look from 0.2 to 1
    /// and on to 1.7 leave the trigger's radius at 0.42. The name, the tag and the clip's name are
    /// KontrolaRibe's own constants.
    /// </summary>
    private static SceneObject Sweet()
    {
        const float fade = KontrolaRibe.SweetFadeTime;
        var look = new SceneObject("Look").With(
            Ui.Picture("sweets/toffee").Scaled(0.6f).Swaying(12, 1.4f),
            Ui.Picture("reef/big-bubble").Scaled(0.36f).Pulsing());
        var appear = new Clip("Appear", 0.3f).Scale(look, (0, 0.2f), (0.3f, 1, Ease.Back));
        // Swells and fades over exactly SweetFadeTime, so a change to that constant changes this
        // clip's length too.
        var taken = new Clip(KontrolaRibe.SweetTakenClip, fade).Scale(look, (0, 1), (fade, 1.7f)).Opacity(look, (0, 1), (fade, 0));
        return new SceneObject(KontrolaRibe.SweetName).Tagged(KontrolaRibe.SweetTag)
            .With(look, Collider.Circle(0.42f, Contact.Trigger), new ClipPlayer(appear, taken) { PlayOnEnable = true });
    }

    private static SceneObject Explanation() => new SceneObject("Objashnjenje").With(
        Instructions.Note(Word.SpikesHelp).At(0, 2.1f).Popping().With(new XMLSpikes()),
        Instructions.TappingHand().At(0.6f, -0.6f),
        Instructions.TapToStart().At(0, -2.1f));
}

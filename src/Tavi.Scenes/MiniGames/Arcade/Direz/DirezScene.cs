/*
 * Assembles the jelly game from its frame, HUD, panels, pool of jellies, borders and sounds, and
 * joins them in the initializer of glavnaKontrola. Gameplay starts switched off, with the start
 * screen in the interface. PustajZombije and glavnaKontrola share one pool. Buttons, borders and
 * the heart's clip take their names from constants of the gameplay classes, so a name is to be
 * changed there and not replaced by a literal here.
 */
using Tavi.Gameplay.MiniGames.Direz;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.MiniGames.Direz;

/// <summary>Direz Adada: jellies wobble down a moonlit garden towards Tavi's picnic.</summary>
internal static class DirezScene
{
    private const int HeartCount = 5;

    /// <summary>
    /// A name's place here becomes its index in Zvuci, which is read by JellySound, so the order
    /// must follow that enum's values.
    /// </summary>
    private static readonly string[] Sounds = ["pop", "miss", "oops", "bonk", "end", "tiptoe", "coin"];

    public static IEnumerable<SceneObject> Build()
    {
        var frame = new MiniGameFrame();
        var hud = new GameHud();
        var end = new EndPanel(glavnaKontrola.RestartButton, glavnaKontrola.QuitButton, glavnaKontrola.LeaderboardButton, moreGames: null);
        var pause = PausePanel.Build(glavnaKontrola.ResumeButton, glavnaKontrola.RestartButton, glavnaKontrola.QuitButton)
            .With(new GasiHUDSmash { hudPauza = hud.Bar[ArcadeInput.PauseButton] });
        var pool = new SceneObject("Jellies").At(0, 5.8f).Ordered(2).With(Jellies.Pool());
        // Made into an array at once, since the HUD and glavnaKontrola must hold the same hearts;
        // a lazy query would build new ones each time it is read.
        var hearts = Enumerable.Range(0, HeartCount).Select(Heart).ToArray();
        var gameplay = new SceneObject("Gameplay").Off()
            .With(pool, new PustajZombije { obicniHolder = pool }, hud.Root.With(hearts).InLayer(Layer.Interfejs));
        var sounds = new KontrolaZvuka { Zvuci = [.. Sounds.Select(name => frame.Sound($"direz/{name}"))] };
        sounds.Zvuci[(int)JellySound.Music].Loop = true;
        frame.Interface.With(StartScreen().As(out var start), pause, end.Root);

        return frame.Around(
            Garden(),
            Border(kretanjeZombija.LeftBorder, 1, 14).At(-SceneFrame.HalfWidth - 0.5f, 0),
            Border(kretanjeZombija.RightBorder, 1, 14).At(SceneFrame.HalfWidth + 0.5f, 0),
            Border(kretanjeZombija.Bottom, Ui.Everywhere, 1).At(0, -6.2f),
            new SceneObject(glavnaKontrola.ObjectName).With(sounds, new xmlParserSmash(), new glavnaKontrola
            {
                pustiZvuk = sounds,
                srca = hearts,
                holderZombija = pool,
                pocetniEkran = start,
                gameplayEkran = gameplay,
                pauzaEkran = pause,
                krajEkran = end.Root,
                Loader = frame.Loader,
                brojUbistvaTXT = hud.Score,
                brojCoinaTXT = hud.Coins,
                CoinStar = CoinStar.Template(),
                CoinIcon = hud.CoinIcon,
                vrednostScoreTXT = end.Best,
                trenutnavrednostScoreTXT = end.Score,
                BrojSakupljenihNovcicaTXT = end.Coins,
            }),
            gameplay);
    }

    /// <summary>
    /// A trigger notices what crosses it without stopping it. The side borders are 1 wide with
    /// their middles 0.5 beyond the screen, so their inner faces lie right on its edges. The bottom
    /// one reaches up to -6.2 + 0.5 = -5.7.
    /// </summary>
    private static SceneObject Border(string name, float width, float height) =>
        new SceneObject(name).With(Collider.Box(width, height, Contact.Trigger));

    private static SceneObject Garden() => new SceneObject("Garden").With(
        Ui.Picture("jellies/garden"),
        new SceneObject("Fireflies").With(new Particles("fx/sparkle", "fx/dot")
        {
            Rate = 5,
            Life = (1.5f, 3),
            Speed = (0.1f, 0.35f),
            Size = (0.25f, 0.55f),
            Area = new Vector2(7, 10),
            Colours = [Palette.Paper, Palette.Sun],
        }));

    private static SceneObject Heart(int index)
    {
        const float fade = glavnaKontrola.HeartFade;
        // Five hearts stand centred, from right to left: 1.1, 0.55, 0, -0.55, -1.1. Another
        // HeartCount would push the row off centre unless 1.1 changes too.
        var heart = Ui.Picture("jellies/heart").At(1.1f - index * 0.55f, -4.6f);
        // The heart swells to 1.7 in 0.12 s and has shrunk to 0.1 at HeartFade, which must
        // therefore stay above 0.12 to keep the keys in order.
        return heart.With(new ClipPlayer(new Clip(glavnaKontrola.HeartClip, fade).Scale(heart, (0, 1), (0.12f, 1.7f), (fade, 0.1f))));
    }

    /// <summary>
    /// The lessons draw their jellies through Jellies.Look, so they match those in play. Their rows
    /// are 1 high and 1.1 apart, which leaves 0.1 between them.
    /// </summary>
    private static SceneObject StartScreen() => PanelLook.Dialog(
        "Start screen",
        Word.GameDirezAdada,
        height: 6.2f,
        PanelLook.WaitingPet(),
        Lesson('o', Instructions.TappingHand().Scaled(0.6f), Ui.Heading("×1", TextSize.Title, 1)).At(0, 2.05f),
        Lesson('h', Instructions.TappingHand().Scaled(0.6f), Ui.Heading("×2", TextSize.Title, 1)).At(0, 0.95f),
        Lesson('$', Instructions.TappingHand().Scaled(0.6f), Ui.Picture("kit/coin")).At(0, -0.15f),
        Lesson('b', Ui.Picture("kit/hand").Scaled(0.6f), Ui.Picture("jellies/forbidden").Pulsing()).At(0, -1.25f),
        Buttons.Wide(glavnaKontrola.StartButton, Word.Play, Palette.Leaf, 2.6f, "icons/play").At(0.45f, -2.35f),
        Buttons.Round(glavnaKontrola.QuitButton, "icons/home", Palette.Coral).At(-1.4f, -2.35f));

    /// <summary>A jelly, the hand, and what the hand is to do with it.</summary>
    private static SceneObject Lesson(char kind, SceneObject hand, SceneObject verdict) =>
        Ui.Patch(PanelLook.RowWidth, 1, kind == 'b' ? Colour.Hex(0xFFCFC6) : Palette.Paper).With(
            new SceneObject("Jelly").At(-1.15f, -0.08f).Scaled(0.72f).With(Jellies.Look(kind)),
            hand.At(0, 0.33f),
            verdict.At(1.15f, 0));
}

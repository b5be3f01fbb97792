/*
 * Assembles the egg game and hands its parts to GlavnaSkripta, the controller that sits on the
 * camera object. Build makes the chutes first, because the tutorial overlay, the yard and the
 * controller all use the same ones. The helpers make the sounds, miss icons, sign-in menu and
 * overlay, each returning the references the controller or the scene needs. Eggs and chicks are
 * passed as templates, with an empty object as the eggs' parent.
 */
using Tavi.Gameplay.MiniGames.Wolf;

namespace Tavi.Scenes.MiniGames.Wolf;

/// <summary>Wolf and eggs: a farmhand wolf catches what four hens lay.</summary>
internal static class WolfScene
{
    /// <summary>
    /// The controller has three pairs of miss fields, filled from indexes 0 to 2, so a smaller
    /// number would make Build fail on the missing index.
    /// </summary>
    private const int MissSlots = 3;

    public static IEnumerable<SceneObject> Build()
    {
        var frame = new MiniGameFrame();
        var hud = frame.AddHud();
        var end = frame.AddEndPanel();
        // The array matters: a lazy sequence would build new chutes each time it was walked, and
        // the overlay, yard and controller would then hold different buttons and wolves.
        var chutes = Enumerable.Range(0, Chute.Count).Select(Farmyard.BuildChute).ToArray();
        var cues = Cues(frame, end.Root);
        frame.Music("wolf/barn-dance", end.Root);
        hud.Root.Off();
        // The overlay takes the camera object before GlavnaSkripta is added to it. It holds a
        // reference to the object, so the component added below is there once the scene runs.
        frame.Interface.With(Overlay(frame.CameraObject, chutes).As(out var overlay));
        var eggs = new SceneObject("Eggs");
        // The upper band comes first, and the controller's two band fields rely on that order.
        var bands = new[] { Farmyard.Band(upper: true), Farmyard.Band(upper: false) };
        var yard = Farmyard.Build(chutes, eggs, bands, out var rabbit);
        var misses = MissIcons(hud.Bar);
        frame.Interface.With(LeaderboardMenu().As(out var leaderboardMenu));
        // The camera object is renamed to the controller's ObjectName, so a lookup by that name
        // finds the object with the script.
        frame.CameraObject.Named(GlavnaSkripta.ObjectName).With(new GlavnaSkripta
        {
            Chutes = chutes,
            Zvuci = cues,
            RoditeljJaja = eggs,
            JajePrefab = new Template(Eggs.Rolling),
            pileAnimacija = new Template(Eggs.RunningChick),
            CoinStar = CoinStar.Template(),
            CoinIcon = hud.CoinIcon,
            Zec = rabbit,
            Tutorial = overlay,
            HUD = hud.Root,
            gornjiOpsegHvatanja = bands[0],
            donjiOpsegHvatanja = bands[1],
            leader_board_meni = leaderboardMenu,
            pp0 = misses[0].Half,
            pp1 = misses[1].Half,
            pp2 = misses[2].Half,
            cp0 = misses[0].Whole,
            cp1 = misses[1].Whole,
            cp2 = misses[2].Whole,
            dugmePauza = hud.Bar[ArcadeInput.PauseButton],
            holderPauza = frame.AddPausePanel(hud.Root),
            tablaGameOver = end.Root,
            brojUhvacenihJajaTXT = hud.Score,
            brojCoinaText = hud.Coins,
            finalBrojCoinaText = end.Coins,
            scoreBrojText = end.Score,
            highscoreBrojText = end.Best,
        });
        // The cues were given to the controller above; here the same component also gets an object
        // of its own in the scene.
        return frame.Around(yard, new SceneObject("Zvuci").With(cues));
    }

    private static SkriptaZvuciNoviDizajn Cues(MiniGameFrame frame, SceneObject endPanel) => new()
    {
        button_click = frame.Sound("common/click"),
        egg_collect = frame.Sound("wolf/catch"),
        egg_drop = frame.Sound("wolf/crack"),
        game_over = frame.Sound("wolf/howl"),
        game_start = frame.Sound("wolf/crow"),
        jaje1 = frame.Sound("wolf/lay-1"),
        jaje2 = frame.Sound("wolf/lay-2"),
        jaje3 = frame.Sound("wolf/lay-3"),
        jaje4 = frame.Sound("wolf/lay-4"),
        kokos_ponekad = frame.Sound("wolf/cluck"),
        pilistorac_sound = frame.Sound("wolf/cheep"),
        zec_pojavljivanje = frame.Sound("wolf/rabbit"),
        splash = frame.Loader,
        tablaGameOver = endPanel,
    };

    /// <summary>
    /// Adds a card to the bar with three slots, each a faint egg with a half and a whole miss mark
    /// over it. Both marks start switched off, and the pairs are returned in slot order for the
    /// controller to show.
    /// </summary>
    private static (SceneObject Half, SceneObject Whole)[] MissIcons(SceneObject bar)
    {
        bar.With(Ui.Card(1.9f, 0.7f, Palette.Cream, radius: 0.35f).Named("Misses").At(2.5f, 0).As(out var card));
        return [.. Enumerable.Range(0, MissSlots).Select(slot =>
        {
            // Slot 1 is the centre, so slots 0, 1 and 2 lie at x = -0.54, 0 and 0.54. The
            // collection expression runs the selection once, so the card gets one set of slots.
            card.With(new SceneObject("Slot").At(0.54f * (slot - 1), 0).Scaled(0.8f).With(
                Ui.Picture("farm/egg").Faded(0.25f),
                Ui.Picture("farm/half-miss").Named($"pp{slot}").Off().Popping().As(out var half),
                Ui.Picture("farm/miss").Named($"cp{slot}").Off().Popping().As(out var whole)));
            return (half, whole);
        })];
    }

    /// <summary>Offers to sign in for the best scores. The yard has no button for it; it stops a pause from outside.</summary>
    private static SceneObject LeaderboardMenu()
    {
        var menu = Ui.Dialog("Leaderboard menu", Word.BestScores, 4.7f, 3.6f,
            Ui.Text(Word.SignInQuestion, TextSize.Body, 4, 1.5f).At(0, 0.45f),
            Buttons.Wide("Sign in", Word.SignIn, Palette.Leaf, icon: "icons/trophy").At(0, -1));
        menu.Named("Leaderboard menu")["Panel"].With(Buttons.Close("Close").At(2.1f, 1.6f).OnTap(() => menu.SetActive(false)));
        // The button is found by the name given to Buttons.Wide above, so the two strings must
        // stay equal. The current game is looked up at the tap, not while the scene is being
        // built, and the menu closes before the leaderboard is asked for.
        menu["Panel"]["Sign in"].OnTap(() =>
        {
            menu.SetActive(false);
            MiniGame.Current.ShowLeaderboard();
        });
        return menu.Scaled(MiniGameFrame.UiScale);
    }

    /// <summary>
    /// The hands take their places from the chutes' buttons, 0.15 lower, so the buttons must
    /// already be positioned. Arguments are evaluated in order, which is why the background and
    /// card exist by the time the tutorial component at the end uses them.
    /// </summary>
    private static SceneObject Overlay(SceneObject controller, Chute[] chutes) =>
        new SceneObject("Tutorial").InLayer(Layer.Dijalozi).Off().With(
            Ui.Dim(0.25f).As(out var background),
            new SceneObject("Hands").With(chutes.Select(chute => Instructions.TappingHand().At(chute.Button.X, chute.Button.Y - 0.15f))),
            new SceneObject("Card").As(out var card).With(Ui.Panel(5.4f, 1.7f).At(0, 2.4f).Scaled(MiniGameFrame.UiScale).Popping().With(
                Ui.Board(Word.HowToPlay).At(0, 0.95f),
                Ui.Picture("farm/egg").At(-1.7f, 0.1f),
                Ui.Picture("farm/basket").At(-1.7f, -0.15f).Scaled(0.85f),
                Ui.Picture("icons/tick", Palette.Leaf).At(-0.7f, -0.15f).Scaled(1.4f),
                Ui.Picture("farm/broken").At(0.9f, -0.4f),
                Ui.Picture("icons/close", Palette.Coral).At(2, -0.15f).Scaled(1.4f))),
            new SceneObject("Prompt").At(0, -4.5f).Scaled(MiniGameFrame.UiScale).With(Instructions.TapToStart()),
            new TutorialWolfAndEggs { pozadina = Bouncing(background, card), SveWolfAndEggs = controller, pustena_animacija_dugmeta = true });

    /// <summary>
    /// The clip player sits on the background but squashes the card. Returning the background lets
    /// the tutorial hold one object and play BounceClip through it.
    /// </summary>
    private static SceneObject Bouncing(SceneObject background, SceneObject card) => background.With(new ClipPlayer(
        new Clip(TutorialWolfAndEggs.BounceClip, 0.3f).Squash(card, (0, 1), (0.1f, 0.9f), (0.3f, 1, Ease.Back))));
}

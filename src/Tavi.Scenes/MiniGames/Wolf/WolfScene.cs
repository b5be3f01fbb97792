using Tavi.Gameplay.MiniGames.Wolf;

namespace Tavi.Scenes.MiniGames.Wolf;

/// <summary>Wolf and eggs: a farmhand wolf catches what four hens lay.</summary>
internal static class WolfScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var frame = new MiniGameFrame();
        var hud = frame.AddHud();
        var end = frame.AddEndPanel();
        var chutes = Enumerable.Range(0, Chute.Count).Select(Farmyard.BuildChute).ToArray();
        var cues = Cues(frame, end.Root);
        frame.Music("wolf/barn-dance", end.Root);
        hud.Root.Off();
        frame.Interface.With(Overlay(frame.CameraObject, chutes).As(out var overlay));
        var eggs = new SceneObject("Eggs");
        var yard = Farmyard.Build(chutes, eggs, out var rabbit);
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
            MissIcons = MissIcons(hud.Bar),
            dugmePauza = hud.Bar[ArcadeInput.PauseButton],
            holderPauza = frame.AddPausePanel(hud.Root),
            tablaGameOver = end.Root,
            brojUhvacenihJajaTXT = hud.Score,
            brojCoinaText = hud.Coins,
            finalBrojCoinaText = end.Coins,
            scoreBrojText = end.Score,
            highscoreBrojText = end.Best,
        });
        return frame.Around(yard, new SceneObject("Zvuci").With(cues));
    }

    private static SkriptaZvuciNoviDizajn Cues(MiniGameFrame frame, SceneObject endPanel) => new()
    {
        button_click = frame.Sound("common/click"),
        egg_collect = frame.Sound("wolf/catch"),
        egg_drop = frame.Sound("wolf/crack"),
        game_over = frame.Sound("wolf/howl"),
        game_start = frame.Sound("wolf/crow"),
        jaje = [.. Enumerable.Range(1, Chute.Count).Select(hen => frame.Sound($"wolf/lay-{hen}"))],
        kokos_ponekad = frame.Sound("wolf/cluck"),
        pilistorac_sound = frame.Sound("wolf/cheep"),
        zec_pojavljivanje = frame.Sound("wolf/rabbit"),
        splash = frame.Loader,
        tablaGameOver = endPanel,
    };

    private static (SceneObject Half, SceneObject Whole)[] MissIcons(SceneObject bar)
    {
        bar.With(Ui.Card(1.9f, 0.7f, Palette.Cream, radius: 0.35f).Named("Misses").At(2.5f, 0).As(out var card));
        return [.. Enumerable.Range(0, GlavnaSkripta.brojPropustenihJajaPreKraja).Select(slot =>
        {
            card.With(new SceneObject("Slot").At(0.54f * (slot - 1), 0).Scaled(0.8f).With(
                Ui.Picture("farm/egg").Faded(0.25f),
                Ui.Picture("farm/half-miss").Named($"pp{slot}").Off().Popping().As(out var half),
                Ui.Picture("farm/miss").Named($"cp{slot}").Off().Popping().As(out var whole)));
            return (half, whole);
        })];
    }

    private static SceneObject Overlay(SceneObject controller, Chute[] chutes) =>
        new SceneObject("Tutorial").InLayer(Layer.Dijalozi).Off().With(
            Ui.Dim(0.25f).As(out var background),
            new SceneObject("Hands").With(chutes.Select(chute => Instructions.TappingHand().At(chute.Button.X, chute.Button.Y - 0.15f))),
            Ui.Panel(5.4f, 1.7f).At(0, 2.4f).Scaled(MiniGameFrame.UiScale).Popping().With(
                Ui.Board(Word.HowToPlay).At(0, 0.95f),
                Ui.Picture("farm/egg").At(-1.7f, 0.1f),
                Ui.Picture("farm/basket").At(-1.7f, -0.15f).Scaled(0.85f),
                Ui.Picture("icons/tick", Palette.Leaf).At(-0.7f, -0.15f).Scaled(1.4f),
                Ui.Picture("farm/broken").At(0.9f, -0.4f),
                Ui.Picture("icons/close", Palette.Coral).At(2, -0.15f).Scaled(1.4f)),
            new SceneObject("Prompt").At(0, -4.5f).Scaled(MiniGameFrame.UiScale).With(Instructions.TapToStart()),
            new TutorialWolfAndEggs { pozadina = background, SveWolfAndEggs = controller });
}

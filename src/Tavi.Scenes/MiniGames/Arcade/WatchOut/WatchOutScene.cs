/*
 * Assembles Watch Out: two arenas, a group of figures for each side, the coin, the flash and the
 * KontrolaWatchOut that receives them. The controller's object starts switched off and is passed
 * to the instruction pages. Each group holds a big and a small figure, both switched off, and the
 * small ones carry the trigger script. All of it shares the floor height and the start position
 * that KontrolaWatchOut defines.
 */
using Tavi.Gameplay.MiniGames.WatchOut;

namespace Tavi.Scenes.MiniGames.WatchOut;

/// <summary>Watch Out: a skating act at the circus, which moves out to the funfair after every round of colours.</summary>
internal static class WatchOutScene
{
    /// <summary>A skater is this far from the middle when a jump is best timed.</summary>
    public const float MarkX = 1.2f;

    /// <summary>Beyond the right figure's start, so that only the left figure ever reaches it.</summary>
    private const float FinishX = 4;

    /// <summary>
    /// The first colour also tints both arenas when they are built, so they start out matching the
    /// first entry of Boje.
    /// </summary>
    private static readonly Colour[] Colours =
        [.. new uint[] { 0xA9DDF7, 0xFFC9D8, 0xFFE39A, 0xB4EBB0, 0xFFC7A0, 0xA6EDE4, 0xF3C4F0, 0xD9E8A0 }.Select(Colour.Hex)];

    public static IEnumerable<SceneObject> Build()
    {
        var frame = new MiniGameFrame();
        var hud = frame.AddHud();
        var end = frame.AddEndPanel();
        // Both arenas exist from the start, with the funfair switched off. Each drawing needs
        // parts called wall and floor, since their sprites are looked up by those names below.
        var (bigTop, funfair) = (Arena("watch-out/big-top"), Arena("watch-out/funfair").Off());
        // A single flash serves the small figures of both sides. It is added to the interface
        // further down, not to either group.
        var flash = Flash();
        var left = Group("Levo", facing: 1, flash);
        var right = Group("Desno", facing: -1, flash);
        var coin = Coin();
        // Delovi lists the left group's figures and then the right group's, so its order also
        // depends on Group adding the big figure before the small one. Setting HUD switches the
        // HUD off as well, because Off returns the object that it acts on.
        var controller = new SceneObject(KontrolaWatchOut.ObjectName).Off().With(new KontrolaWatchOut
        {
            Levo = left,
            Desno = right,
            Delovi = [.. left.Children, .. right.Children],
            Boje = Colours,
            Belo = bigTop["wall"].Get<Sprite>(),
            Sivo = bigTop["floor"].Get<Sprite>(),
            Belo2 = funfair["wall"].Get<Sprite>(),
            Sivo2 = funfair["floor"].Get<Sprite>(),
            PrvaPozadina = bigTop,
            DrugaPozadina = funfair,
            novcic = coin,
            zvezdice = CoinStar.Template(),
            coinHUDicon = hud.CoinIcon,
            Brojka = hud.Score,
            HighscoreTextHud = hud.Coins,
            ScoreText = end.Score,
            HighscoreText = end.Best,
            NovciciBroj = end.Coins,
            HUD = hud.Root.Off(),
            PauzaEkran = frame.AddPausePanel(hud.Root),
            KrajEkran = end.Root,
            Jump = frame.Sound("arcade/boing"),
            GameOver = frame.Sound("arcade/bump"),
            novcic_zvuk = frame.Sound("common/coin"),
        });
        frame.Music("arcade/roller-polka", end.Root);
        // The pages need the finished controller, so this can't move above it.
        frame.Interface.With(WatchOutPages.Build(controller), flash);

        // The finish trigger is 0.2 wide around x = 4, so its near edge is at 3.9. FinishX must
        // stay beyond the right figure's start, KontrolaWatchOut.StartX.
        return frame.Around(
            bigTop,
            funfair,
            Ringside(),
            left,
            right,
            new SceneObject("Finish").At(FinishX, 0).With(Collider.Box(0.2f, 10, Contact.Trigger), new SkriptaOpet()),
            new SceneObject(nameof(PustiEfekat)).With(new PustiEfekat(), ArcadeEffects.Crash(Skaters.SmallDrawing)),
            coin,
            controller);
    }

    private static SceneObject Arena(string drawing) => Ui.Parts(drawing, Colours[0]).InLayer(Layer.Zadnji);

    /// <summary>
    /// The two rows of the audience bob by opposite amounts over the same period, so one rises as
    /// the other sinks. The springboards stand at MarkX on either side and show the player where a
    /// jump is best timed. The instructions time their demonstration by the same constant.
    /// </summary>
    private static SceneObject Ringside() => new SceneObject("Ringside").InLayer(Layer.Zadnji).With(
        Ui.Picture("watch-out/audience").At(0.3f, 0.2f).Bobbing(0.04f, 0.87f),
        Ui.Picture("watch-out/audience").At(0, -0.2f).Scaled(-1.08f, 1.08f).Bobbing(-0.04f, 0.87f),
        Ui.Picture("watch-out/barrier").At(0, -0.72f),
        Ui.Picture("watch-out/spotlight").At(-3, 5.2f).Turned(20).Swaying(8, 5),
        Ui.Picture("watch-out/spotlight").At(3, 5.2f).Turned(-20).Swaying(8, 6),
        Ui.Picture("watch-out/springboard").At(-MarkX, KontrolaWatchOut.FloorY).Pulsing(),
        Ui.Picture("watch-out/springboard").At(MarkX, KontrolaWatchOut.FloorY).Pulsing());

    /// <summary>
    /// The group stands at floor height, so a figure's own y is 0 on the ground, which is where the
    /// jump's arc begins and ends.
    /// </summary>
    private static SceneObject Group(string name, int facing, SceneObject flash) =>
        new SceneObject(name).At(0, KontrolaWatchOut.FloorY).With(
            Skaters.Big(name, facing).Off(),
            Skaters.Small(name, facing).Off().With(new TriggerMali { Efekat = flash }));

    private static SceneObject Coin() => new SceneObject("Novcic").At(0, 2.2f).Off().With(
        Ui.Picture("kit/coin").Scaled(1.7f).Popping(),
        new Particles("fx/confetti") { Burst = 18, Life = (0.3f, 0.5f), Speed = (1.5f, 3.5f), Spin = 500, Colours = Palette.Bright });

    /// <summary>
    /// The fade is the patch's entrance and runs from half opacity to none in 0.3 seconds.
    /// Afterwards the patch is invisible but still switched on.
    /// </summary>
    private static SceneObject Flash()
    {
        var flash = Ui.Patch(Ui.Everywhere, Ui.Everywhere, Colour.White).Named("Efekat").Off();
        return flash.Entering(new Clip("Flash", 0.3f).Opacity(flash, (0, 0.5f), (0.3f, 0)));
    }
}

/*
 * Builds the Bubble Shoot scene and wires its parts to the components that run the game. The field
 * initializers make the frame, stall, cannon, pages, sounds and end panel, then Assemble links
 * them in dependency order: gunner, screen controller, board controller, shot ball. The scene, the
 * controllers and the panels hold references to the same objects, so a label or page handed over
 * here is the one on screen.
 */
using Tavi.Gameplay.MiniGames.Bubble;

namespace Tavi.Scenes.MiniGames.Bubble;

/// <summary>Bubble Shoot: Tavi works a cannon at a fairground stall.</summary>
public sealed class BubbleScene
{
    public const float CameraHeight = 13.5f;

    private const float CameraY = -0.22f;

    /// <summary>In the order of <see cref="BubbleSound"/>, up to the unused slot before the music.</summary>
    private static readonly string[] Sounds = ["bump", "over", "fall", "blast", "shoot", "swap", "pop", "kindle", "burn", "splash"];

    private readonly MiniGameFrame frame = new(CameraHeight);
    private readonly Stall stall = new();
    private readonly Cannon cannon = new();
    private readonly BubblePages pages = new();
    /// <summary>
    /// The position in this array is the sound's number. The ten names take 0 to 9, the empty
    /// source takes 10 and the looping music 11, so adding or removing a name shifts the music as
    /// well.
    /// </summary>
    private readonly KontrolaZvukaBubble sounds = new()
    {
        Zvuci =
        [
            .. Sounds.Select(sound => new SoundSource($"bubble/{sound}")),
            new SoundSource(),
            new SoundSource("bubble/fair") { Loop = true, Volume = 0.6f },
        ],
    };

    /// <summary>
    /// Replay and quit take the button names that the pause panel below also uses, so a press
    /// carries the same name from either panel. With no more-games button, the other two round
    /// buttons move closer together.
    /// </summary>
    private readonly EndPanel end =
        new(BubbleScreen.RestartButton, BubbleScreen.QuitButton, KrajEkranbubble.LeaderboardButton, moreGames: null);

    public static IEnumerable<SceneObject> Build() => new BubbleScene().Assemble();

    private IEnumerable<SceneObject> Assemble()
    {
        // The gunner needs the finished cannon, because its shooting clip moves the tube and plays
        // the smoke.
        var gunner = Gunner.Build(cannon);
        var screens = ScreenController();
        var board = BoardController(screens, frame.AddHud(), gunner.Get<StateMachine>());
        // Board and ball refer to each other, so the ball is made second and then set on the board
        // and the screen controller. Load also reads the board's fire page, which BoardController
        // must have filled in by then.
        board.novaLoptica = screens.kugla = cannon.Load(board, sounds);
        frame.CameraObject.At(0, CameraY);
        // The HUD already went into the interface through AddHud, so the pages and then the panels
        // come after it. The screen controller sits on the parent of the panels, not on a panel.
        frame.Interface.With(new SceneObject("Pages").With(pages.All).With(new xmlParserbubble())).With(Screens().With(screens));
        return frame.Around(
            new SceneObject("Zvuci").With(sounds).With(sounds.Zvuci.Select(sound => new SceneObject("Zvuk").With(sound))),
            new SceneObject("Kontrola").With(board),
            Fairground.Build(),
            stall.Root,
            gunner,
            cannon.Root);
    }

    private SceneObject Screens() => new SceneObject("Ekrani").With(
        end.Root.With(new KrajEkranbubble { lastScore = end.Score, bestScore = end.Best }),
        PausePanel.Build(pauzaEkranbubble.ResumeButton, BubbleScreen.RestartButton, BubbleScreen.QuitButton)
            .With(new pauzaEkranbubble { Loader = frame.Loader }));

    /// <summary>
    /// The first two pages are passed as they are, the other five through their Object. The board
    /// receives those same five pages directly.
    /// </summary>
    private kontrolerEkrana ScreenController() => new()
    {
        pustanjeZvuka = sounds,
        zamenaLoptica = cannon.SwapButton,
        tutorijalPart1 = pages.Aiming,
        tutorijalPart2 = pages.Swapping,
        tutorijalPart3 = pages.Metal.Object,
        tutorijalPart4 = pages.Rainbow.Object,
        tutorijalPart5 = pages.Fire.Object,
        tutorijalPart6 = pages.Water.Object,
        tutorijalPart7 = pages.Bomb.Object,
    };

    /// <summary>
    /// The tracer and the board get the same Rows and TopWall, so aiming is worked out against the
    /// objects that the board fills. CeoRed is given the Row method itself, not a finished row. The
    /// novaLoptica field is still unset when this returns.
    /// </summary>
    private KontrolaKugli BoardController(kontrolerEkrana screens, GameHud hud, StateMachine gunner) => new()
    {
        pustiZvuk = sounds,
        kontrolaEkrana = screens,
        ScoreTXT = hud.Score,
        CoinsTXT = hud.Coins,
        OsvojeniNovciciTXT = end.Coins,
        holderKugle = stall.Rows,
        CeoRed = new Template(Stall.Row),
        nultiRed = stall.TopWall,
        tracer = new ShotTracer(stall.Rows, stall.LeftWall, stall.RightWall, stall.TopWall),
        Top = cannon.Barrel,
        laser = cannon.Guide,
        laser2 = cannon.BentGuide,
        gunner = gunner,
        pictures = BallLook.Pictures,
        effects = BubbleEffects.Build(hud.CoinIcon),
        tutorijalDuga = pages.Rainbow,
        tutorijalBomba = pages.Bomb,
        tutorijalMetalna = pages.Metal,
        tutorijalVodena = pages.Water,
        tutorijalVatrena = pages.Fire,
    };
}

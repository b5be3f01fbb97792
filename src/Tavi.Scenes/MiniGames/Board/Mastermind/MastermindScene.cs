/*
 * Assembles the Mastermind scene from a frame, a board and a HUD that belong to one instance, made
 * anew by each Build. Assemble creates the end screens and the reminder first, since the
 * controller and the help button need them, then wires the controller to the board and wraps it in
 * the frame. The camera is centred on the board, and what was drawn for a standard screen is moved
 * and enlarged to the same view.
 */
using Tavi.Gameplay.MiniGames.Mastermind;

namespace Tavi.Scenes.MiniGames.Mastermind;

/// <summary>Mastermind: Tavi cracks the lock of a jungle temple.</summary>
public sealed class MastermindScene
{
    /// <summary>
    /// Against a standard screen of ten units this view is 2.4 times as high, which is the factor
    /// OverScreen applies to the jungle and the HUD.
    /// </summary>
    private const float CameraHeight = 24;
    /// <summary>
    /// Used for the camera and in OverScreen alike, so the backdrop and the HUD stay centred in the
    /// view when it changes.
    /// </summary>
    private const float CameraY = 1.6f;

    private readonly MiniGameFrame frame = new(CameraHeight);
    private readonly CodeBoard board = new();
    private readonly GameHud hud = new();

    public static IEnumerable<SceneObject> Build() => new MastermindScene().Assemble();

    /// <summary>
    /// The vines and ferns get different sway values, so that they do not move in step.
    /// </summary>
    private static SceneObject Jungle() => new SceneObject("Jungle").InLayer(Layer.Zadnji).With(
        Ui.Picture("jungle/temple"),
        Ui.Picture("jungle/vine").At(-2.45f, 5.1f).Swaying(2, 5),
        Ui.Picture("jungle/vine").At(2.5f, 5.9f).Swaying(2.5f, 4),
        Ui.Picture("jungle/vine").At(-3.3f, 6.4f).Swaying(2, 6),
        Ui.Picture("jungle/canopy"),
        Ui.Picture("jungle/fern").At(-2.7f, -3.9f).Swaying(3, 4),
        Ui.Picture("jungle/fern").At(2.75f, -3.8f).Swaying(3, 5),
        Ui.Picture("jungle/butterfly").At(2.35f, 0.6f).Bobbing(0.35f, 4).Swaying(14, 1.4f),
        new SceneObject("Fireflies").With(new Particles("fx/sparkle")
        {
            Rate = 4,
            Area = new Vector2(7, 9),
            Speed = (0.1f, 0.3f),
            Life = (1.5f, 2.5f),
            Size = (0.3f, 0.6f),
        }));

    private static SceneObject Sounds()
    {
        // Position matters, because the controller of sounds receives this array as it stands. The
        // first source has no clip, which puts the click at index 1 and the game-over sound at 5.
        SoundSource[] list =
            [new(), new("common/click"), new("board/peg"), new("board/row"), new("common/new-best"), new("common/game-over")];
        // The same sources go into the array and onto child objects, one for each, so a sound
        // started through the array is the one in the scene.
        return new SceneObject(nameof(ZvuciMaster)).With(new ZvuciMaster { Zvuci = list })
            .With(list.Select(sound => new SceneObject("Zvuk").With(sound)));
    }

    private IEnumerable<SceneObject> Assemble()
    {
        var end = new MastermindEnd(frame.Loader);
        var reminder = MastermindPages.Reminder();
        AddHud(reminder);
        board.Root.With(Controller(end));
        frame.CameraObject.At(CodeBoard.MiddleX, CameraY);
        frame.Interface.With(MastermindPages.Opening(board.Root, frame.Loader)).With(reminder, end.Root);
        frame.Music("board/temple", endScreen: end.Won);
        return frame.Around(Sounds(), OverScreen(Jungle()), board.Root);
    }

    /// <summary>The HUD comes and goes with the board. Coins are won only at the end, so a help button takes their place.</summary>
    private void AddHud(SceneObject reminder)
    {
        hud.Bar["Coins"].Off();
        // The help button takes the pause button's x with the sign turned, so it sits at the
        // mirrored place on the bar and follows if the pause button is moved.
        hud.Bar.With(Buttons.Round("Help", "icons/help", Palette.Sky).At(-hud.Bar[ArcadeInput.PauseButton].LocalX, 0)
            .OnTap(() => reminder.SetActive(true)));
        board.Root.With(OverScreen(hud.Root).InLayer(Layer.Interfejs));
    }

    /// <summary>Fits something that is drawn for a screen ten units high to this camera.</summary>
    private static SceneObject OverScreen(SceneObject subject) =>
        subject.At(CodeBoard.MiddleX, CameraY).Scaled(CameraHeight / Camera.StandardHeight);

    /// <summary>
    /// Hands the game logic the objects it works on. The peg templates are in order of colour
    /// number, so index 2 makes the green peg, and Pegs.Names must have a name for each number
    /// below SecretCode.Colours. Pegs and keys are given as templates because they are made during
    /// play. Filling in HolderPauza also adds the pause panel to the HUD.
    /// </summary>
    private Galavana Controller(MastermindEnd end) => new()
    {
        dugmiciboje = board.ColourButtons,
        prefabovi = [.. Enumerable.Range(0, SecretCode.Colours).Select(Pegs.Playable)],
        TatkoLinija = board.Rows,
        TatkoZaKombinaciju = board.Code,
        CrnaTackaPrefab = new Template(() => Pegs.Key(black: true).Popping(0.05f)),
        BelaTackaPrefab = new Template(() => Pegs.Key(black: false).Popping(0.2f)),
        ParentZaTackice = board.Keys,
        DugmeOK = board.Submit,
        Tabla = board.Cover,
        rowMarker = board.RowMarker,
        onlooker = board.Reactions,
        hud = hud.Root,
        skor = hud.Score,
        DugmePauza = hud.Bar[ArcadeInput.PauseButton],
        HolderPauza = frame.AddPausePanel(hud.Root),
        KrajHolder = end.Won,
        KrajHolder2 = end.Lost,
        ScoreText = end.Score,
        HighScoreText = end.Best,
        dobijeni_novcici_won = end.Coins,
        answer = end.Answer,
    };
}

/*
 * Puts together the object tree for Food Drop and connects its scripts to one another. Build makes
 * a fresh instance, whose constructor adds the HUD, end panel and counters to the frame, and
 * Assemble then builds the rest around them. The mouth and the floor each carry an ImpactVocke,
 * and both are given the same food pools, labels, end panel and controller. The controller starts
 * switched off and is handed to UputstvoDrop along with the instructions and the countdown.
 */
using Tavi.Gameplay.MiniGames.FoodDrop;

namespace Tavi.Scenes.MiniGames.FoodDrop;

/// <summary>Food Drop: a picnic in an orchard, where not all that falls from the trees is fit to eat.</summary>
internal sealed class FoodDropScene
{
    /// <summary>
    /// Shared by the catcher and the floor. The floor's box is 1 high and sits 0.5 lower, at -5.05,
    /// so its top edge lies level with the catcher's root.
    /// </summary>
    private const float BlanketY = -4.55f;

    private readonly MiniGameFrame frame = new();
    private readonly Catcher catcher = new();
    private readonly FallingFood food = new();
    /// <summary>
    /// One object serves the instructions and both impacts, so it has to exist before Assemble
    /// runs. It receives its KontrolaVocke only in Assemble's last statement.
    /// </summary>
    private readonly SceneObject controller = new SceneObject("Kontrola").Off();
    private readonly GameHud hud;
    private readonly EndPanel end;
    private readonly Label misses;
    private readonly Label best;

    private FoodDropScene()
    {
        hud = frame.AddHud();
        end = frame.AddEndPanel();
        misses = hud.AddCounter("Misses", "food-drop/splat", ImpactVocke.MissText(0));
        // Best mirrors Misses across the middle: a Misses counter at x = 1.5 would put Best at
        // -1.5, at the same height. The lookup by name needs the Misses counter to have been added
        // first.
        hud.Bar.With(GameHud.Counter("Best", "kit/star", out best, out _).At(-hud.Bar["Misses"].LocalX, hud.Bar["Misses"].LocalY));
        hud.Root.Off();
    }

    public static IEnumerable<SceneObject> Build() => new FoodDropScene().Assemble();

    private static SceneObject Orchard() => new SceneObject("Orchard").InLayer(Layer.Zadnji).With(
        Ui.Picture("food-drop/orchard").With(new IzaSvegaPoz()),
        Ui.Picture("kit/cloud").At(-1.6f, 1.9f).Faded(0.8f).Drifting(0.5f, 16),
        Ui.Picture("kit/cloud").At(1.9f, 0.8f).Scaled(0.7f).Faded(0.8f).Drifting(0.4f, 11),
        Ui.Picture("food-drop/meadow"),
        Ui.Picture("food-drop/sails").At(1.7f, -0.55f).Spinning(9),
        Ui.Picture("food-drop/canopy").At(0, 5).With(new Crop()).Drifting(0.04f, 4));

    private static SceneObject Explanation() => new SceneObject("ObjasnjenjeSve").With(
        Instructions.Note(Word.FoodDropHelp).At(0, 2.3f).Popping().With(new XMLFood()),
        Example(Ui.Picture("fruit/apple"), "icons/tick", Palette.Leaf).At(-1.15f, 0.2f).Popping(0.15f),
        Example(FallingFood.Rotten("rotten-apple"), "icons/close", Palette.Coral).At(1.15f, 0.2f).Popping(0.3f),
        Instructions.TapToStart().At(0, -1.6f),
        Ui.Picture("kit/hand").At(0, -3.95f).Scaled(0.85f).Drifting(1.5f, 2.6f));

    /// <summary>
    /// The card is 1.7 wide, so its edges are 0.85 from the middle. The verdict's centre at (0.65,
    /// -0.65) therefore falls 0.2 inside the lower right corner.
    /// </summary>
    private static SceneObject Example(SceneObject item, string verdict, Colour colour) =>
        Ui.Card(1.7f, 1.7f, colour.Lighter(0.7f), radius: 0.5f).With(
            item.At(0, -0.05f).Scaled(0.85f),
            Ui.Picture(verdict, colour).At(0.65f, -0.65f).Scaled(1.7f));

    private static SceneObject CountdownNumber()
    {
        const float time = UputstvoDrop.CountTime;
        var number = Ui.Heading("", 2.2f, 3).At(0, 0.8f);
        // The number springs up from nothing in 0.3 seconds, stays opaque until 0.5 and has faded
        // out when the clip ends. CountTime must stay above 0.5, or the opacity keys would fall
        // out of order. The heading begins empty, and its Label goes to UputstvoDrop as
        // Odbrojavanje.
        return number.With(new ClipPlayer(new Clip(UputstvoDrop.CountClip, time)
            .Scale(number, (0, 0.3f), (0.3f, 1, Ease.Back))
            .Opacity(number, (0.5f, 1), (time, 0))));
    }

    /// <summary>
    /// Only the dots grow with the size argument, not their speed or number: 0.8 gives sizes from
    /// 0.48 to 0.96, and 1.4 gives 0.84 to 1.68. Nothing bursts on enabling, so whoever holds the
    /// particles has to play them.
    /// </summary>
    private static Particles Juice(float size) => new("fx/dot")
    {
        PlayOnEnable = false,
        Burst = 12,
        Life = (0.3f, 0.55f),
        Speed = (1.5f, 3.5f),
        Direction = (15, 165),
        Size = (0.6f * size, 1.2f * size),
        Gravity = 10,
        Colours = [Palette.Coral, Palette.Sun, Colour.Hex(0xFF9A3C)],
    };

    /// <summary>
    /// The offset of 0.5 cancels the floor's own drop, which brings the splats back to the
    /// blanket's level. Their heights follow a shallow curve, x * x / 20 - 0.1, so the outer ones
    /// lie higher: x = -2.2 gives about 0.14, and x = 1.1 gives about -0.04.
    /// </summary>
    private static SceneObject Mess() => new SceneObject("Mess").At(0, 0.5f).Off().With(
        new[] { -2.2f, -1.2f, 1.1f, 2.1f }.Select(x => Ui.Picture("food-drop/splat").At(x, x * x / 20 - 0.1f).Scaled(1.6f, 1.2f)));

    private IEnumerable<SceneObject> Assemble()
    {
        frame.Music("arcade/picnic-hop", end.Root);
        frame.Interface.With(new SceneObject("Uputstvo").With(
            Explanation().As(out var explanation),
            CountdownNumber().As(out var number),
            new UputstvoDrop
            {
                ObjasnjenjeSve = explanation,
                Odbrojavanje = number.Get<Label>(),
                SecZvuk = frame.Sound("arcade/countdown"),
                KontrolaGame = controller,
            }));

        // Both bursts stand beside the catcher and the floor rather than beneath them. They are
        // made first because the impacts below need them.
        var effects = new SceneObject("Effects").With(
            new SceneObject("Crumbs").With(Juice(0.8f).As(out var crumbs)),
            new SceneObject("Splash").With(Juice(1.4f).As(out var splash)));
        catcher.Mouth.With(Impact(mouth: true, "arcade/munch", "arcade/yuck", crumbs, catcher.Nausea));
        // Arguments are evaluated from left to right, so Mess has filled in its variable by the
        // time Impact reads it. Keep them in that order.
        var floor = new SceneObject("Floor").At(0, BlanketY - 0.5f).With(
            Collider.Box(Ui.Everywhere, 1, Contact.Trigger),
            Mess().As(out var mess),
            Impact(mouth: false, "arcade/splat", "arcade/too-many-splats", splash, mess));

        return frame.Around(Orchard(), floor, catcher.Root.At(0, BlanketY), food.Root, effects, controller.With(Thrower()));
    }

    /// <summary>
    /// Call this once for a scene, since it also adds a pause panel to the frame.
    /// </summary>
    private KontrolaVocke Thrower() => new()
    {
        OkVockeHolder = food.GoodPool,
        PokvareneVockeHolder = food.RottenPool,
        OkVockeHolder2 = food.GoodFlight,
        PokvareneVockeHolder2 = food.RottenFlight,
        Majmun = catcher.Root,
        Hud = hud.Root,
        PauseMeni = frame.AddPausePanel(hud.Root),
        KrajEkranGame = end.Root,
    };

    /// <summary>
    /// The arguments are all that sets the mouth's impact apart from the floor's. Both write to the
    /// same miss, score and coin labels, so a label replaced here changes for both.
    /// </summary>
    private ImpactVocke Impact(bool mouth, string foodSound, string endSound, Particles juice, SceneObject misery) => new()
    {
        Majmun = mouth,
        OkVockeHolder = food.GoodPool,
        PokvareneVockeHolder = food.RottenPool,
        Vocke = food.Root,
        Kontrola = controller,
        HUD = hud.Root,
        ZadnjiEkran = end.Root,
        Otvorena = catcher.OpenMouth,
        Zatvorena = catcher.ShutMouth,
        PromashajiText = misses,
        ScoreText = hud.Score,
        ScoreText2 = hud.Coins,
        HighScoreText = best,
        ScoreText_Kraj = end.Score,
        HighScoreText_Kraj = end.Best,
        Novcici_broj = end.Coins,
        PojeoZvuk = frame.Sound(foodSound),
        UmroZvuk = frame.Sound(endSound),
        Juice = juice,
        Misery = misery,
        zvezdice = CoinStar.Template(),
        iconHUDcoin = hud.CoinIcon,
    };
}

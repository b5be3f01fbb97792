/*
 * Assembles the jump game and wires its parts to one another. Build makes the frame, HUD and end
 * panel first, then the sky, items and platforms, and last the Pudla component, which takes
 * references to nearly all of them. The order follows the dependencies: the platforms need the
 * item placer, and Pudla needs the platform generator. Pool is the helper with which Items and
 * Platforms hang their pools under a root.
 */
using Tavi.Gameplay.MiniGames.Jump;

namespace Tavi.Scenes.MiniGames.Jump;

/// <summary>Jump: a poodle bounces from its garden up into space.</summary>
internal static class JumpScene
{
    /// <summary>Tall enough that the platform under a full bounce stays in view.</summary>
    public const float CameraHeight = 11;

    /// <summary>
    /// The order must follow JumpSound, whose values index the array made from these names; a name
    /// moved or inserted alone would shift the sounds after it.
    /// </summary>
    private static readonly string[] Sounds =
        ["propeller", "spring", "rocket", "bounce", "trampoline", "pick-up", "yelp", "crack", "stomp", "switch", "shielded"];

    public static IEnumerable<SceneObject> Build()
    {
        var frame = new MiniGameFrame(CameraHeight);
        var (hud, end, poodle) = (frame.AddHud(), frame.AddEndPanel(), new Poodle());
        hud.Root.With(new HudSkripta());
        hud.CoinIcon.Get<Sprite>().Picture = Art.Get(Items.Bone);
        var pause = PausePanel.Build()
            .With(new PauzaJump { HUD = hud.Root, Loader = frame.Loader, KlikZvuk = frame.Sound("common/click") });
        frame.Interface.With(pause);
        frame.Music("jump/up-and-up", end.Root);
        frame.CameraObject.With(Skies.Build(out var drifters), new Prati { Kuche = poodle.Root, Paralax = drifters });

        var items = Items.Build(frame, hud);
        var platforms = Platforms.Build(frame, items.Get<GenerishiPomociIMonstere>(), Garden.Tutorial().As(out var tutorial));
        var generator = platforms.Get<KontrolaPlatformi>();
        // Generator and hero refer to each other, so the assignment inside the call sets one link
        // and Kontrola the other. The hero starts at y = -4; its collider reaches 0.42 lower, to
        // -4.42, which leaves it 0.18 above the lawn at -4.6.
        poodle.Root.At(0, Garden.GroundTop + 0.6f).With(generator.PudlicaSkripta = new Pudla
        {
            Kontrola = generator,
            Body = poodle.Body,
            Collider = poodle.Collider,
            ManjaPudla = poodle.Figure,
            Zmaj1 = poodle.Rocket,
            ElisaGame = poodle.Cap,
            Stit = poodle.Bubble,
            DupliEff = poodle.Glitter,
            HoverManja = poodle.Cloud,
            Dust = poodle.Dust,
            Stars = poodle.Stars,
            Tumble = ArcadeEffects.Crash("jump-hero/dizzy").InLayer(Layer.InterfejsIza).As(out var tumble),
            HUD = hud.Root,
            PauzaEkran = pause,
            GameOverEkran = end.Root,
            VisinaText = hud.AddCounter("Height", "icons/up", "0.00"),
            PoeniText = hud.Coins,
            HighScoreHud = hud.Score,
            ScoreText = end.Score,
            HighScoreText = end.Best,
            Coins = end.Coins,
            Zvuci = [.. Sounds.Select(name => frame.Sound($"jump/{name}"))],
        });
        var sounds = generator.PudlicaSkripta.Zvuci;
        // These two sources repeat until stopped; the others keep the Loop setting they came with.
        sounds[(int)JumpSound.Propeller].Loop = sounds[(int)JumpSound.Rocket].Loop = true;
        return frame.Around(Garden.Build(), tutorial, platforms, items, poodle.Root, tumble, KillZone(frame.CameraObject));
    }

    /// <summary>Adds a pool as a child, and answers it.</summary>
    public static T Pool<T>(this SceneObject owner, T pool)
        where T : JumpPool
    {
        // The child is named after the pool's type. Answering the pool lets a caller add it and
        // assign it to a field in one expression.
        owner.With(new SceneObject(typeof(T).Name).With(pool));
        return pool;
    }

    // It lies low enough for the hero to be out of sight when it is caught.
    private static SceneObject KillZone(SceneObject camera) => new SceneObject(Touchable.KillZone).At(0, -PratiKameruEnd.Distance)
        .With(Collider.Box(Ui.Everywhere, 2, Contact.Trigger).Shifted(0, -1.4f), new PratiKameruEnd { Kamera = camera });
}

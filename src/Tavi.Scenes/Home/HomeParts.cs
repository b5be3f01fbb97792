/*
 * Creates the objects that the whole home shares and connects the gameplay scripts to them.
 * Property initialisers make the frame, rooms, controls, pet and empty holders; the constructor
 * then builds the scripts in order of need: bubbles, coins, levels, pet controller, needs, HUD and
 * HUD layout. The builders called by HomeScene add their own parts to the finished object, full
 * screens through AddScreen. Assemble comes last and lists the scene's top objects.
 */
using Tavi.Gameplay.Home;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.Home;

/// <summary>The core of the home, wired up, for the builders of its bars, screens and dialogs to add to.</summary>
internal sealed class HomeParts
{
    /// <summary>
    /// The order of these statements matters. The get-only properties set here are null until their
    /// line has run, so a builder moved above what it reads would wire in a null, or throw where it
    /// reads through one.
    /// </summary>
    public HomeParts()
    {
        Frame.Interface.With(Bars.With(Rooms.Bars), Controls.Root, Screens, PhotoHolder, Dialogs);
        Rooms.Root.With(Pet.Root);
        Speech = Bubbles.Speech();
        // The bubbles get the three holders themselves, not their present children, so screens and
        // dialogs added later are covered too.
        Thoughts = new() { talk_bubbles = Speech.Object, FullScreenParent = Screens, Dijalozi = Dialogs, Slikanje = PhotoHolder };
        Rooms.Root.With(Speech.Object, Speech.Ruke, Bubbles.Thoughts().With(Thoughts));
        CoinLabels = [Controls.CoinLabel];
        Coins = CoinEffect.Build(Controls.Purse, DataManager);
        Levels = new Leveli_Glavna { Karakter_root = Pet.Root, lvl_bar_maska = Controls.LevelCover, text_nivo = Controls.LevelLabel };
        // Needs Levels, Coins and Thoughts, which the lines above have set.
        PetController = BuildPetController();
        // The controller and the needs refer to each other. The controller is therefore built
        // without its needs, BuildNeeds reads it from PetController, and the result is then stored
        // both in the controller and in Needs.
        Needs = PetController.Kontroler_Energije = BuildNeeds();
        Hud = BuildHud();
        // BuildLayout reads the room buttons back from Hud, so Hud has to be assigned before this
        // line.
        HudObject.With(Hud, BuildLayout());
    }

    public SceneFrame Frame { get; } = new();

    public HomeRooms Rooms { get; } = new();

    /// <summary>The parent of the rooms' bottom bars.</summary>
    public SceneObject Bars { get; } = new("Bars");

    /// <summary>The HUD's buttons and gauges.</summary>
    public HudControls Controls { get; } = new();

    public PetFigure Pet { get; } = new();

    public Kontroler_Animacije_Karaktera PetController { get; }

    public EnergyKontroler Needs { get; }

    public Leveli_Glavna Levels { get; }

    public TopInterfejs Hud { get; }

    /// <summary>
    /// Exists before the constructor body runs, so the needs can be given the HUD's object while
    /// Hud itself is still null. Hud and its layout are attached to it at the end.
    /// </summary>
    public SceneObject HudObject { get; } = new(nameof(TopInterfejs));

    public Talk_bubbles Speech { get; }

    public Think_bubbles Thoughts { get; }

    public Novcici_efekat Coins { get; }

    /// <summary>Receives "Osvezi_broj_novcica" whenever the coins have changed.</summary>
    public SceneObject DataManager { get; } = new("Menadzer_Podataka");

    /// <summary>Every label that shows the player's coins.</summary>
    public List<Label> CoinLabels { get; }

    /// <summary>The parent of the full screens. While any child is active, the pet keeps its thoughts and moans to itself.</summary>
    public SceneObject Screens { get; } = new SceneObject("Full screens").At(0, 0, Depth.Screens).InLayer(Layer.FullScreen);

    /// <summary>The parent of the dialogs. The back key sends "Close" to the first that is active.</summary>
    public SceneObject Dialogs { get; } = new SceneObject("Dialogs").At(0, 0, Depth.Dialogs).InLayer(Layer.Dijalozi);

    /// <summary>Its child 0 is the photo screen.</summary>
    public SceneObject PhotoHolder { get; } = new SceneObject(HostReceivers.Photos).At(0, 0, Depth.Screens).InLayer(Layer.FullScreen);

    /// <summary>Adds a full screen, switched off. The back key sends it "Close_Escape", and a room switch hides it.</summary>
    /// <param name="number">Its <see cref="HomeScreen"/> number, unless it has none or shares one.</param>
    /// <param name="boardHolder">Its <see cref="HangingBoard"/>.</param>
    public SceneObject AddScreen(SceneObject screen, int? number = null, SceneObject? boardHolder = null)
    {
        // Switched off before anything can show it; the caller gets the same object back to keep
        // or to switch on.
        Screens.With(screen.Off());
        // Tests for null and not for zero, so 0 is a valid position. The board goes into the same
        // position of the second collection, and is stored as null if none was given.
        if (number is { } position)
        {
            (Hud.Full_Screen[position], Hud.Pozadine_tabla[position]) = (screen, boardHolder);
        }
        else
        {
            // Without a number the screen goes to the end of the collection, and a boardHolder
            // passed along with it is not recorded.
            Hud.Full_Screen.Add(screen);
        }

        return screen;
    }

    /// <summary>The needs catch up before the HUD chooses the first room, and the HUD hears the back key before any panel.</summary>
    public IEnumerable<SceneObject> Assemble() => Frame.Around(
        HomeSounds.Build(Screens),
        new SceneObject(nameof(Leveli_Glavna)).With(Levels),
        new SceneObject(nameof(EnergyKontroler)).With(Needs),
        DataManager,
        HudObject,
        Rooms.Root,
        Coins.Object);

    private Kontroler_Animacije_Karaktera BuildPetController()
    {
        Skripta_Govno[] droppings = [Dropping.Build(1, -3.05f), Dropping.Build(2, -3.35f)];
        // The droppings hang from the living room, while the pet hangs straight from the rooms'
        // root. They therefore stay in their room when the pet is seen in another, although the
        // pet's controller holds both scripts.
        Rooms.All[Room.LivingRoom].With(new SceneObject("Droppings").InLayer(Layer.Ispred).With(droppings.Select(each => each.Object)));
        // Pet.Reactions makes a new array at each read, indexed by animation value with blank
        // records in the gaps. With values 0, 2 and 5 it has six entries, and 1, 3 and 4 are
        // blanks. Looking up by value depends on that, so don't compact it.
        var controller = new Kontroler_Animacije_Karaktera
        {
            avatarAnimator = Pet.Animated.Machine,
            animator_za_menije = Pet.MenuMachine,
            Karakter_anim = Pet.Animated.Root,
            partikli_hrane = Pet.Animated.Crumbs,
            usta_poredjana_po_velicini = Pet.Animated.Mouths,
            niz_animacija = Pet.Reactions,
            toplomer = Pet.Animated.Thermometer,
            govno1 = droppings[0],
            govno2 = droppings[1],
            Leveli_glavna = Levels,
            Efekat_novcica = Coins,
            Think_bubbles = Thoughts,
        };
        // Unlike the controller's records, this second list has no gaps: it follows the order of
        // Animated.Reactions, and each entry carries its own value. The same position in the two
        // lists can thus mean different animations.
        Pet.Figure.With(
            controller,
            new Slajder_I_Kliker_Karakter { parent_od_dugmica = Pet.Figure },
            new KontrolaAnimacijaAvatara
            {
                avatarAnimator = Pet.Animated.Machine,
                niz_animacija = [.. Pet.Animated.Reactions.Select(reaction => new KontrolaAnimacijaAvatara.Animacija(reaction.Value))],
            });
        return controller;
    }

    /// <summary>
    /// Covers and bars come from the same Gauges sequence, so one index means one need in both. A
    /// cover's height is the empty share: a need that is 30% full has a cover scaled to 0.7.
    /// </summary>
    private EnergyKontroler BuildNeeds() => new()
    {
        strokavo_telo = Pet.Animated.Dirt,
        maske = [.. Controls.Gauges.Select(gauge => gauge.Cover)],
        bar_ovi = [.. Controls.Gauges.Select(gauge => gauge.Bar)],
        Kontroler_Animacije = PetController,
        Leveli = Levels,
        Top_Interfejs = HudObject,
        novcici_nagrada = Coins,
        partikli_spavanje = Pet.Animated.SleepParticles,
    };

    /// <summary>
    /// Runs after BuildNeeds because it takes Needs. Gauges is indexed by Room here, so its order
    /// must match the Room values, and the percentage labels keep that order.
    /// </summary>
    private TopInterfejs BuildHud()
    {
        // The quit menu and the splash are put straight into the interface at cover depth, not
        // into Dialogs, so searching the children of Dialogs doesn't find the quit menu. The HUD
        // gets both by reference.
        Frame.Interface.With(
            QuitMenu.Build(out var yes, out var no).At(0, 0, Depth.Cover).As(out var quitMenu),
            LoadingScreen.Meadow().Named("Splash").At(0, 0, Depth.Cover).InLayer(Layer.Loading).As(out var splash));
        return new TopInterfejs
        {
            dugme_play_room = Controls.Gauges[Room.LivingRoom].Button,
            dugme_kuhinja = Controls.Gauges[Room.Kitchen].Button,
            dugme_health = Controls.Gauges[Room.Bathroom].Button,
            dugme_spavanje = Controls.Gauges[Room.Bedroom].Button,
            tekstovi_procenti_soba = [.. Controls.Gauges.Select(gauge => gauge.Percentage)],
            dugme_lvl = Controls.Level,
            dugme_shop = Controls.Purse,
            dugme_shop_2 = Controls.FreeCoins,
            dugme_next = Controls.Next,
            dugme_previous = Controls.Previous,
            dugme_settings = Controls.Settings,
            dugme_slikaj = Controls.Photo,
            dugme_dress_up = Controls.DressUp,
            dugme_customize_room = Controls.Decorate,
            Sobe = Rooms.All,
            Sobe_bottom_interfejs = Rooms.Bars,
            Karakter = Pet.Figure,
            partikli_spavanja = Pet.Animated.SleepParticles,
            Kontroler_Energije = Needs,
            Leveli_Glavna = Levels,
            _MenadzerPodataka = DataManager,
            SpeechBubbles = Speech,
            ThinkBubbles = Thoughts,
            Slikanje_Holder = PhotoHolder,
            Dijalozi = Dialogs,
            Splash = splash,
            QuitMenu = quitMenu,
            YesQuit = yes,
            NoQuit = no,
        };
    }

    /// <summary>
    /// Takes the room buttons from Hud, so that layout and HUD handle the same objects. Backgrounds
    /// counts from 0 and the fields from 1: v1 gets entry 0 and v5 entry 4.
    /// </summary>
    private Interfejs_Podesavanja BuildLayout() => new()
    {
        Dugme_Top_Level = Controls.Level,
        Dugme_Top_Play_Room = Hud.dugme_play_room,
        Dugme_Top_Kuhinja = Hud.dugme_kuhinja,
        Dugme_Top_Health = Hud.dugme_health,
        Dugme_Top_Spavanje = Hud.dugme_spavanje,
        Dugme_Top_Shop = Controls.Purse,
        v1_pozadine = [Controls.Backgrounds[0]],
        v2_pozadine = [Controls.Backgrounds[1]],
        v3_pozadine = [Controls.Backgrounds[2]],
        v4_pozadine = [Controls.Backgrounds[3]],
        v5_pozadine = [Controls.Backgrounds[4]],
    };
}

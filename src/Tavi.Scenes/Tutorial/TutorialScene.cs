/*
 * Puts together the tutorial from the home's rooms, HUD controls and pet figure, with tutorial
 * controllers in place of the home's own. Assemble makes the controllers in the order in which
 * they need one another, links those that refer to each other, fills the interface and hands the
 * rest to the frame. The controllers share the same buttons, bars and splash, so a change to one
 * of these objects shows up in all of them. The egg intro comes in as a cover and holds the
 * driver's object, which starts switched off.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Tutorial;
using Tavi.Scenes.Home;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.Tutorial;

/// <summary>The intro and the tutorial: the home's rooms, top row and pet, under a guide of their own.</summary>
internal sealed class TutorialScene
{
    private readonly SceneFrame frame = new();
    private readonly HomeRooms rooms = new HomeRooms().WithPlainDecor();
    private readonly HudControls controls = new();
    private readonly PetFigure figure = new();
    /// <summary>
    /// One instance with three users: the interface shows it, and both the intro and the driver
    /// hold a reference to it.
    /// </summary>
    private readonly SceneObject splash = LoadingScreen.FromIntro();
    private readonly SceneObject topRow;
    private readonly SceneObject[] buttons;

    private TutorialScene()
    {
        topRow = controls.Root["Top row"];
        // The gauges' order becomes the room number, since the buttons are later picked by the
        // Room constants. All of them start switched off.
        buttons = [.. controls.Gauges.Select(gauge => gauge.Button.Off())];
    }

    /// <summary>
    /// Every call starts from a new instance, so no object is carried over from an earlier build.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => new TutorialScene().Assemble();

    private IEnumerable<SceneObject> Assemble()
    {
        var pet = BuildPet();
        // The pet and its needs refer to each other, so the pet is made first and gets its needs
        // afterwards.
        var needs = pet.Kontroler_Energije = BuildNeeds(pet);
        // The hints work out each hand's place from its button's position at this moment and hang
        // a mark on the button. A button moved later would take its mark along but leave its hand
        // behind.
        var hints = new TutorialHints(buttons);
        pet.TapsLeft = hints.TapsLeft;
        var hud = BuildHud();
        // The preview is registered with the HUD and also becomes the driver's Set_name_ekran,
        // through which it is added to the interface below.
        var driver = pet.Tutorial_main = BuildDriver(needs, hints, MiniGamesPreview.AddTo(hud));
        var hudObject = new SceneObject(nameof(TopInterfejs_Tutorial)).With(hud, BuildLayout(hints));
        var driverObject = new SceneObject(nameof(Tutorial_main)).Off().With(driver);
        // Must follow the lines above: the bars copy the pet's needs and driver, and the bedroom
        // asks for the driver's scene object.
        TutorialBars.AddTo(rooms.Bars, pet, hudObject);

        // Of the home's HUD only the room buttons come into view.
        new[] { controls.Root, controls.Level, controls.Purse, topRow, rooms.All[Room.LivingRoom][1], driver.Stroka }.SetActive(false);
        // The row goes into the interface beside the controls' root, not under it, so it can be
        // shown while the root stays off. The sign keeps 0.55 from the left edge: at 9:16 that is
        // 0.55 - 2.81, or -2.26.
        topRow.At(0, 0, Depth.Hud).DroppingIn(1.2f).With(Ui.Picture("signs/sprout").At(0.55f - SceneFrame.HalfWidth, 4.45f).Swaying());
        frame.Interface.With(rooms.Bars).With(
            controls.Root, topRow, hints.Root, driver.Set_name_ekran, driver.Partikli!, driver.skip_dugme, splash);
        // Comes last because Around gathers the captions for the text table from the finished
        // tree. A caption added to the interface after this call would be missing from the table.
        return frame.Around(
            HomeSounds.Build(),
            hudObject,
            EggIntro.Build(driverObject, splash),
            driverObject,
            new SceneObject(nameof(EnergyKontroler_Tutorial)).With(needs),
            rooms.Root.With(figure.Root));
    }

    private Kontroler_Animacije_Karaktera_Tutorial BuildPet()
    {
        var pet = new Kontroler_Animacije_Karaktera_Tutorial
        {
            avatarAnimator = figure.Animated.Machine,
            animator_za_menije = figure.MenuMachine,
            Karakter_anim = figure.Animated.Root,
            partikli_hrane = figure.Animated.Crumbs,
            usta_poredjana_po_velicini = figure.Animated.Mouths,
            niz_animacija = figure.Reactions,
            zzz_partikli = figure.Animated.SleepParticles,
        };
        // Attaching the pet to the figure gives it the scene object that the kitchen and bathroom
        // bars take as their Karakter.
        figure.Figure.With(pet);
        return pet;
    }

    /// <summary>
    /// The covers and the bars come from the same gauges in the same order, so one index means the
    /// same need in both arrays.
    /// </summary>
    private EnergyKontroler_Tutorial BuildNeeds(Kontroler_Animacije_Karaktera_Tutorial pet) => new()
    {
        strokavo_telo = figure.Animated.Dirt,
        maske = [.. controls.Gauges.Select(gauge => gauge.Cover)],
        bar_ovi = [.. controls.Gauges.Select(gauge => gauge.Bar)],
        Kontroler_Animacije = pet,
    };

    /// <summary>
    /// Needs the finished hints and preview. Stroka is the holder of all the dirt, reached through
    /// its first piece, so the figure must have at least one piece of dirt and that piece a parent.
    /// </summary>
    private Tutorial_main BuildDriver(EnergyKontroler_Tutorial needs, TutorialHints hints, SceneObject screen) => new()
    {
        Splash = splash,
        skip_dugme = TutorialHints.SkipButton("Skip").InLayer(Layer.IspredDijaloga),
        Stroka = figure.Animated.Dirt[0].Object.Parent!,
        speech_bubbles = hints.Speech,
        Ruke = hints.Hands,
        aktivni_dugmici = hints.Marks,
        Kontroler_Energije_Tutorial = needs,
        Tabla_gore = topRow,
        Dugme_dnevna_soba = buttons[Room.LivingRoom],
        Dugme_Kuhinja = buttons[Room.Kitchen],
        Dugme_Zdravlje = buttons[Room.Bathroom],
        Dugme_Spavaca_Soba = buttons[Room.Bedroom],
        Dnevna_Soba = rooms.All[Room.LivingRoom],
        Kuhinja_Soba = rooms.All[Room.Kitchen],
        Zdravlje_Soba = rooms.All[Room.Bathroom],
        Spavaca_Soba = rooms.All[Room.Bedroom],
        Dnevna_Soba_Bottom_interfejs = rooms.Bars[Room.LivingRoom],
        Kuhinja_Bottom_interfejs = rooms.Bars[Room.Kitchen],
        Zdravlje_Soba_Bottom_interfejs = rooms.Bars[Room.Bathroom],
        Spavaca_Soba_Bottom_interfejs = rooms.Bars[Room.Bedroom],
        Partikli = TutorialHints.Celebration(),
        Set_name_ekran = screen,
    };

    /// <summary>It opens the first room and the mini-games' preview. The room buttons are the driver's, so it gets stand-ins.</summary>
    private TopInterfejs_Tutorial BuildHud() => new()
    {
        dugme_play_room = StandIn(),
        dugme_kuhinja = StandIn(),
        dugme_health = StandIn(),
        dugme_spavanje = StandIn(),
        dugme_lvl = controls.Level,
        dugme_shop = controls.Purse,
        dugme_shop_2 = controls.FreeCoins,
        dugme_next = controls.Next,
        dugme_previous = controls.Previous,
        dugme_settings = controls.Settings,
        dugme_slikaj = controls.Photo,
        dugme_dress_up = controls.DressUp,
        dugme_customize_room = controls.Decorate,
        Sobe = rooms.All,
        Sobe_bottom_interfejs = rooms.Bars,
        Karakter = figure.Figure,
    };

    /// <summary>
    /// Each call adds a new empty object under the controls' root, so the HUD can switch its four
    /// room buttons without touching the real ones.
    /// </summary>
    private SceneObject StandIn()
    {
        controls.Root.With(new SceneObject("Stand-in").As(out var button));
        return button;
    }

    /// <summary>
    /// Pairs each room's button with the hand that points at it. The hands come from RoomHands,
    /// which goes by room number; Hands follows the lessons and starts with the kitchen, so the
    /// Room constants would pick wrong ones there.
    /// </summary>
    private Interfejs_Podesavanja_Tutorial BuildLayout(TutorialHints hints) => new()
    {
        Dugme_Top_Level = controls.Level,
        Dugme_Top_Play_Room = buttons[Room.LivingRoom],
        Dugme_Top_Kuhinja = buttons[Room.Kitchen],
        Dugme_Top_Health = buttons[Room.Bathroom],
        Dugme_Top_Spavanje = buttons[Room.Bedroom],
        Dugme_Top_Shop = controls.Purse,
        Ruka_Dnevna = hints.RoomHands[Room.LivingRoom],
        Ruka_Kuhinja = hints.RoomHands[Room.Kitchen],
        Ruka_Zdravlje = hints.RoomHands[Room.Bathroom],
        Ruka_Spavanje = hints.RoomHands[Room.Bedroom],
    };
}

/*
 * Fills the bottom bars of the four rooms with the home's controls and gives each bar a tutorial
 * controller that works them. AddTo hands every room its own bar, picked by room number, and
 * passes on the pet, through which the controllers reach the energy controller and the driver.
 * Those references are copied while the bars are built, so the pet must have both before AddTo is
 * called.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Tutorial;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Tutorial;

/// <summary>The tutorial's four bottom bars. There is no shop, so an ornament stands where each buy button would.</summary>
internal static class TutorialBars
{
    /// <summary>
    /// Matched by position with the potions in the bathroom's holder, so the order here must follow
    /// the order there.
    /// </summary>
    private static readonly Word[] PotionNames =
    [
        Word.PotionShrink, Word.PotionEnergy, Word.PotionCure, Word.PotionHunger,
        Word.PotionGrowth, Word.PotionEverything, Word.PotionHeartCure,
    ];

    public static void AddTo(IReadOnlyList<SceneObject> bars, Kontroler_Animacije_Karaktera_Tutorial pet, SceneObject hud)
    {
        // The kitchen and bathroom controllers take a shop screen, so both share this empty
        // object, which starts switched off.
        var noShop = new SceneObject("No shop").Off();
        hud.With(noShop);
        LivingRoom(bars[Room.LivingRoom], hud);
        Kitchen(bars[Room.Kitchen], pet, noShop);
        Bathroom(bars[Room.Bathroom], pet, noShop);
        Bedroom(bars[Room.Bedroom], pet);
    }

    private static void LivingRoom(SceneObject bar, SceneObject hud)
    {
        var controls = new LivingRoomControls(bar);
        // The ball takes the place that the row's layout keeps for the microphone.
        controls.Row.With(Ui.Picture("hud/ball").At(LivingRoomControls.MicrophonePlace).Scaled(1.5f).Swaying(12));
        bar.With(new Bot_interfejs_Dnevna_Tutorial
        {
            Top_interfejs = hud,
            dugme_mini_games = controls.MiniGames,
            dugme_klavir = controls.PianoButton,
            klavir = controls.Piano.Root,
        });
    }

    private static void Kitchen(SceneObject bar, Kontroler_Animacije_Karaktera_Tutorial pet, SceneObject shop)
    {
        var foods = KitchenControls.Build(bar);
        bar.With(
            InPlaceOf(foods.Buy, Ui.Picture("care/fork").At(-0.22f, 0).Turned(10), Ui.Picture("care/knife").At(0.22f, 0).Turned(-10)),
            new Bot_interfejs_Kuhinja_Tutorial(foods) { Karakter = pet.Object, Ekran_Grad = shop, Tutorial_Main = pet.Tutorial_main });
    }

    private static void Bathroom(SceneObject bar, Kontroler_Animacije_Karaktera_Tutorial pet, SceneObject shop)
    {
        var controls = new BathroomControls(bar);
        // The potions are named and their badge widened before the controller receives them.
        NamePotions(controls.Potions);
        bar.With(
            InPlaceOf(controls.Potions.Buy, Ui.Picture("care/foam").At(0, -0.2f), Ui.Picture("care/bubble").At(0.1f, 0.2f).Bobbing()),
            new Bot_interfejs_Zdravlje_Tutorial(controls.Potions, controls.Sponge, controls.Soap)
            {
                Karakter = pet.Object,
                Ekran_Grad = shop,
                Kontroler_Energije = pet.Kontroler_Energije,
                Tutorial_main = pet.Tutorial_main,
            });
    }

    /// <summary>This bar shows a potion's name beside its count, so the badge is wider than at home.</summary>
    private static void NamePotions(StockControls potions)
    {
        const float width = 1.9f;
        // Zip stops at the shorter side: a potion beyond the seventh would keep the name it has.
        foreach (var (potion, name) in potions.Holder.Children.Zip(PotionNames))
        {
            potion.Name = name.Text();
        }

        // The text box is 0.1 narrower than the badge, 1.8 against 1.9, to keep the text off its
        // ends.
        potions.Count.BoxSize = new Vector2(width - 0.1f, 0);
        // Every plate under the label's parent is widened alike, so the layers of the badge stay
        // in line. Only X changes and the height is kept. The label must already have a parent
        // here.
        foreach (var plate in potions.Count.Object.Parent!.All<Plate>())
        {
            plate.Size = plate.Size with { X = width };
        }
    }

    private static void Bedroom(SceneObject bar, Kontroler_Animacije_Karaktera_Tutorial pet)
    {
        var controls = new BedroomControls(bar, () => false);
        // Unlike the kitchen and the bathroom, this controller takes the driver's scene object and
        // not the component, so the driver must already be attached to one.
        bar.With(new Bot_interfejs_Spavaca_Tutorial
        {
            dugme_svetlo = controls.Lamp,
            dugme_radio = controls.Radio,
            mrak = controls.Darkness,
            Karakter_Animacije = pet,
            KontrolerEnergije = pet.Kontroler_Energije,
            Tutorial_main = pet.Tutorial_main.Object,
        });
    }

    /// <summary>
    /// Switches the buy button off and puts the pictures where it stood. The position is relative
    /// to the button's parent while the ornament goes into the bar, so the two must share an
    /// origin.
    /// </summary>
    private static SceneObject InPlaceOf(SceneObject buy, params SceneObject[] pictures) =>
        new SceneObject("Ornament").At(buy.Off().LocalPosition.Flat()).With(pictures);
}

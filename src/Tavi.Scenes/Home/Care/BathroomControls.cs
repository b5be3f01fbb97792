/*
 * Builds the bathroom bar's potion carousel, sponge and soap, and wires them to the home. The
 * constructor needs only a bar, and AddTo adds what the home has besides: the pools of potion
 * effects, the shop, the needs and the levels. Resting places come from BathBar, so the pictures
 * start where the gameplay code has them.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>The potion carousel, the sponge and its soap, as the home and the tutorial have them.</summary>
internal sealed class BathroomControls
{
    public BathroomControls(SceneObject bar)
    {
        var buy = Buttons.Round("Buy potions", "care/flask", Palette.Plum, LivingRoomControls.SideSize);
        buy["Face"].With(Ui.Picture("icons/plus").At(0.3f, -0.3f).Scaled(0.7f));
        // The picture for an empty stock must come last, after those of the potions, as the
        // carousel expects.
        Potions = StockCarousel.AddTo(
            bar, buy, Goods.PotionPictures.Append("care/no-potion"), BathBar.reset_pozicija_napitaka.Flat(), reach: 1.02f);

        // The sponge's object stays at the origin, and its collider and picture are both shifted
        // to the resting place. Move one without the other and taps would miss the picture.
        var rest = BathBar.reset_pozicija_sundjera.Flat();
        Sponge = new SceneObject("Sponge").Ordered(1).With(
            Collider.Box(1, 1.2f).Shifted(rest.X, rest.Y),
            Ui.Picture("care/sponge").At(rest).Scaled(0.9f).Swaying(5, 2));
        bar.With(Ui.Picture("care/soap-dish").At(rest.X + 0.06f, rest.Y - 0.4f), Soap, Sponge);
    }

    public StockControls Potions { get; }

    /// <summary>It stands at the world's origin, and its child 0 is the picture.</summary>
    public SceneObject Sponge { get; }

    /// <summary>Foam that stays where it was rubbed in, and bubbles that float away.</summary>
    public SceneObject Soap { get; } = new SceneObject("Soap").With(
        new Particles("care/foam") { Area = new Vector2(0.8f), Speed = (0, 0.1f), Life = (1.2f, 2), Size = (0.6f, 1.1f), Spin = 20 },
        new Particles("care/bubble")
        {
            Area = new Vector2(0.8f),
            Direction = (10, 170),
            Speed = (0.5f, 1.4f),
            Gravity = -0.7f,
            Life = (1.2f, 2),
            Size = (0.35f, 0.9f),
            Growth = 1.4f,
        });

    public static void AddTo(HomeParts home, Prodavnica_Hrane_I_Pica shop)
    {
        // The levels component is given the same bar object that the controls are built on.
        var bar = home.Levels.BottomZdravlje = home.Rooms.Bars[Room.Bathroom];
        var controls = new BathroomControls(bar);
        home.HudObject.With(PotionEffects.Build(out var effects));
        bar.With(new Bot_interfejs_Zdravlje(controls.Potions, controls.Sponge, controls.Soap)
        {
            Karakter = home.Pet.Figure,
            Ekran_Grad = shop.Object,
            EfektiNapitaka = effects,
            Top_interfejs = home.Hud,
            Kontroler_Energije = home.Needs,
            LeveliGlavna = home.Levels,
            Talk_bubbles = home.Speech,
        });
    }
}

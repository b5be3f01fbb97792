using Tavi.Gameplay.Home;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.Home;

/// <summary>The buttons and the piano of the living room's bar, as the home and the tutorial have them.</summary>
internal sealed class LivingRoomControls
{
    /// <summary>The diameter of the buttons to either side of the middle one.</summary>
    public const float SideSize = 0.96f;

    /// <summary>The free place in <see cref="Row"/>, across from the piano's button.</summary>
    public static readonly Vector2 MicrophonePlace = new(1.7f, -4.26f);

    public LivingRoomControls(SceneObject bar)
    {
        Row.With(Highlight, MiniGames, PianoButton);
        Piano = new Piano(hides: Row);
        bar.With(Row, Piano.Root);
    }

    /// <summary>Holds the buttons, and makes way for the piano.</summary>
    public SceneObject Row { get; } = new("Buttons");

    public SceneObject MiniGames { get; } = Buttons.Round("Mini-games", "icons/gamepad", Palette.Coral, 1.24f).At(0, -4.16f);

    public SceneObject PianoButton { get; } =
        Buttons.Round("Play piano", "icons/piano", Palette.Sky, SideSize).At(-MicrophonePlace.X, MicrophonePlace.Y);

    public SceneObject Highlight { get; } = Ui.Picture("fx/rays", Palette.Sun).At(0, -4.16f).Scaled(0.27f).Spinning(24);

    public Piano Piano { get; }

    public static LivingRoomControls AddTo(HomeParts home)
    {
        var bar = home.Rooms.Bars[Room.LivingRoom];
        var controls = new LivingRoomControls(bar);

        // At the right, where no dropping ever lies.
        controls.Row.With(Chest().At(SceneFrame.HalfWidth - 0.7f, -2.95f).As(out var chest));
        var logic = new Bot_interfejs_Dnevna
        {
            Top_interfejs = home.HudObject,
            dugme_mini_games = controls.MiniGames,
            dugme_klavir = controls.PianoButton,
            klavir = controls.Piano.Root,
            dugme_za_iskljucivanje_klavira = controls.Piano.Close,
            dugme_kovcezic = chest,
            aktivni_dugmici = [controls.Highlight],
            Talk_bubbles = home.Speech,
        };
        home.Frame.Bridge.kovcezic = chest;
        controls.Piano.Logic.Closed += logic.ClosePiano;
        bar.With(logic);
        return controls;
    }

    /// <summary>It glitters, and rattles now and then.</summary>
    private static SceneObject Chest()
    {
        var picture = Ui.Picture("pastimes/chest");
        picture.Repeating(new Clip("Rattle", 3).Rotation(picture, Pet.Act.Swing(2, 2.6f, 6, 9, fade: 0.8f)));
        var glitter = new Particles("fx/sparkle")
        {
            Rate = 2.5f,
            Area = new Vector2(0.9f, 0.5f),
            Speed = (0.3f, 0.6f),
            Direction = (70, 110),
            Colours = [Colour.White, Palette.Sun],
        };
        return Buttons.Custom("Chest", Collider.Box(1.05f, 1), picture, glitter).Popping().Off();
    }
}

/*
 * Builds the lamp, the radio and the night cover of the bedroom's bar and wires them to the home.
 * The constructor hangs the three on the bar it is given; AddTo does this for the home itself,
 * adds the songs dialog first and then hands the pieces to the component that runs the bar. The
 * two buttons don't store their state: a ShowWhile in each asks again in late frames, so switching
 * the darkness or the music is enough to change the picture.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>The lamp, the radio and the darkness of the bedroom's bar, as the home and the tutorial have them.</summary>
internal sealed class BedroomControls
{
    private const float Spacing = 1.15f;

    /// <summary>Behind the bar and before the pet, for taps.</summary>
    private const float DarknessDepth = 0.5f;

    private static readonly Colour Night = Colour.Hex(0x0C1A78).WithAlpha(0.52f);

    /// <summary>The stars that glow on the wall at night.</summary>
    private static readonly Vector2[] Stars =
    [
        new(-3.2f, 1.4f), new(-2.4f, 1.6f), new(-2.25f, 0.75f), new(0.3f, 2.5f),
        new(0.6f, 1.65f), new(1.45f, 2.55f), new(2.45f, 0.8f), new(3.3f, 0.65f),
    ];

    /// <param name="radioPlays">Whether the radio should dance.</param>
    public BedroomControls(SceneObject bar, Func<bool> radioPlays)
    {
        // Property initialisers run before the constructor's body, so the darkness exists by now.
        // While it is on, the unlit picture shows; otherwise the lit one does.
        Lamp = Buttons.Custom(
            "Lamp",
            Collider.Box(1.3f, 1.45f),
            Ui.Picture("pastimes/lamp-on").As(out var lit),
            Ui.Picture("pastimes/lamp-off").Off().As(out var unlit),
            new ShowWhile(() => Darkness.IsOn, unlit, lit)).At(-Spacing, -4.14f);
        Radio = Buttons.Custom(
            "Radio",
            Collider.Box(1.35f, 1.3f),
            Ui.Picture("pastimes/radio").As(out var silent),
            DancingRadio().Off().As(out var dancing),
            new ShowWhile(radioPlays, dancing, silent)).At(Spacing, -4.24f);
        bar.With(Darkness, Lamp, Radio);
    }

    public SceneObject Lamp { get; }

    public SceneObject Radio { get; }

    /// <summary>It is off. Its child 0 covers the room and takes the taps meant for the pet.</summary>
    public SceneObject Darkness { get; } = BuildDarkness();

    public static void AddTo(HomeParts home)
    {
        var bar = home.Rooms.Bars[Room.Bedroom];
        // The dialog has to exist before the controls, because the radio's condition asks it
        // whether a song is playing.
        var songs = home.Hud.SongsDijalog = SongsDialog.AddTo(home);
        var controls = new BedroomControls(bar, () => songs.IsPlaying);
        bar.With(new Bot_interfejs_Spavaca
        {
            dugme_svetlo = controls.Lamp,
            dugme_radio = controls.Radio,
            mrak = controls.Darkness,
            Songs = songs.Object,
            Karakter_Animacije = home.PetController,
            KontrolerEnergije = home.Needs,
            Dugme_Next = home.Controls.Next,
            Dugme_Prev = home.Controls.Previous,
            partikli_spavanje = home.Pet.Animated.SleepParticles,
            Think_bubbles = home.Thoughts,
            Talk_bubbles = home.Speech,
        });
    }

    private static SceneObject BuildDarkness()
    {
        // The backdrop goes in before the stars to be child 0. A star's index sets its turn and
        // its second pulsing value, so that they don't twinkle in step: star 0 gets 0 and 2, star
        // 7 gets 175 and 4.1.
        var darkness = new SceneObject("Darkness").At(0, 0, DarknessDepth).InLayer(Layer.InterfejsIza, order: 100).Off()
            .With(Ui.Backdrop(Night))
            .With(Stars.Select((star, i) =>
                Ui.Picture("pastimes/night-star").At(star).Turned(i * 25).Pulsing(0.25f, 2 + i * 0.3f)));
        // Starts at an opacity of 0.3, not 0, so the room dims at once and reaches the full shade
        // 0.3 seconds later.
        return darkness.Entering(new Clip("Dusk", 0.3f).Opacity(darkness, (0, 0.3f), (0.3f, 1)));
    }

    private static SceneObject DancingRadio()
    {
        var radio = Ui.Picture("pastimes/radio").Swaying(5, 1).Pulsing(0.04f, 0.5f);
        var notes = new Particles("pet-props/note", "pet-props/notes")
        {
            Rate = 2,
            Life = (1.3f, 1.6f),
            Speed = (0.8f, 1.1f),
            Direction = (50, 100),
            Size = (0.6f, 0.85f),
            Spin = 25,
            Colours = Palette.Bright,
        };
        // The notes are a sibling of the radio, so its swaying and pulsing don't move them.
        return new SceneObject("Playing").With(radio, new SceneObject("Notes").At(0, 0.6f).With(notes));
    }
}

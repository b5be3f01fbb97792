/*
 * Builds the microphone button as three looks stacked in one place, of which only Ready starts
 * switched on. Test_za_mikrofon is given all three, while the separate Recorder object, also off
 * at first, holds the sound source and is tied to the pet's controller. The looks share the Face
 * parent, so the press effect acts on whichever is showing.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>The living room's microphone button, which becomes an ear while the pet listens and a bubble while it speaks.</summary>
internal static class TalkBackButton
{
    private const float Size = LivingRoomControls.SideSize;

    public static void AddTo(HomeParts home, LivingRoomControls controls) => controls.Row.With(
        new SceneObject(HostReceivers.Microphone).At(LivingRoomControls.MicrophonePlace).With(
            new SceneObject("Recorder").Off().With(new SoundSource(), new Mikrofon_2D_pet { Karakter = home.PetController }),
            new SceneObject("Face").As(out var face).With(
                Look("Ready", Palette.Plum, Ui.Picture("icons/microphone")).As(out var ready),
                Look("Listening", Palette.Coral, Ui.Picture("album/ear").Pulsing(0.08f, 0.6f)).With(Ripple()).Off().As(out var listening),
                Look("Speaking", Palette.Leaf, Ui.Picture("album/chatter").Swaying(8, 0.5f)).Off().As(out var speaking)),
            Collider.Circle(Size / 2),
            new PressEffect(face),
            new Test_za_mikrofon { ikonica_uvo = ready, ikonica_slusa = listening, ikonica_prica = speaking }));

    /// <summary>
    /// The kit's button is drawn at Buttons.RoundSize, so the scale brings it to Size, which the
    /// collider's radius of Size / 2 relies on.
    /// </summary>
    private static SceneObject Look(string name, Colour colour, SceneObject icon) =>
        Ui.Parts("kit/round-button", colour).Named(name).Scaled(Size / Buttons.RoundSize).With(icon);

    private static SceneObject Ripple()
    {
        const float size = Buttons.RoundSize;
        // A corner radius of half the side makes the plate a circle, and its clear fill leaves
        // only the outline to be seen.
        var ring = new SceneObject("Ripple").With(
            new Plate(size, size, size / 2) { Colour = Colour.White.WithAlpha(0), Outline = Palette.Coral, OutlineWidth = 0.04f });
        return ring.Repeating(new Clip("Ripple", 0.9f).Scale(ring, (0, 1), (0.9f, 1.5f, Ease.Out)).Opacity(ring, (0, 1), (0.9f, 0)));
    }
}

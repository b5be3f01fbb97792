namespace Tavi.Kit;

/// <summary>Things that look pressable. Each has its picture as its collider, and a child "Face" that gives under the finger.</summary>
public static class Buttons
{
    public const float RoundSize = 0.72f;
    public const float Height = 0.76f;

    private const float IconRoom = 0.6f;

    /// <param name="icon">A picture drawn to fit a button of the standard size, such as "icons/close".</param>
    public static SceneObject Round(string name, string icon, Colour colour, float diameter = RoundSize) =>
        Custom(
            name,
            Collider.Circle(diameter / 2),
            Ui.Parts("kit/round-button", colour).Scaled(diameter / RoundSize).With(Ui.Picture(icon)));

    /// <summary>A button with a word, and an icon before it if one is given.</summary>
    public static SceneObject Wide(string name, Word word, Colour colour, float width = 2.8f, string? icon = null)
    {
        var room = icon is null ? 0 : IconRoom;
        var face = Ui.Glossy(width, Height, colour)
            .With(Ui.Heading(word, TextSize.Button, width - 0.35f - room, Height - 0.16f).At(room / 2, 0));
        if (icon is not null)
        {
            face.With(Ui.Picture(icon).At(0.48f - width / 2, 0));
        }

        return Custom(name, Collider.Box(width, Height), face);
    }

    public static SceneObject Close(string name) => Round(name, "icons/close", Palette.Coral);

    public static SceneObject Custom(string name, Collider collider, params IEnumerable<ISceneNode> look) =>
        new SceneObject(name).With(collider, new SceneObject("Face").With(look).As(out var face), new PressEffect(face));

    /// <summary>Wires a button straight to an action, with the click sound, where no component of the game watches it.</summary>
    public static SceneObject OnTap(this SceneObject button, Action action, bool click = true)
    {
        var sound = new SoundSource("common/click");
        return button.With(sound, new TapAction(() =>
        {
            if (click && Settings.GetInt("sound_on", 1) == 1)
            {
                sound.Play();
            }

            action();
        }));
    }
}

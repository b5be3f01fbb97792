/*
 * Builds the wide and the round buttons of the prompts from one recipe of shadow, face and press
 * effect. The callers supply the size, the surface and the caption.
 */
namespace Tavi.Scenes.Menus;

/// <summary>The prompts' buttons. Child 0 is the shadow; child 1 holds the pressed picture, the normal one and the caption.</summary>
internal static class PromptButtons
{
    public static SceneObject Wide(string name, Word word, Colour colour, float width) => Build(
        name,
        new Vector2(width, Buttons.Height),
        colour,
        tint => Ui.Glossy(width, Buttons.Height, tint),
        Ui.Heading(word, TextSize.Button, width - 0.3f, Buttons.Height - 0.16f));

    public static SceneObject Close() => Build(
        "Close", new Vector2(Buttons.RoundSize), Palette.Coral, tint => Ui.Parts("kit/round-button", tint), Ui.Picture("icons/close"));

    /// <summary>
    /// The surface is a function because it is drawn twice: lighter and switched off for the
    /// pressed state, then in the plain colour. The order of the face's children matters to code
    /// that finds them by index. A shadow radius of half the height gives round ends, or a circle
    /// if the size is square.
    /// </summary>
    private static SceneObject Build(string name, Vector2 size, Colour colour, Func<Colour, SceneObject> surface, SceneObject caption) =>
        new SceneObject(name).With(
            Collider.Box(size.X, size.Y),
            Ui.Patch(size.X, size.Y, Palette.Ink.WithAlpha(0.12f), size.Y / 2).At(0, -0.12f),
            new SceneObject("Face").With(surface(colour.Lighter(0.3f)).Off(), surface(colour), caption).As(out var face),
            new PressEffect(face));
}

/*
 * Builds the language page from a data file, with one button per slot. The buttons keep the order
 * of the slots, and one repeated slot is hidden without disturbing that order. The screen's
 * component gets the holder of the buttons and the game's text table.
 */
using Tavi.Gameplay.Menus;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>A button for each language, in two columns.</summary>
internal static class LanguagesPage
{
    private static readonly Vector2 Size = new(2.46f, 1.14f);
    /// <summary>
    /// Static fields are set from top to bottom, so Size must stay above this. The outline's width
    /// is taken off on both sides.
    /// </summary>
    private static readonly Vector2 Inside = Size - new Vector2(2 * Ui.Stroke);
    private static readonly Vector2 Pitch = new(2.6f, 1.3f);

    public static IReadOnlyList<LanguageSign> Slots { get; } = Content.ReadJson<LanguageSign[]>("data/languages.json");

    public static MenuPage AddTo(HomeParts home)
    {
        // The list is made at once because a lazy query would build new buttons each time it was
        // read, losing the switching off and the positions below.
        var buttons = Slots.Select(Button).ToList();
        buttons[Languages.RepeatedSlot].Off();
        // The hidden button stays in the list, so an index still means the same slot, but it takes
        // up no cell. If slot 3 were the repeated one, slot 4 would move into cell 3.
        foreach (var (position, button) in buttons.Where(button => button.IsOn).Index())
        {
            button.At(Rows.Cell(position, Pitch));
        }

        var list = new Slajder_I_Kliker_Gore_Dole_Languages();
        return new MenuPage(home, nameof(Languages_Ekran), Word.Language, Palette.Mint)
            .WithList(list, buttons)
            .RunBy(new Languages_Ekran { Dugmici_jezici = list.parent_od_dugmica, Spisak_Tekstova = home.Frame.TextTable });
    }

    /// <summary>The first child of its face is the highlight, and the fourth is the mark.</summary>
    private static SceneObject Button(LanguageSign language) => Buttons.Custom(
        language.Name,
        Collider.Box(Size.X, Size.Y),
        new Plate(Size.X, Size.Y, 0.28f) { Colour = Palette.Ink, Offset = new Vector2(0, -Ui.Lip) },
        new Plate(Size.X, Size.Y, 0.28f) { Colour = Palette.Cream, OutlineWidth = Ui.Stroke },
        Ui.Patch(Inside.X, Inside.Y, Palette.Sun.Lighter(0.4f), radius: 0.23f).Named("Highlight").Off(),
        language.Picture().At(0, 0.16f).Scaled(0.78f),
        Ui.Text(language.Name, 0.24f, Size.X - 0.2f).At(0, -0.29f).With(new Arapski()),
        Mark().Off());

    /// <summary>
    /// The plate has a clear fill, so the frame leaves the flag and the name visible.
    /// </summary>
    private static SceneObject Mark() => new SceneObject("Mark").With(
        new Plate(Inside.X, Inside.Y, 0.23f) { Colour = Colour.Clear, Outline = Palette.Leaf, OutlineWidth = 0.08f },
        Ui.Picture("icons/tick", Palette.Leaf).At(0.8f, 0.17f).Scaled(1.3f).Popping());
}

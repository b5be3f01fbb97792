namespace Tavi.Scenes.Menus;

/// <summary>The rows and cards that the pages are made of.</summary>
internal static class Rows
{
    public const float Gap = 0.17f;

    /// <summary>The middle of what stands at the left, and at the right, of a row's words.</summary>
    public const float SignX = -2, EndX = 1.9f;

    /// <summary>A cream button across the page.</summary>
    public static SceneObject Button(string name, float height, params IEnumerable<ISceneNode> look) => Buttons.Custom(
        name,
        Collider.Box(MenuPage.Width, height),
        Ui.Card(MenuPage.Width, height, Palette.Cream, radius: 0.28f).With(look));

    /// <summary>A button with a sign, a word, and something at its end.</summary>
    public static SceneObject Choice(string name, string sign, Word word, SceneObject end, float height = 0.74f) => Button(
        name,
        height,
        Sign(sign).At(SignX, 0).Scaled(height * 1.1f),
        Ui.Text(word, TextSize.Body, 2.8f, height - 0.1f, Alignment.Left).At(-0.1f, 0),
        end.At(EndX, 0));

    /// <summary>Something to read, with its picture. It is no button, so it lies flat.</summary>
    public static SceneObject Note(SceneObject picture, Word word, float height) =>
        Sheet(height).With(picture.At(SignX, 0), Ui.Text(word, 0.23f, 3.85f, height - 0.12f, Alignment.Left).At(0.48f, 0));

    public static SceneObject Sheet(float height) => Ui.Patch(MenuPage.Width, height, Palette.Cream, radius: 0.28f);

    public static SceneObject Sign(string name) => Ui.Picture($"signs/{name}");

    public static SceneObject Arrow() => Ui.Picture("icons/right", Palette.Sun);

    /// <summary>Places rows of one height below each other.</summary>
    public static SceneObject[] Stack(float top, float height, params IEnumerable<SceneObject> rows) =>
        [.. rows.Select((row, i) => row.At(0, top - height / 2 - i * (height + Gap)))];

    /// <summary>The middle of a cell in a grid of two columns that begins at the top of the page.</summary>
    public static Vector2 Cell(int position, Vector2 pitch) =>
        new((position % 2 - 0.5f) * pitch.X, MenuPage.Top - (position / 2 + 0.5f) * pitch.Y);
}

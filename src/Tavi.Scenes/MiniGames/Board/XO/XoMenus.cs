/*
 * Builds two X-O dialogs: a table of results with buttons to clear them, and a choice of backdrop.
 * Statistics returns the labels of the counts, row by row, so that the caller can pass them to the
 * code that fills them in. ThemeChoice makes the backdrops and their buttons from one list of
 * themes, and hands the backdrops back to be placed in the scene outside the dialog.
 */
using Tavi.Gameplay.MiniGames.XO;

namespace Tavi.Scenes.MiniGames.XO;

/// <summary>The statistics page and the theme menu.</summary>
internal static class XoMenus
{
    private const float Width = 5;

    /// <summary>
    /// Each name is part of a picture's path, and its position links a backdrop to its button.
    /// </summary>
    private static readonly string[] Themes = ["meadow", "beach", "night"];

    /// <param name="rows">The labels of the total, of each level and of the two players.</param>
    public static SceneObject Statistics(out Label[][] rows)
    {
        var dialog = Ui.Dialog(
            "Statistika",
            Word.XoStatistics,
            Width,
            7.6f,
            Buttons.Close(StatsSkripta.CloseButton).At(2.25f, 3.65f),
            Buttons.Wide(StatsSkripta.ResetOnePlayerButton, Word.XoOnePlayer, Palette.Coral, 3.2f, "icons/bin").At(0, -1.25f),
            Buttons.Wide(StatsSkripta.ResetTwoPlayersButton, Word.XoTwoPlayers, Palette.Coral, 3.2f, "icons/bin").At(0, -3.1f));
        // The heading pictures and the rows are children of the same panel, so ColumnX puts each
        // picture straight above its counts.
        var panel = dialog["Panel"].With(
            Enum.GetValues<Outcome>().Select(outcome => Ui.Picture(XoBoard.PictureOf(outcome)).At(ColumnX(outcome), 2.85f).Scaled(0.48f)));
        // The order is a contract with XoScene, which takes the total from the front, the levels
        // by their Bot numbers and the two players from the end. The level rows are 0.64 apart, at
        // 1.55, 0.91, 0.27 and -0.37.
        rows =
        [
            Row(panel, Word.XoTotal, 2.2f, Palette.Sun.Lighter(0.35f)),
            .. XoModes.LevelWords.Select((word, level) => Row(panel, word, 1.55f - 0.64f * level, Palette.Paper)),
            Row(panel, Word.XoTwoPlayers, -2.25f, Palette.Mint.Lighter(0.45f)),
        ];
        return dialog;
    }

    /// <param name="places">The backdrops, of which the menu shows one.</param>
    public static SceneObject ThemeChoice(SoundSource click, out SceneObject[] places)
    {
        places = [.. Themes.Select(Place)];
        // Subtracting 1 centres exactly three buttons, at -1.55, 0 and 1.55. A fourth would land
        // at 3.1, outside a dialog that reaches only 2.5 from its middle.
        SceneObject[] buttons = [.. Themes.Select((theme, index) => ThemeButton(theme).At(1.55f * (index - 1), -0.05f))];
        var tick = Ui.Picture("icons/tick", Palette.Leaf).At(0, -1.15f).Scaled(2);
        var dialog = Ui.Dialog(
            "Theme menu", Word.XoThemes, Width, 3.5f, [.. buttons, tick, Buttons.Close(ThemeMenu.CloseButton).At(2.25f, 1.6f)]);
        dialog["Dim"].Faded(0.2f);
        return dialog.With(new ThemeMenu { places = places, buttons = buttons, tick = tick, click = click });
    }

    private static SceneObject Place(string theme) => Ui.Picture($"picnic/{theme}").InLayer(Layer.Zadnji).With(
        Ui.Picture("kit/cloud").At(-2.3f, 2.3f).Faded(0.5f).Drifting(0.5f, 20),
        Ui.Picture("kit/cloud").At(2.5f, 0.4f).Scaled(0.8f).Faded(0.5f).Drifting(0.4f, 15));

    /// <summary>
    /// Shows the backdrop's own picture in small, so a theme needs no separate icon.
    /// </summary>
    private static SceneObject ThemeButton(string theme) => Buttons.Custom(
        $"Theme {theme}",
        Collider.Box(1.45f, 1.85f),
        Ui.Card(1.45f, 1.85f, Colour.White, radius: 0.14f).With(Ui.Picture($"picnic/{theme}").Scaled(0.16f)));

    /// <summary>
    /// The number behind the outcome serves as the column: 0, 1 and 2 give 0.1, 0.96 and 1.82.
    /// </summary>
    private static float ColumnX(Outcome outcome) => 0.1f + 0.86f * (int)outcome;

    private static Label[] Row(SceneObject panel, Word word, float y, Colour colour)
    {
        // Counts follow the numeric order of Outcome, so a label's index in the row is the column
        // it stands in.
        SceneObject[] counts = [.. Enum.GetValues<Outcome>().Select(each => Ui.Text("0", TextSize.Button, 0.8f).At(ColumnX(each), 0))];
        panel.With(Ui.Patch(4.5f, 0.56f, colour).At(0, y).With(counts)
            .With(Ui.Text(word, TextSize.Body, 1.75f, alignment: Alignment.Left).At(-1.2f, 0)));
        return [.. counts.Select(count => count.Get<Label>())];
    }
}

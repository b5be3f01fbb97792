/*
 * Lays out the host's simple sheets, with Tell, Trouble and Ask all ending in Show, which places
 * the parts and queues the sheet.
 */
namespace Tavi.Host;

/// <summary>The commonest sheets: a picture, a sentence and one button.</summary>
internal static class Notices
{
    private const float PlainHeight = 5.5f;
    private const float DetailHeight = 1.1f;

    /// <param name="detail">Small print, such as a path.</param>
    /// <param name="closed">Runs however the sheet is left.</param>
    public static void Tell(Word title, SceneObject picture, string text, string detail = "", Action? closed = null)
    {
        // Given to both the sheet and the button, because OK closes without running the sheet's
        // own action. Either way it runs once.
        var sheet = new Sheet(closed);
        Show(sheet, title, picture, text, detail, sheet.Ok(Word.Ok, closed));
    }

    public static void Trouble(string text, string detail = "") => Tell(Word.Oops, Vignette.Worried("host/toolbox"), text, detail);

    public static void Ask(Word title, SceneObject picture, string question, Word yes, Action<bool> answered)
    {
        // Leaving by the close button or the back key counts as a no, so the caller gets an answer
        // however the sheet is left.
        var sheet = new Sheet(() => answered(false));
        Show(sheet, title, picture, question, "", sheet.Ok(yes, () => answered(true), "icons/tick"));
    }

    public static void Show(Sheet sheet, Word title, SceneObject picture, string text, string detail, SceneObject button)
    {
        // Half the panel's height, 2.75 or 3.3 with small print. The panel is centred on zero, so
        // picture and text are measured down from top, and small print and button up from -top.
        // The extra height thus opens between text and button.
        var top = (PlainHeight + (detail.Length > 0 ? DetailHeight : 0)) / 2;
        sheet.Show(title.Text(), 2 * top,
            picture.At(0, top - 1.75f),
            Ui.Text(text, TextSize.Body, Sheet.Inner, 1.35f).At(0, top - 3.65f),
            detail.Length > 0 ? SmallPrint(detail).At(0, 1.75f - top) : new SceneObject("No detail"),
            button.At(0, 0.7f - top));
    }

    private static SceneObject SmallPrint(string text) =>
        Ui.Patch(Sheet.Inner, DetailHeight - 0.1f, Palette.Paper)
            .With(Ui.Text(text, TextSize.Small, Sheet.Inner - 0.2f, DetailHeight - 0.2f));
}

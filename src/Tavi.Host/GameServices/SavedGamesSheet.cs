/*
 * Lays out saved games as rows with a delete button each, or a picture and a text when there are
 * none, and a button for a new game if offered. The sheet keeps no state and deletes nothing
 * itself: the answers go to the caller through the two callbacks. Asking about a deletion closes
 * this sheet first, so the caller has to show it again.
 */
namespace Tavi.Host;

/// <summary>The choice of a saved game. Each can be deleted, after a question.</summary>
internal static class SavedGamesSheet
{
    /// <summary>
    /// The pitch exceeds the row height by 0.2, which is the gap between rows. PictureRoom takes
    /// the place of the rows in an empty list.
    /// </summary>
    private const float RowPitch = 1.3f;
    private const float RowWidth = 3.55f;
    private const float RowHeight = 1.1f;
    private const float PictureRoom = 3.1f;
    private const float ButtonRoom = 1.05f;

    /// <param name="chosen">Gets the choice, which has no name for a new saved game, or null for none.</param>
    /// <param name="deletionAnswered">Gets the saved game to delete, or null if the player has thought better of it.</param>
    public static void Show(
        string title, List<SavedGame> games, bool offersNew, Action<SavedGame?> chosen, Action<SavedGame?> deletionAnswered)
    {
        var sheet = new Sheet(() => chosen(null));
        // Half the sheet's height, as positions count from its centre. Two games and the new
        // button give (0.95 + 2.6 + 1.05) / 2 = 2.3: the rows sit at 1.05 and -0.25, the button at
        // -1.6, and the sheet is 4.6 high.
        var top = (0.95f + (games.Count > 0 ? games.Count * RowPitch : PictureRoom) + (offersNew ? ButtonRoom : 0)) / 2;
        List<SceneObject> content = [.. games.Select((game, index) => new SceneObject("Row").At(0, top - 1.25f - index * RowPitch).With(
            Entry($"host.save.{index}", game).At(-0.4f, 0).OnTap(() => sheet.Close(() => chosen(game))),
            Buttons.Round($"host.delete.{index}", "icons/bin", Palette.Coral, 0.64f).At(1.85f, 0)
                .OnTap(() => sheet.Close(() => AskToDelete(game, deletionAnswered)))))];
        if (games.Count == 0)
        {
            content.Add(Vignette.Of("host/cloud").At(0, top - 1.75f));
            content.Add(Ui.Text(Word.NoSavedGames, TextSize.Body, Sheet.Inner, 0.7f).At(0, top - 3.35f));
        }

        if (offersNew)
        {
            content.Add(sheet.Ok(Word.NewSavedGame, () => chosen(new SavedGame("")), "icons/plus").At(0, 0.7f - top));
        }

        sheet.Show(title, 2 * top, content);
    }

    private static SceneObject Entry(string name, SavedGame game)
    {
        // A cover that is absent or that Decode answers with null is replaced by the cloud
        // picture.
        var cover = (game.Cover is null ? null : BitmapPicture.Decode(game.Cover)) ?? (Picture)Art.Get("host/cloud");
        // Total hours are cut to a whole number and not wrapped at a day: 1 day, 2 hours and 5
        // minutes give 26 and 5.
        var played = Word.PlayedTime.Text((long)game.PlayedTime.TotalHours, game.PlayedTime.Minutes);
        return Buttons.Custom(name, Collider.Box(RowWidth, RowHeight), Ui.Card(RowWidth, RowHeight, Palette.Sky.Lighter(0.6f)).With(
            Vignette.Fitted(cover, 0.75f).At(-1.25f, 0),
            Ui.Text(game.Description, TextSize.Small, 2.45f, 0.6f, Alignment.Left).At(0.45f, 0.17f),
            Ui.Text(played, 0.19f, 2.45f, alignment: Alignment.Left).At(0.45f, -0.32f).Faded(0.7f)));
    }

    /// <summary>
    /// A refusal is passed on as null rather than dropped, so the caller can bring the list back.
    /// </summary>
    private static void AskToDelete(SavedGame game, Action<SavedGame?> answered) => Notices.Ask(
        Word.DeleteSavedGame, Vignette.Worried("host/cloud"),
        Word.DeleteSavedGameQuestion.Text(), Word.Yes, yes => answered(yes ? game : null));
}

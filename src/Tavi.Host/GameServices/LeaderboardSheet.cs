/*
 * Builds a sheet with a fixed number of ranked rows from an already sorted table, filling the
 * ranks that have no score with faded rows. The achievements are passed in only to be handed on
 * when the player taps the button below the rows.
 */
namespace Tavi.Host;

/// <summary>The best scores of one mini-game, with a way on to the achievements.</summary>
internal static class LeaderboardSheet
{
    private const float RowHeight = 0.74f;

    /// <summary>
    /// Indexed by rank, so it needs at least ProfileStore.TableLength colours.
    /// </summary>
    private static readonly Colour[] Medals = [Palette.Sun, Palette.Grey.Lighter(0.4f), Palette.Wood, Palette.Sky, Palette.Sky];

    public static void Show(string leaderboard, List<ScoreEntry> table, HashSet<string> achievements)
    {
        var sheet = new Sheet();
        // Rows are 0.83 apart and 0.74 high, which leaves a gap of 0.09: the first is at 1.35, the
        // fifth at -1.97. A table of two scores gives null for ranks 2 to 4.
        sheet.Show(GameNames.Of(leaderboard), 7.3f,
        [
            Vignette.Fitted(Art.Get("host/trophy"), 1.15f).At(0, 2.5f).Swaying(),
            .. Enumerable.Range(0, ProfileStore.TableLength)
                .Select(rank => Row(rank, table.ElementAtOrDefault(rank)).At(0, 1.35f - 0.83f * rank)),
            Buttons.Wide("host.achievements", Word.Achievements, Palette.Plum, 3.8f, "icons/star").At(0, -2.95f)
                .OnTap(() => sheet.Close(() => AchievementsSheet.Show(achievements))),
        ]);
    }

    private static SceneObject Row(int rank, ScoreEntry? entry)
    {
        var row = Ui.Patch(Sheet.Inner, RowHeight, Palette.Paper).With(
            Ui.Parts("host/medal", Medals[rank]).At(-1.75f, 0.04f).With(Ui.Heading($"{rank + 1}", TextSize.Body, 0.4f)));
        return entry is null
            ? row.Faded(0.45f)
            : row.With(
                Ui.Text(entry.Player, TextSize.Body, 1.9f, alignment: Alignment.Left).At(-0.35f, 0.12f),
                Ui.Text($"{entry.Day:yyyy-MM-dd}", 0.19f, 1.9f, alignment: Alignment.Left).At(-0.35f, -0.18f).Faded(0.65f),
                Ui.Text($"{entry.Score}", TextSize.Title, 1.3f, alignment: Alignment.Right).At(1.32f, 0));
    }
}

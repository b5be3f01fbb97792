/*
 * Lists the members of the Achievement enum on a sheet and marks a row as unlocked when the given
 * set holds that member's exact name, so renaming a member would make stored achievements show as
 * locked.
 */
namespace Tavi.Host;

/// <summary>The five achievements, each under a trophy or a padlock.</summary>
internal static class AchievementsSheet
{
    /// <summary>
    /// Rows run downwards 1.12 apart: 2.1, 0.98, -0.14 and so on.
    /// </summary>
    public static void Show(HashSet<string> unlocked) => new Sheet().Show(Word.Achievements.Text(), 6.5f,
        Enum.GetNames<Achievement>().Select((name, index) => Row(name, unlocked.Contains(name)).At(0, 2.1f - 1.12f * index)));

    private static SceneObject Row(string achievement, bool unlocked) =>
        Ui.Patch(Sheet.Inner, 1, unlocked ? Palette.Sun.Lighter(0.45f) : Palette.Paper).Named(unlocked ? "Unlocked" : "Locked").With(
            Vignette.Fitted(Art.Get(unlocked ? "host/trophy" : "kit/padlock"), unlocked ? 0.8f : 0.55f).At(-1.6f, 0),
            Ui.Text(GameNames.Of(achievement), TextSize.Button, 3, alignment: Alignment.Left).At(0.5f, 0.18f),
            Ui.Text(Word.AchievementGoal, TextSize.Small, 3, alignment: Alignment.Left).At(0.5f, -0.2f));
}

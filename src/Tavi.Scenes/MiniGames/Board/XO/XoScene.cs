/*
 * Puts the X-O scene together and connects its parts. The board comes first because both modes
 * play on its Table; then come the two modes, the main screen with their bars, and the theme and
 * statistics dialogs. The game controllers live on objects of their own, apart from the screens,
 * and the three screens are handed to GlavnaSve as a list.
 */
using Tavi.Gameplay.MiniGames.XO;

namespace Tavi.Scenes.MiniGames.XO;

/// <summary>X-O: Tavi plays a wind-up robot, or a friend, at a picnic.</summary>
public static class XoScene
{
    /// <summary>
    /// Shared with the bars in XoModes. Their wide button reaches from -1.63 to 0.77, which leaves
    /// room for the round buttons at -2.25, 1.39 and 2.25.
    /// </summary>
    public const float TopRowY = 4.45f;

    public static IEnumerable<SceneObject> Build()
    {
        var frame = new MiniGameFrame { CountsPlays = false };
        var board = XoBoard.Build(frame, out var table);
        var pair = XoModes.TwoPlayers(table);
        // Each mode needs the object that holds the other. This holder is therefore made first and
        // passed to the solo mode, whose own holder is then given to the pair. It starts off, so
        // the scene opens with the solo mode.
        var multi = new SceneObject("Multiplayer").Off().With(pair);
        var solo = XoModes.AgainstBot(frame, table, multi);
        var single = pair.Singleplayer = new SceneObject("Singleplayer").With(solo);
        var main = MainScreen(board, solo.bar, pair.bar)
            .With(new GamePlay { Manager = single, Loading_Ekran = frame.Loader, click = table.DugmeZvuk });
        var themes = XoMenus.ThemeChoice(table.DugmeZvuk, out var places);
        var statistics = XoMenus.Statistics(out var rows);
        // The level rows are picked by Bot number, which works only while Statistics puts the
        // total first and the levels straight after it in the same order.
        var page = new StartScript
        {
            Total = rows[0],
            Easy = rows[Bot.Easy],
            Medium = rows[Bot.Medium],
            Hard = rows[Bot.Hard],
            Expert = rows[Bot.Expert],
            TwoPlayers = rows[^1],
            Statistika = statistics["Panel"],
            Themes = themes,
            SvePocetak = main,
            games = [solo, pair],
        };
        // The array serves twice, as the list given to GlavnaSve and as the children of its
        // object, so both have the same screens in the same order: statistics, main, themes.
        SceneObject[] screens = [statistics.With(new StatsSkripta { page = page, click = table.DugmeZvuk }), main, themes];
        frame.Music("board/picnic", endScreen: table.Poruka);
        return frame.Around(
            new SceneObject("Places").With(places),
            single,
            multi,
            new SceneObject("Start").With(page),
            new SceneObject(GlavnaSve.ObjectName).With(new GlavnaSve { Ekrani = screens }).With(screens));
    }

    private static SceneObject MainScreen(params SceneObject[] content) => new SceneObject("Main screen").With(content).With(
        Buttons.Round(XoGame.ExitButton, "icons/home", Palette.Coral).At(-2.25f, TopRowY),
        Buttons.Round(GamePlay.StatisticsButton, "x-o/chart", Palette.Sun).At(1.39f, TopRowY),
        Buttons.Round(GamePlay.ThemesButton, "icons/roller", Palette.Plum).At(2.25f, TopRowY));
}

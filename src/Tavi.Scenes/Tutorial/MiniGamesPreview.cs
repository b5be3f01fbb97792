/*
 * Builds a panel with three game posters and an OK button, and registers it with the HUD as its
 * mini-games screen.
 */
using Tavi.Gameplay.Home;
using Tavi.Scenes.DressUp;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Tutorial;

/// <summary>What the mini-games button shows during the tutorial: a glimpse of the games that wait in the home.</summary>
internal static class MiniGamesPreview
{
    private const float PosterWidth = 1.3f;

    private static readonly string[] Posters = ["flappy", "bubble-shoot", "jump"];

    public static SceneObject AddTo(RoomHud hud)
    {
        var screen = new SceneObject("Mini-games preview").At(0, 0, Depth.Screens).InLayer(Layer.FullScreen).Off().With(
            Party.Garden(-2.5f),
            Ui.Panel(4.9f, 4.4f).Popping().With(Posters.Select(Poster)).With(
                Ui.Board(Word.MiniGames).At(0, 2.2f),
                Ui.Text(Word.HelpFun, TextSize.Body, 4.3f, 1).At(0, -0.4f),
                Buttons.Wide("OK", Word.Ok, Palette.Leaf).At(0, -1.45f)
                    .OnTap(() => hud.Deaktiviran_Full_Screen_Ekran(HomeScreen.MiniGames))));
        // Stored under the same index that the OK button passes, so that the HUD closes this very
        // screen. The caller still has to place the returned object in the scene.
        return hud.Full_Screen[HomeScreen.MiniGames] = screen;
    }

    private static SceneObject Poster(string game, int place)
    {
        var path = $"posters/{game}";
        // Places 0, 1 and 2 land at x -1.45, 0 and 1.45. Dividing by the picture's own width makes
        // every poster 1.3 wide: one of 2.6 is scaled by 0.5.
        return Ui.Picture(path).At((place - 1) * 1.45f, 0.9f).Scaled(PosterWidth / Art.Get(path).Bounds.Size.X).Swaying(3, 2.5f + place);
    }
}

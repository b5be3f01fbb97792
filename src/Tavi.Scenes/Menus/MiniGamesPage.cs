/*
 * Builds the page of game posters and registers it under the HUD's number for mini games. The
 * game's own tiles come first, in the order of the table of posters, and promoted games fill the
 * cells after them. Both kinds pass through one tile builder, which gives them the same card,
 * frame and caption strip. The list's scroll limit is worked out from the number of promoted
 * games.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Menus;
using Tavi.Gameplay.MiniGames;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>A poster for each of the ten games, all in view at once. Promoted games follow below.</summary>
internal static class MiniGamesPage
{
    private static readonly Vector2 Size = new(2.58f, 1.38f);
    /// <summary>
    /// The pitch exceeds the size by 0.12 across and 0.16 down, which are the gaps between tiles.
    /// </summary>
    private static readonly Vector2 Pitch = new(2.7f, 1.54f);

    /// <summary>In the order of <see cref="MiniGame.All"/>.</summary>
    private static readonly (string Poster, Word Title, Colour Colour)[] Games =
    [
        ("flappy", Word.GameFlappy, Palette.Coral),
        ("food-drop", Word.GameFoodDrop, Palette.Leaf),
        ("watch-out", Word.GameWatchOut, Palette.Plum),
        ("spikes", Word.GameSpikes, Palette.Sun),
        ("jump", Word.GameJump, Palette.Sky),
        ("mastermind", Word.GameMastermind, Palette.Coral),
        ("x-o", Word.GameXO, Palette.Sun),
        ("direz-adada", Word.GameDirezAdada, Palette.Mint),
        ("bubble-shoot", Word.GameBubbleShoot, Palette.Plum),
        ("wolf-and-eggs", Word.GameWolfAndEggs, Palette.Wood),
    ];

    public static void AddTo(HomeParts home, TooTiredToPlayDijalog tooTired)
    {
        SceneObject[] tiles = [.. MiniGame.All.Select(OwnGame), .. Mini_Games_Ekran.PromotedGames.Select(Promoted)];
        // Counts the rows beyond the game's own ten tiles, rounding up for two columns: no
        // promoted games give 0, one or two give 1, three give 2. Three would thus set a limit of
        // 2 * 1.54 = 3.08 units.
        var hiddenRows = (tiles.Length - Games.Length + 1) / 2;
        new MenuPage(home, nameof(Mini_Games_Ekran), Word.MiniGames, Palette.Sky)
            .WithList(
                new Slajder_I_Kliker_Gore_Dole_Shop { granica_ = hiddenRows * Pitch.Y },
                [new SceneObject("Top"), .. tiles.Select((tile, i) => tile.At(Rows.Cell(i, Pitch)).Popping(delay: 0.02f * i))])
            .RunBy(new Mini_Games_Ekran { Dijalog_too_tired_to_play = tooTired.Object }, HomeScreen.MiniGames);
    }

    /// <summary>
    /// The position picks the row of the table, so a game without a row there throws. The poster
    /// must also have a part named "hero".
    /// </summary>
    private static SceneObject OwnGame(MiniGame game, int position)
    {
        var (drawing, title, colour) = Games[position];
        var poster = Ui.Parts($"posters/{drawing}");

        // Each at a pace of its own, so that they do not nod in step.
        poster["hero"].Bobbing(0.025f, 1.3f + 0.13f * position);
        return Tile(game.Name, poster, Ui.Heading(title, 0.22f, Size.X - 0.3f), colour);
    }

    private static SceneObject Promoted(PromotedGame game)
    {
        const float iconSize = 0.85f;
        // The offset puts the middle of the icon at the object's origin, wherever its drawing has
        // its own.
        var (icon, bounds) = (new Sprite(game.Icon) { Offset = -game.Icon.Bounds.Centre }, game.Icon.Bounds.Size);
        // Dividing by the longer side fits any shape into a square of 0.85. An icon of 4 by 2 is
        // scaled by 0.2125 and comes out at 0.85 by 0.425.
        var picture = new SceneObject("Icon").At(0, 0.16f).Scaled(iconSize / Math.Max(bounds.X, bounds.Y)).With(icon);
        return Tile(game.Name, picture, Ui.Heading(game.Name, 0.22f, Size.X - 0.3f), Palette.Grey);
    }

    /// <summary>
    /// The caption strip is 0.38 high and centred 0.19 above the lower edge, so it lies flush with
    /// the bottom of the tile. The frame's plate has a clear fill to let the picture show.
    /// </summary>
    private static SceneObject Tile(string name, SceneObject picture, SceneObject caption, Colour colour) => Buttons.Custom(
        name,
        Collider.Box(Size.X, Size.Y),
        Ui.Card(Size.X, Size.Y, Palette.Cream),
        picture,
        new SceneObject("Frame").With(new Plate(Size.X, Size.Y, 0.22f) { Colour = Colour.Clear, OutlineWidth = Ui.Stroke }),
        Ui.Card(Size.X, 0.38f, colour, lip: 0).At(0, 0.19f - Size.Y / 2).With(caption));
}

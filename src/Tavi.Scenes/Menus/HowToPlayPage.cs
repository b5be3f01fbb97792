/*
 * Builds the help page as a scrolling list: a button that replays the tutorial, then a stack of
 * notes made from a table of pictures and texts.
 */
using Tavi.Gameplay.Menus;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>The way to the tutorial, and then how to look after the pet and how to steer the game.</summary>
internal static class HowToPlayPage
{
    private const float NoteHeight = 0.9f;

    /// <summary>
    /// The notes appear in this order. The scale evens out pictures drawn at different sizes, and a
    /// new row here needs no other change to the stack.
    /// </summary>
    private static readonly (string Picture, float Scale, Word Text)[] Notes =
    [
        ("hud/apple", 1.35f, Word.HelpFood),
        ("hud/drop", 1.35f, Word.HelpBath),
        ("hud/ball", 1.35f, Word.HelpFun),
        ("hud/moon", 1.35f, Word.HelpSleep),
        ("kit/coin", 1.4f, Word.HelpCoins),
        ("signs/mouse", 1, Word.HelpMouse),
        ("signs/escape-key", 1, Word.HelpEscape),
        ("signs/arrow-keys", 1, Word.HelpArrows),
    ];

    public static MenuPage AddTo(HomeParts home)
    {
        var tutorial = Buttons.Wide("Replay tutorial", Word.ReplayTutorial, Palette.Leaf, MenuPage.Width, "icons/replay").At(0, 2.3f);
        // The stack starts at 1.65, below the button centred at 2.3. Its eight notes take 8 * 0.9
        // = 7.2 units and the gaps between them.
        var notes = Rows.Stack(
            1.65f, NoteHeight, Notes.Select(note => Rows.Note(Ui.Picture(note.Picture).Scaled(note.Scale), note.Text, NoteHeight)));
        return new MenuPage(home, nameof(How_to_play_ekran), Word.HowToPlay, Palette.Sun)
            .WithList(new Slajder_I_Kliker_Gore_Dole_How_to_Play(), [new SceneObject("Top"), tutorial, .. notes])
            .RunBy(new How_to_play_ekran());
    }
}

/*
 * Builds the dialog in which the player picks a song, and the sound objects that play the songs.
 * AddTo turns the song table into one row and one sound object per entry, then gives their parts
 * to the Songs_Dijalog component as parallel lists. Index i must mean the same song in all of
 * those lists, which holds because they come from the same table in the same order. The caller
 * gets the component back, to ask it about the music.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>The radio's five songs, a row each.</summary>
internal static class SongsDialog
{
    private const float RowWidth = 4.3f, RowHeight = 0.88f, RowSpacing = 1.04f;
    private const float SignX = 1.72f, SignSize = 0.6f;

    private static readonly (string Sound, Word Title, string Cover)[] Songs =
    [
        ("sunny-stroll", Word.SongSunnyStroll, "song-sun"),
        ("moon-boat", Word.SongMoonBoat, "song-moon"),
        ("jelly-boogie", Word.SongJellyBoogie, "song-jelly"),
        ("paper-pirates", Word.SongPaperPirates, "song-boat"),
        ("sprout-disco", Word.SongSproutDisco, "song-balloons"),
    ];

    public static Songs_Dijalog AddTo(HomeParts home)
    {
        // Rows are laid out around the middle one, index 2: row 0 lies at 1.96, row 2 at -0.12 and
        // row 4 at -2.2. The 2 fits five songs, so another number of songs needs another middle,
        // and a dialog of another height.
        Row[] rows = [.. Songs.Select((song, i) => BuildRow(song.Title, song.Cover, (2 - i) * RowSpacing - 0.12f))];
        SceneObject[] music = [.. Songs.Select(song => Music(song.Sound))];
        var dialog = Ui.Dialog(
            "Songs", Word.Songs, 4.8f, 6.1f, [Buttons.Close("Close").At(2.2f, 2.9f).As(out var close), .. rows.Select(row => row.Button)]);
        var logic = new Songs_Dijalog
        {
            Dugmici = [.. rows.Select(row => row.Button)],
            Tekstovi_off = [.. rows.Select(row => row.SilentTitle.Get<Label>())],
            Tekstovi_on = [.. rows.Select(row => row.PlayingTitle.Get<Label>())],
            Tekstovi_trajanja = [.. rows.Select(row => row.Length.Get<Label>())],
            pause_buttons = [.. rows.Select(row => row.Playing)],
            pesmice = [.. music.Select(song => song.Get<SoundSource>())],
            pesmice_go = music,
            Dugme_exit = close,
            TopInterfejs = home.Hud,
        };

        // The music lives outside the dialog, so that it plays on when that is closed.
        home.HudObject.With(music);
        // The logic sits on the dialog's own object, while the sounds it controls hang on the HUD.
        home.Dialogs.With(dialog.With(logic));
        return logic;
    }

    /// <summary>
    /// The object starts switched off and its source plays on enable, so switching the object on
    /// starts the song, which then loops.
    /// </summary>
    private static SceneObject Music(string sound) =>
        new SceneObject(sound).Off().With(new SoundSource($"songs/{sound}") { Loop = true, PlayOnEnable = true });

    private static Row BuildRow(Word title, string cover, float y)
    {
        const float titleWidth = 2.55f;
        var titlePlace = new Vector2(0.03f, 0.13f);
        // Later children are meant to cover earlier ones: the blue playing panel with its pause
        // sign hides the paper card and the play sign, while the cover picture and the texts stay
        // above both. The two titles share one place, so only one of them should be on at a time.
        var button = Buttons.Custom(
            $"{title}",
            Collider.Box(RowWidth, RowHeight),
            Ui.Card(RowWidth, RowHeight, Palette.Paper, radius: 0.3f),
            Sign("icons/play", Palette.Leaf),
            Ui.Glossy(RowWidth, RowHeight, Palette.Sky).With(Sign("icons/pause", Palette.Coral).Pulsing(0.05f, 0.6f)).As(out var playing),
            Ui.Picture($"pastimes/{cover}").At(-SignX + 0.03f, 0).Swaying(5),
            Ui.Text(title, TextSize.Body, titleWidth, alignment: Alignment.Left).At(titlePlace).As(out var silentTitle),
            Ui.Heading(title, TextSize.Body, titleWidth, alignment: Alignment.Left).At(titlePlace).As(out var playingTitle),
            Ui.Text("", TextSize.Small, titleWidth, alignment: Alignment.Left).At(titlePlace.X, -0.2f).Faded(0.7f).As(out var length));
        return new Row(button.At(0, y), playing, silentTitle, playingTitle, length);
    }

    /// <summary>
    /// Dividing by the round button's own size brings the sign to 0.6 units, and the icon inside
    /// shrinks with it.
    /// </summary>
    private static SceneObject Sign(string icon, Colour colour) =>
        Ui.Parts("kit/round-button", colour).At(SignX, 0.02f).Scaled(SignSize / Buttons.RoundSize).With(Ui.Picture(icon));

    private sealed record Row(
        SceneObject Button, SceneObject Playing, SceneObject SilentTitle, SceneObject PlayingTitle, SceneObject Length);
}

namespace Tavi.Host;

/// <summary>One of the game's own hints, which the desktop shows where a phone would show an advertisement.</summary>
internal sealed record Tip(Word Headline, Word Text, string Thing)
{
    private static readonly Tip[] All =
    [
        new(Word.TipFood, Word.TipFoodText, "fruit/strawberry"),
        new(Word.TipGames, Word.TipGamesText, "floor-decorations/beach-ball"),
        new(Word.TipSleep, Word.TipSleepText, "wall-decorations/moon-lamp"),
        new(Word.TipLevels, Word.TipLevelsText, "hats/crown"),
        new(Word.TipPotions, Word.TipPotionsText, "potions/cure"),
        new(Word.TipVoice, Word.TipVoiceText, "host/microphone"),
    ];

    /// <summary>The tips go round and round.</summary>
    public static Tip Numbered(int turn) => All[turn % All.Length];

    public void Show()
    {
        var sheet = new Sheet { ClosesOnAnyTap = true };
        Notices.Show(sheet, Headline, Vignette.Of(Thing), Text.Text(), "", sheet.Ok(Word.Continue, icon: "icons/play"));
    }
}

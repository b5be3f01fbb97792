/*
 * Checks how a language is chosen, stored and handed out as texts: by stored name, by slot, by the
 * host or by a change during play. The tests drive Spisak_Tekstova inside a rig and read the
 * outcome from the settings and from its static text tables.
 */
using Tavi.Tests.Home;

namespace Tavi.Tests.Shell;

public sealed class TextTableTests
{
    /// <summary>
    /// A Word's number is its position in the language file, so an entry put in or taken out
    /// earlier would shift the ones after it.
    /// </summary>
    [Fact]
    public void TheTablesTextsKeepTheirPositionsInTheFile() => Assert.Equal(
        [12, 95, 121, 129, 183, 204],
        new[] { Word.StageBaby, Word.DressUp, Word.Vegetables, Word.Drinks, Word.Level, Word.ReminderTenDays }
            .Select(word => (int)word));

    [Theory]
    [InlineData("../../settings")]
    [InlineData("")]
    public void AStoredLanguageOutsideTheListSelectsEnglish(string stored)
    {
        using var game = new GameRig();
        game.Settings.SetString(Languages.ChosenKey, stored);

        game.WaitUntil(() => game.Shows("Continue"));
        Assert.Contains("Continue", game.Texts());
        Assert.Equal(Languages.English, game.Settings.GetString(Languages.NameKey));
    }

    [Theory]
    [InlineData(18, 18, "Grcki")]
    [InlineData(17, 0, "Engleski")]
    [InlineData(19, 3, "Ruski")]
    [InlineData(-1, 3, "Ruski")]
    public void ASlotChoosesALanguageThatOutlastsARestart(int slot, int storedSlot, string language)
    {
        using var game = new GameRig();
        game.Frames(2);
        // Slot 3 is chosen first so that a refused slot can be seen: 19 and -1 leave Russian in
        // place, while 17 selects English and is stored as 0.
        game.Find<Spisak_Tekstova>().Promeni_Jezik_Po_Indeksu(3);
        game.Find<Spisak_Tekstova>().Promeni_Jezik_Po_Indeksu(slot);

        // After a restart the language can only come from what was stored.
        game.Restart();
        game.Frames(2);
        Assert.Equal((storedSlot, language), (Settings.GetInt(Languages.SlotKey), Languages.Current));
    }

    [Fact]
    public void OnlyTheHostsFirstLanguageCounts()
    {
        using var game = Engine.Sandbox.Play(Engine.Sandbox.Thing(new Spisak_Tekstova().As(out var table)));
        table.PromeniJezikECL("Hrvatski");
        table.PromeniJezikECL("Ruski");
        // Slot 14 belongs to the first call; had the second counted, slot 3 would be stored.
        Assert.Equal(14, Settings.GetInt(Languages.SlotKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryChangeRefillsTheRemindersButOnlyOneInTheHomeRefillsTheHomesTables(bool inHome)
    {
        using var game = new GameRig();
        if (inHome)
        {
            game.OpenHome();
        }

        game.Find<Spisak_Tekstova>().Promeni_Jezik("Nemacki");

        var german = LanguageFile.Of("Nemacki");
        string[] home = [german[Word.Level].Text, german[Word.StageBaby].Text, german[Word.Drinks].Text, german[Word.Vegetables].Text];
        string[] shown = [Spisak_Tekstova.level_string, Spisak_Tekstova.niz_imena_velicina[0], .. Spisak_Tekstova.niz_imena_groceries_kategorija[..2]];
        // Away from the home these tables keep the texts they start with, since a change refills
        // them only there.
        Assert.Equal(inHome ? home : ["LEVEL", "BABY", "TECNOSTI", "POVRCE"], shown);
        // The reminders lie one after another in the file, so number 15 is found 15 places after
        // the first.
        Assert.Equal(german[Word.ReminderTenDays + 15].Text, Spisak_Tekstova.niz_tekstova_za_notifikacije[15]);
        Assert.Equal(("Nemacki", "Nemacki"), (Settings.GetString(Languages.ChosenKey), Settings.GetString(Languages.NameKey)));
    }
}

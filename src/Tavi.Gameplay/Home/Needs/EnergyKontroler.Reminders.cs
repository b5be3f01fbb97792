/*
 * Schedules the notifications that call the player back, working from the needs as they stand in
 * memory. ZakaziNotifikacije clears the earlier ones, then books one for a need or for the end of
 * a sleep, and two at fixed delays of seven and ten days. Need reminders pass through RemindByDay,
 * and all of them end in ZakaziFinalnuNotifikaciju, which hands text, delay and identifier to
 * Komunikacija.Sistem. OnDisable starts this after it has stored the state, if notifications are
 * on.
 */
namespace Tavi.Gameplay.Home;

// The reminders that are scheduled when the home is left.
public sealed partial class EnergyKontroler
{
    private const int NeedReminderId = 100;
    private const int SevenDaysId = 101;
    private const int TenDaysId = 102;
    private const int SecondsADay = 24 * 60 * 60;
    private const int ReminderMargin = 15;

    /// <summary>Replaces all reminders: one for the most urgent need, and two for a long absence.</summary>
    public void ZakaziNotifikacije()
    {
        ObrishiStareNotifikacije();
        Settings.SetString(LeftSleepingKey, spavaTrenutno ? Yes : No);
        // A sleeping pet gives null, so its reminder is timed for when it is rested and the other
        // needs are not weighed.
        switch (spavaTrenutno ? null : (Need?)ReminderTimes.MostUrgent(SecondsLeft))
        {
            case Need.Sleep: ZakaziNotifikacijuSpavacaSobaNeSpava(); break;
            case Need.Fun: ZakaziNotifikacijuDnevnaSoba(); break;
            case Need.Food: ZakaziNotifikacijuKuhinja(); break;
            case Need.Hygiene: ZakaziNotifikacijuKupatilo(); break;
            case null: ZakaziNotifikacijuSpavacaSobaSpava(); break;
        }

        ZakaziNotifikacijuZaSedamDana();
        ZakaziNotifikacijuZaDesetDana();
    }

    /// <summary>Cancels the old reminders.</summary>
    public void ObrishiStareNotifikacije() => Komunikacija.Sistem.Otkazi_sve_notifikacije();

    public void ZakaziNotifikacijuSpavacaSobaSpava() =>
        RemindByDay((Full - this[Need.Sleep]) * sekundeZaPovecanjeSpavaca, Word.ReminderRested);

    public void ZakaziNotifikacijuSpavacaSobaNeSpava() => RemindByDay(SecondsLeft(Need.Sleep), Word.ReminderSleepy);

    public void ZakaziNotifikacijuDnevnaSoba() => RemindByDay(
        SecondsLeft(Need.Fun), Word.ReminderBored, Word.ReminderMiniGame, Word.ReminderTickle, Word.ReminderMissesYou, Word.ReminderMusic);

    public void ZakaziNotifikacijuKuhinja() => RemindByDay(SecondsLeft(Need.Food), Word.ReminderHungry, Word.ReminderTreat);

    public void ZakaziNotifikacijuKupatilo() => RemindByDay(SecondsLeft(Need.Hygiene), Word.ReminderDirty);

    public void ZakaziNotifikacijuZaSedamDana() => Remind(SevenDaysId, 7 * SecondsADay, Word.ReminderMissesYou, Word.ReminderWeek);

    public void ZakaziNotifikacijuZaDesetDana() => Remind(TenDaysId, 10 * SecondsADay, Word.ReminderTenDays);

    /// <summary>Hands one reminder over: its entry in the table of texts, its delay in seconds, and its identifier.</summary>
    public void ZakaziFinalnuNotifikaciju(int notifId, int zaKojeVreme, int EclipseId) => Komunikacija.Sistem.Zakazi_notifikaciju_(
        Spisak_Tekstova.niz_tekstova_za_notifikacije[notifId], Math.Max(0, zaKojeVreme) + ReminderMargin, EclipseId);

    /// <summary>
    /// Seconds until the need reaches zero: food at 55 with 20 seconds a point leaves 1100. The
    /// switch binds tighter than the multiplication, so it picks only the factor.
    /// </summary>
    private int SecondsLeft(Need need) => this[need] * need switch
    {
        Need.Fun => sekundeZaSmanjenjeDnevna,
        Need.Food => sekundeZaSmanjenjeKuhinja,
        Need.Hygiene => sekundeZaSmanjenjeKupatilo,
        _ => sekundeZaSmanjenjeSpavaca,
    };

    private void RemindByDay(int seconds, params Word[] texts) =>
        Remind(NeedReminderId, ReminderTimes.InDaytime(seconds, Clock.Now), texts);

    /// <summary>
    /// Subtracting the enum value turns the picked word into a table index, with ReminderTenDays at
    /// 0, so the table must follow the order of the words from there on.
    /// </summary>
    private void Remind(int id, int seconds, params Word[] texts) =>
        ZakaziFinalnuNotifikaciju(Dice.Pick(texts) - Word.ReminderTenDays, seconds, id);
}

/*
 * Carries the player's progress between the stored settings, the running game and a snapshot.
 * SaveGame has Setuj_Podatke fill a new record before SnapshotWriter turns it into bytes; on the
 * way back SnapshotReader fills the fields, SaveGame checks IsWhole, and Restore puts the values
 * in place. Most integers are copied by reflection, with the field's name as the settings key,
 * while strings, arrays and flag lists are copied by hand. Both directions handle the settings
 * first and the live values after them. Restore does not save the settings itself; its caller does
 * that.
 */
using System.Reflection;
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Shell;

public sealed partial class SaveGame
{
    /// <summary>
    /// A snapshot of the progress. The fields' names, order and types are the stored format, so they never change.
    /// An integer carries the stored setting of its own name, or <see cref="Missing"/> if there is none.
    /// </summary>
    public sealed class PlayerData
    {
        /// <summary>
        /// A constant is static, so SnapshotFormat.Members passes over it and it is not stored; the
        /// field defaultna_vrednost carries the value instead.
        /// </summary>
        public const int Missing = -987654321;

        public string? DeviceID;
        public float ukupnoVremeUApplikaciji;
        public int br_xp, lvl_igraca, napitak_za_povecavanje_ili_smanjivanje, broj_novcica;
        public int EnergijaSobaIgra, EnergijaKuhinja, EnergijaKupatilo, EnergijaSpavacaSoba;
        public string? OstavljenDaSpava;
        public bool BolestanPriIzlazu, sound_on, notifications_on, widget_on;
        public int lajkovao, lajkovao_2, inviteovao, shareovao, zapratio, tvitovao, zapratio_rusko_govno_korutina, subscribovaoYouTube;
        public int broj_ulazaka_u_igru, ZaIntro, tutorial_zavrsen = 1, reaktiviran_tutorial, skipovano;
        public string? ime_karaktera_;

        public int Dress_Boje_Tela_kategorija, Dress_Boje_Tela_dugme;
        public int Dress_Paterni_kategorija, Dress_Paterni_dugme;
        public int Dress_Tetovaze_kategorija, Dress_Tetovaze_dugme;
        public int Dress_Boje_Ociju_kategorija, Dress_Boje_Ociju_dugme;
        public int Dress_Trepavice_kategorija, Dress_Trepavice_dugme;
        public int Dress_Naocare_kategorija, Dress_Naocare_dugme;
        public int Dress_Nos_kategorija, Dress_Nos_dugme;
        public int Dress_Brkovi_kategorija, Dress_Brkovi_dugme;
        public int Dress_Noge_kategorija, Dress_Noge_dugme;
        public int Dress_Ruke_kategorija, Dress_Ruke_dugme;
        public int Dress_Usi_kategorija, Dress_Usi_dugme;
        public int Dress_Rep_kategorija, Dress_Rep_dugme;
        public int Dress_Perike_kategorija, Dress_Perike_dugme;
        public int Dress_Kape_kategorija, Dress_Kape_dugme;
        public int Dress_Outfits_kategorija, Dress_Outfits_dugme;
        public int Dress_Celokupni_kostimi_kategorija, Dress_Celokupni_kostimi_dugme;
        public int Dress_Zid_0_kategorija, Dress_Zid_0_dugme;
        public int Dress_Pod_0_kategorija, Dress_Pod_0_dugme;
        public int Dress_Tepih_0_kategorija, Dress_Tepih_0_dugme;
        public int Dress_Wall_Decor_0_kategorija, Dress_Wall_Decor_0_dugme;
        public int Dress_Floor_Decor_0_kategorija, Dress_Floor_Decor_0_dugme;
        public int Dress_Zid_1_kategorija, Dress_Zid_1_dugme;
        public int Dress_Pod_1_kategorija, Dress_Pod_1_dugme;
        public int Dress_Tepih_1_kategorija, Dress_Tepih_1_dugme;
        public int Dress_Wall_Decor_1_kategorija, Dress_Wall_Decor_1_dugme;
        public int Dress_Floor_Decor_1_kategorija, Dress_Floor_Decor_1_dugme;
        public int Dress_Zid_2_kategorija, Dress_Zid_2_dugme;
        public int Dress_Pod_2_kategorija, Dress_Pod_2_dugme;
        public int Dress_Tepih_2_kategorija, Dress_Tepih_2_dugme;
        public int Dress_Wall_Decor_2_kategorija, Dress_Wall_Decor_2_dugme;
        public int Dress_Floor_Decor_2_kategorija, Dress_Floor_Decor_2_dugme;
        public int Dress_Zid_3_kategorija, Dress_Zid_3_dugme;
        public int Dress_Pod_3_kategorija, Dress_Pod_3_dugme;
        public int Dress_Tepih_3_kategorija, Dress_Tepih_3_dugme;
        public int Dress_Wall_Decor_3_kategorija, Dress_Wall_Decor_3_dugme;
        public int Dress_Floor_Decor_3_kategorija, Dress_Floor_Decor_3_dugme;

        /// <summary>
        /// The position in each flag list is the category number, which also ends the settings key.
        /// </summary>
        public List<bool[]> otkljucani_elementi_ = [], kupljeni_elementi_ = [];
        public List<int[]> cene_elemenata_ = [], leveli_elemenata_ = [];
        public List<bool[]> pregledani_elementi_ = [];
        public int[] namirnice = new int[FoodKinds], napici = new int[PotionKinds];
        public int ulazak_u_dnevnu, ulazak_u_spavacu, ulazak_u_kuhinju, ulazak_u_zdravlje;
        public int indeks_zadnje_aktivirane_kategorije, zapamceni_nivo_dress_up;
        public string? jezik;
        public int setovan_indeks_jezik_a, jezik_eclipse;
        /// <summary>
        /// Stored with the record, so a restore recognises absent integers by the marker that the
        /// snapshot itself carries.
        /// </summary>
        public int defaultna_vrednost = Missing;

        private const int FoodKinds = 94;
        private const int PotionKinds = 7;
        /// <summary>
        /// Capture writes this many arrays to each flag list, and IsWhole demands at least as many,
        /// so that a restore cannot run out of entries after it has begun to change settings.
        /// </summary>
        private const int Categories = 394;
        private const string NotAsleep = "ne";
        private const string UsualName = "TAVI";

        /// <summary>Whether the record can be restored from start to end.</summary>
        internal bool IsWhole => float.IsFinite(ukupnoVremeUApplikaciji) && FlagLists.All(list => list.Flags.Count >= Categories);

        /// <summary>
        /// The marker is left out because it is not a setting. The float and the booleans fail the
        /// type test and are copied separately.
        /// </summary>
        private static IEnumerable<FieldInfo> KeyedIntegers =>
            SnapshotFormat.Members.Where(member => member.FieldType == typeof(int) && member.Name != nameof(defaultna_vrednost));

        /// <summary>In the home the needs are ahead of their keys.</summary>
        private static EnergyKontroler? LiveNeeds => SceneIndex.IsHome ? Komunikacija.Sistem.EnergyKontroler : null;

        /// <summary>
        /// Built anew on each read, because the reader replaces the lists in the fields and an
        /// array kept from before would still hold the old ones.
        /// </summary>
        private (string Prefix, List<bool[]> Flags)[] FlagLists =>
        [
            (nameof(otkljucani_elementi_), otkljucani_elementi_),
            (nameof(kupljeni_elementi_), kupljeni_elementi_),
            (nameof(pregledani_elementi_), pregledani_elementi_),
        ];

        /// <summary>Fills the record from the stored settings and the live game.</summary>
        public void Setuj_Podatke()
        {
            // Only recorded: Restore does not write it anywhere.
            DeviceID = Platform.DeviceId;
            // Bank first adds the uncounted seconds of this run, so the snapshot's total reaches
            // up to this moment.
            ukupnoVremeUApplikaciji = PlayTime.Bank();
            // Must come before the lines below. It fills every keyed integer, including the
            // tutorial fields and the energies, which are then overwritten with a finished
            // tutorial and, in the home, with the live needs.
            CaptureSettings();
            (tutorial_zavrsen, reaktiviran_tutorial, skipovano) = (1, 0, 0);
            BolestanPriIzlazu = EnergyKontroler.bolestanJe;
            (sound_on, notifications_on, widget_on) = (Podesavanja.sound_on, Podesavanja.notifications_on, Podesavanja.widget_on);
            if (LiveNeeds is { } needs)
            {
                (EnergijaSobaIgra, EnergijaKuhinja) = (needs.Get_Enerija_Dnevna(), needs.Get_Enerija_Kuhinja());
                (EnergijaKupatilo, EnergijaSpavacaSoba) = (needs.Get_Enerija_Zdravlje(), needs.Get_Enerija_Spavaca());
            }
        }

        internal void Restore()
        {
            // Also marks the run so far as counted; otherwise the next Bank would add this
            // session's earlier seconds to the restored total.
            PlayTime.Restart(ukupnoVremeUApplikaciji);
            RestoreSettings();
            EnergyKontroler.bolestanJe = BolestanPriIzlazu;
            (Podesavanja.sound_on, Podesavanja.notifications_on, Podesavanja.widget_on) = (sound_on, notifications_on, widget_on);
            // Outside the home there are no live needs to update, and the energies go only to
            // their keys.
            if (LiveNeeds is { } needs)
            {
                // An energy that the snapshot lacks keeps its present live value, so the marker
                // -987654321 never reaches the needs.
                int Or(int carried, Need need) => carried == defaultna_vrednost ? needs[need] : carried;
                needs.SetujEnergije(
                    Or(EnergijaSobaIgra, Need.Fun),
                    Or(EnergijaKuhinja, Need.Food), Or(EnergijaKupatilo, Need.Hygiene), Or(EnergijaSpavacaSoba, Need.Sleep));
            }
        }

        private void CaptureSettings()
        {
            foreach (var member in KeyedIntegers)
            {
                // A missing key yields the marker, which keeps "never stored" apart from a stored
                // 0.
                member.SetValue(this, Settings.GetInt(member.Name, defaultna_vrednost));
            }

            OstavljenDaSpava = Settings.GetString(nameof(OstavljenDaSpava), NotAsleep);
            ime_karaktera_ = Settings.GetString(nameof(ime_karaktera_), UsualName);
            jezik = Settings.GetString(nameof(jezik), Languages.English);
            namirnice = Settings.GetIntArray(nameof(namirnice), 0, FoodKinds);
            napici = Settings.GetIntArray(nameof(napici), 0, PotionKinds);
            foreach (var (prefix, flags) in FlagLists)
            {
                // Without this, filling the same record twice would leave 788 entries in each
                // list, the stale 394 in front.
                flags.Clear();
                flags.AddRange(Enumerable.Range(0, Categories).Select(category => Settings.GetBoolArray($"{prefix}{category}")));
            }
        }

        private void RestoreSettings()
        {
            foreach (var member in KeyedIntegers)
            {
                // An absent integer is skipped, not deleted: if this device already has a value
                // under that key, it stays.
                if (member.GetValue(this) is int value && value != defaultna_vrednost)
                {
                    Settings.SetInt(member.Name, value);
                }
            }

            // A snapshot may hold null strings, which become the same defaults that capture uses
            // for missing keys.
            Settings.SetString(nameof(OstavljenDaSpava), OstavljenDaSpava ?? NotAsleep);
            Settings.SetString(nameof(ime_karaktera_), ime_karaktera_ ?? UsualName);
            Settings.SetString(nameof(jezik), jezik ?? Languages.English);
            Settings.SetIntArray(nameof(namirnice), namirnice);
            Settings.SetIntArray(nameof(napici), napici);
            foreach (var (prefix, flags) in FlagLists)
            {
                for (var category = 0; category < Categories; category++)
                {
                    // Category 0 of the first list goes to the key "otkljucani_elementi_0".
                    // Entries beyond the 394th are ignored.
                    Settings.SetBoolArray($"{prefix}{category}", flags[category]);
                }
            }
        }
    }
}

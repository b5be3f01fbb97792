using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.DressUp;

/// <summary>Greets a new level: unlocks its items, pays its coins, and shows what it brings.</summary>
public sealed class Level_up_Ekran() : GiftScreen(HomeScreen.LevelUp, CheerTime)
{
    /// <summary>The word "level" with the number.</summary>
    public required Label text_broj_levela_1;

    /// <summary>The number alone.</summary>
    public required Label text_broj_levela_2;

    /// <summary>The coins that were paid.</summary>
    public required Label text_broj_novcica;

    public required Menadzer_Podataka MenadzerPodataka;

    /// <summary>The coins that the current level pays.</summary>
    public int Get_Koliko_novcica() => LevelGifts.Coins(Leveli_Glavna.trenutni_nivo);

    public override void Close()
    {
        base.Close();
        Bot_interfejs_Dnevna.Instance.PaliKovcezic();
    }

    protected override void Open()
    {
        var level = Leveli_Glavna.trenutni_nivo;
        Dress_skripta.Otkljucaj_Elemente_Na_Novom_Nivou();
        Wallet.Add(Get_Koliko_novcica());
        MenadzerPodataka.Osvezi_broj_novcica();
        text_broj_novcica.Text = $"+{Get_Koliko_novcica()}";
        text_broj_levela_1.Text = $"{Word.Level.Text()} {level}";
        text_broj_levela_2.Text = $"{level}";
        foreach (var (slot, (category, button)) in ShowGifts(level).Index())
        {
            Log.Info($"kategorija_koja_se_otkljucava[{slot}] je : {category}   a element koji se otkljucava[{slot}] je : {button}");
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Adtools_3.showInterstitial("Level Up");
    }
}

using Tavi.Gameplay.DressUp;
using Tavi.Gameplay.Menus;

namespace Tavi.Gameplay.Bridge;

// Coins for videos and social actions. They are stored at once, and shown when the received-coins dialog closes.
public sealed partial class Komunikacija
{
    public const string LikedKey = "lajkovao";
    public const string SharedKey = "shareovao";
    public const string SubscribedKey = "subscribovaoYouTube";

    private const string SecondLikeReportedKey = "Like";
    private const string SecondLikePaidKey = "lajkovao_2";
    private const float LikeDelay = 0.2f;
    private const float SecondLikeDelay = 3;

    public int novcici_za_free_video = 200;
    public int novcici_za_lajk = 200;
    public int novcici_za_share = 150;
    public int novcici_za_youtube = 100;

    /// <summary>The object that redraws the coin display.</summary>
    public SceneObject? Menadzer_Podataka;

    public SceneObject? ReceivedCoinsDialog;

    /// <summary>The free-coins screen.</summary>
    public SceneObject? Shop_GO;

    /// <summary>The channel was opened, and its reward is due when the game comes back.</summary>
    private bool kliknuo_link_youtube;

    /// <summary>Likes that are marked as paid while their dialog is still to come.</summary>
    private int owedLikes;

    /// <summary>Pays coins and announces them.</summary>
    public void Dodaj_(int koliko_novcica)
    {
        ReceivedCoinsDialog?.SetActive(true);
        ReceivedCoinsDialog?.Send(nameof(ReceivedCoinsDijalog.PostaviBrNovcica), koliko_novcica);
        Wallet.Add(koliko_novcica);
    }

    /// <summary>The announcement was closed: the coins appear in the display.</summary>
    public void StvarnoDodaj()
    {
        Log.Info("Stvarno Dodaj!");
        Menadzer_Podataka?.Send(nameof(CoinCounter.Osvezi_broj_novcica));
        Osvezi_Shop();
        Zvuci.mZvuci.Pusti_Zvuk_28();
    }

    /// <summary>Has the free-coins screen choose its offers anew, if it is open.</summary>
    public void Osvezi_Shop()
    {
        Log.Info("Komunikacija osvezi Shop");
        if (Shop_GO is { IsActive: true })
        {
            Log.Info("Provera!");
            Shop_GO.Send(nameof(Shop_Ekran.Proveri_Dugmice_i_Podesi));
        }
    }

    public void Osvezi_Novcice()
    {
    }

    /// <summary>Opens the game's page, to be liked.</summary>
    public void Lajkuj()
    {
        Eventi("SHOP - Lajkuj na FB");
        Game.mGame.Lajkuj();
    }

    public void Lajkuj_2() => Game.mGame.Lajkuj_2();

    public void YouTube()
    {
        Eventi("SHOP - YouTube subscribe");
        Game.mGame.YouTube();
        kliknuo_link_youtube = true;
    }

    /// <summary>Pays for sharing the game, and shares it.</summary>
    public void ShareUj()
    {
        Eventi("SHOP - Share this game");
        Shareovao("");
        Log.Info(Platform.Promotions.ShareLink);
        Platform.Host.Call("Share", Platform.Promotions.ShareLink);
    }

    /// <summary>The host reports the like.</summary>
    public void Lajkovao(string ignored) => StartRoutine(RewardLike(LikedKey, LikeDelay));

    public void Lajkovao_2(string ignored)
    {
        if (Settings.GetInt(SecondLikeReportedKey) <= 0)
        {
            Settings.SetInt(SecondLikeReportedKey, 1);
            Settings.Save();
            StartRoutine(RewardLike(SecondLikePaidKey, SecondLikeDelay));
        }

        Log.Info($"Like je : {Settings.GetInt(SecondLikeReportedKey)}");
    }

    public void Shareovao(string ignored) => Reward(SharedKey, novcici_za_share);

    public void YoutubeSubscribovao(string ignored) => Reward(SubscribedKey, novcici_za_youtube);

    private void Reward(string paidKey, int coins)
    {
        Settings.SetInt(paidKey, 1);
        Dodaj_(coins);
    }

    private IEnumerator<Wait> RewardLike(string paidKey, float delay)
    {
        if (Settings.GetInt(paidKey) != 0)
        {
            yield break;
        }

        Settings.SetInt(paidKey, 1);
        owedLikes++;
        Osvezi_Shop();
        yield return Wait.Seconds(delay);
        owedLikes--;
        Dodaj_(novcici_za_lajk);
    }

    /// <summary>Leaving the scene ends the wait, but must not lose the coins.</summary>
    private void PayOwedLikes()
    {
        for (; owedLikes > 0; owedLikes--)
        {
            Wallet.Add(novcici_za_lajk);
        }
    }
}

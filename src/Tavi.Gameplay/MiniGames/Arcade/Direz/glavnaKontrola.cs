namespace Tavi.Gameplay.MiniGames.Direz;

/// <summary>Direz Adada: the score, the coins and the hearts.</summary>
public sealed partial class glavnaKontrola : ButtonPanel
{
    public const string ObjectName = "GlavnaKontrola";
    public const string HeartClip = "srca";
    public const float HeartFade = 0.35f;

    private const float CoinFlight = 0.5f;
    private const float EndAfterLastHeart = 0.5f;
    private const float EndAfterWrongTap = 0.6f;

    /// <summary>The game is over.</summary>
    public static bool KrajIgre;

    public required KontrolaZvuka pustiZvuk;

    /// <summary>The hearts, in the order in which they are lost.</summary>
    public required SceneObject[] srca;

    public required SceneObject holderZombija;
    public required Label brojUbistvaTXT;
    public required Label brojCoinaTXT;
    public required Template CoinStar;
    public required SceneObject CoinIcon;

    /// <summary>The score.</summary>
    public int brojaUbistva;

    /// <summary>The jellies that got through.</summary>
    public int brojaPromasaja;

    /// <summary>The coins won, with those still flying to the HUD.</summary>
    public int brojNovcica;

    /// <summary>What the score and the misses start from.</summary>
    public int resetVrednost;

    /// <summary>Counts a tap on a jelly, which is not finished if it needs another.</summary>
    public void PodesiBrojUbisva(string name, bool finished)
    {
        brojUbistvaTXT.Text = $"{++brojaUbistva}";
        if (name.StartsWith(JellyNames.LetThrough, StringComparison.Ordinal))
        {
            KrajIgre = true;
            pustiZvuk.PustiZvuk(JellySound.Oops);
            CallAfter(EndAfterWrongTap, UpaliKraj);
        }
        else if (JellyNames.CoinsOf(name) is > 0 and var coins)
        {
            brojNovcica += coins;
            pustiZvuk.PustiZvuk(JellySound.Coin);
            KretanjeZvezdica.Launch(CoinStar, holderZombija[name].Position, CoinIcon);
            CallAfter(CoinFlight, () => brojCoinaTXT.Text = $"{brojNovcica}");
        }
        else
        {
            pustiZvuk.PustiZvuk(finished ? JellySound.Pop : JellySound.Bonk);
        }
    }

    /// <summary>Counts a miss.</summary>
    public void PodesiBrojPromasaja()
    {
        if (++brojaPromasaja <= srca.Length)
        {
            StartRoutine(LoseHeart(srca[brojaPromasaja - 1]));
            pustiZvuk.PustiZvuk(JellySound.Miss);
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Input.Touches.Count && !KrajIgre && !upaljenaPauza; i++)
        {
            if (Input.Touches[i] is { Phase: TouchPhase.Began } touch && Stage.Pick(touch.Position)?.Find<kretanjeZombija>() is { } jelly)
            {
                jelly.KlikNaZombija(jelly.Object.Name);
                PodesiBrojUbisva(jelly.Object.Name, jelly.brojacDuploJaci == 0);
            }
        }

        base.OnFrame();
    }

    private IEnumerator<Wait> LoseHeart(SceneObject heart)
    {
        heart.Get<ClipPlayer>().Play(HeartClip);
        yield return Wait.Seconds(HeartFade);
        heart.SetActive(false);
        yield return Wait.Seconds(EndAfterLastHeart);
        if (brojaPromasaja >= srca.Length)
        {
            UpaliKraj();
        }
    }
}

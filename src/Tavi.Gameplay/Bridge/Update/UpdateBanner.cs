namespace Tavi.Gameplay.Bridge;

/// <summary>Holds the banner that offers a newer version, as its first child.</summary>
public sealed class UpdateBanner : Component
{
    /// <summary>The launch count when it was last looked at.</summary>
    public static int brojUlazaka;

    public void ImaUpdate() => Object[0].SetActive(true);

    public void NemaUpdate() => Object[0].SetActive(false);

    public void ProveriUpdate() => Komunikacija.Sistem.ProveriUpdate();

    /// <summary>Checks for an update after that many seconds, if the game has been launched since.</summary>
    public IEnumerator<Wait> ProveriUpdatePosle(float vreme)
    {
        yield return Wait.Seconds(vreme);
        var launches = Settings.GetInt("broj_ulazaka_u_igru");
        Log.Info($"ProveriUpdatePosle: {brojUlazaka}, {launches}");
        if (brojUlazaka < launches)
        {
            ProveriUpdate();
        }
        else
        {
            brojUlazaka = launches;
        }
    }
}

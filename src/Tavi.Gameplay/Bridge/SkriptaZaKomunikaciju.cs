namespace Tavi.Gameplay.Bridge;

/// <summary>An older bridge. No scene needs it: <see cref="Komunikacija"/> has taken over all but one of its answers.</summary>
public sealed class SkriptaZaKomunikaciju : Component
{
    /// <summary>No entry has been reported yet.</summary>
    public static bool PrviPut = true;

    /// <summary>Tells the camera whether this is the first entry of the run.</summary>
    public void DaLiJeUlaz(string biloSta)
    {
        Stage.Find("OrtografskaKamera")?.Send("podesiStanjeOldDesign", PrviPut);
        PrviPut = false;
    }

    public void UlogujSeNaGoogle() { }

    public void IzlogujSeSaGoogla() { }

    public void GameCenterPosaljiSkor() { }

    public void OpenLeaderboard() { }

    public void ObustaviReklame() { }

    public void Reklame(string odakle) { }

    public void MoreApps(string bilosta) { }

    public void FlurryCatadjaj(string ignored) { }

    public void UlogovaoSeNaGoogle(string ignored) { }

    public void IzlogovaoSeNaGoogle(string ignored) { }
}

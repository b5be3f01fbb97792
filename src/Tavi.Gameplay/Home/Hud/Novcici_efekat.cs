using Tavi.Gameplay.DressUp;

namespace Tavi.Gameplay.Home;

/// <summary>The coin effect: shows its child 0 for three seconds, and pays when the coins reach the purse.</summary>
public sealed class Novcici_efekat : Component
{
    public const float FlightTime = 1;

    private const float RestTime = 2;

    /// <summary>The data manager, which redraws the coins.</summary>
    public required SceneObject MenadzerPodataka;

    /// <summary>Pays a reward, unless the effect is still showing.</summary>
    public void Aktiviraj_Novcic(int nagrada)
    {
        if (!Object[0].IsActive)
        {
            Object[0].SetActive(true);
            StartRoutine(CekajIIskljuci(nagrada));
        }
    }

    public void Deaktiviraj() => Object[0].SetActive(false);

    private IEnumerator<Wait> CekajIIskljuci(int nagradni_novcici)
    {
        yield return Wait.Seconds(FlightTime);
        Wallet.Add(nagradni_novcici);
        MenadzerPodataka.Send(nameof(CoinCounter.Osvezi_broj_novcica));
        yield return Wait.Seconds(RestTime);
        Deaktiviraj();
    }
}

namespace Tavi.Gameplay.Home;

/// <summary>Photo mode: clears all but the pet and its room away, and opens the album, which is its first child.</summary>
public sealed class HolderSlikanjeSkripta : Component
{
    public static bool HasReadWritePremission;

    /// <summary>The layers of the bottom bars and of the full screens.</summary>
    public required SceneObject BottomInterfejs, FullScreen;

    public required IReadOnlyList<SceneObject> Sobe;

    /// <summary>The album.</summary>
    public required SceneObject Slikanje_Skripta;

    /// <summary>The room that was photographed last.</summary>
    public int indeks_aktivne_sobe = -1;

    private SceneObject? RoomBoard => Sobe.ElementAtOrDefault(indeks_aktivne_sobe)?[1][0];

    /// <summary>Enters photo mode, or asks for leave to store photos.</summary>
    public void Slikanje()
    {
        HasReadWritePremission = Platform.Host.Ask("HasReadWritePremission");
        Log.Info($"HasReadWritePremission  je  : {HasReadWritePremission}");
        if (HasReadWritePremission)
        {
            Iskljuci_Sve_Sem_Lika_i_Sobe();
            Slikanje_Skripta.SetActive(true);
        }
        else
        {
            Platform.Host.Call("RequestReadWritePremission");
        }
    }

    public void GivePremissionRWToCameraFromAS() => HasReadWritePremission = true;

    /// <summary>Hides all but the pet and the room.</summary>
    public void Iskljuci_Sve_Sem_Lika_i_Sobe()
    {
        FullScreen.SetActive(false);
        BottomInterfejs.SetActive(false);
        indeks_aktivne_sobe = Enumerable.Range(0, Sobe.Count).LastOrDefault(room => Sobe[room].IsActive, indeks_aktivne_sobe);
        RoomBoard?.Get<TitleBoard>().Idi_nazad();
        RoomBoard?.SetActive(false);
    }

    /// <summary>Leaves photo mode, if it is on.</summary>
    public void Iskljuci_Slikanje()
    {
        if (Slikanje_Skripta.IsActive)
        {
            Ukljuci_Sve_Sto_Je_Bilo();
        }
    }

    /// <summary>Puts back what photo mode hid, and closes the album.</summary>
    public void Ukljuci_Sve_Sto_Je_Bilo()
    {
        FullScreen.SetActive(true);
        BottomInterfejs.SetActive(true);
        RoomBoard?.SetActive(true);
        Slikanje_Skripta.SetActive(false);
    }
}

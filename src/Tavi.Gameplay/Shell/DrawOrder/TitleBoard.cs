namespace Tavi.Gameplay.Shell;

/// <summary>A title board that hangs behind the interface or before it. Child 0 holds its pieces; child 1 is its caption.</summary>
public abstract class TitleBoard(Layer frontLayer, int frontOrder) : Component
{
    private const float FrontDelay = 0.5f;

    /// <summary>A panel that is higher than this has not come to rest.</summary>
    private const float RestingHeight = 0.1f;

    /// <summary>The layer that the board drops into.</summary>
    public string Ime_Default_Layera = "Interfejs_Iza";

    public int defaultni_sorting_order = -3;

    private Routine? delayed;

    /// <summary>A delayed bring-to-front is pending. Hiding the board ends the wait, and so clears this.</summary>
    private bool korutina_startovana => delayed is { IsRunning: true };

    /// <summary>Goes behind the interface.</summary>
    public void Idi_nazad() => DrawIn(Layers.Named(Ime_Default_Layera), defaultni_sorting_order);

    /// <summary>Comes to the front, if the panel three levels up is in place.</summary>
    public void Izadji_ispred()
    {
        if ((Object.Parent?.Parent?.Parent?.LocalY ?? 0) < RestingHeight)
        {
            DrawIn(frontLayer, frontOrder);
        }
    }

    /// <summary>Comes to the front after half a second.</summary>
    public void Izadji_ispred_posle_pola_sek()
    {
        if (!korutina_startovana)
        {
            delayed = StartRoutine(ComeForwardLater());
        }
    }

    private IEnumerator<Wait> ComeForwardLater()
    {
        yield return Wait.Seconds(FrontDelay);
        Izadji_ispred();
    }

    private void DrawIn(Layer layer, int order)
    {
        Object[0].InLayer(layer, order);
        Object[1].InLayer(layer, order + 1);
    }
}

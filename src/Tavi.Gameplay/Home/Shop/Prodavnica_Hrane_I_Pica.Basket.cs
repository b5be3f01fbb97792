namespace Tavi.Gameplay.Home;

// The basket, and the purchases that are jumping into it.
public sealed partial class Prodavnica_Hrane_I_Pica
{
    public const int JumpSlots = 3;
    public const int PlacesInRow = 5;

    private const int Places = 3 * PlacesInRow;
    private const float LandingDistance = 0.15f;

    /// <summary>The depth of a flying carrier.</summary>
    private const float zPozicija = -12.9f;

    /// <summary>The basket's places: the lower, middle and upper row.</summary>
    public required SceneObject[] donji_niz_krajnjih_pozicija;
    public required SceneObject[] srednji_niz_krajnjih_pozicija;
    public required SceneObject[] gornji_niz_krajnjih_pozicija;

    /// <summary>The carriers, one for each jump slot.</summary>
    public required SceneObject[] temp_transform_koji_skace;

    /// <summary>Takes the taps while every slot is in flight.</summary>
    public required SceneObject kolajder_koji_brani_klikove;

    /// <summary>Played whenever something lands.</summary>
    public required ClipPlayer basketBump;

    /// <summary>For each slot: whether it is in flight, where to, along which curve, and how far it has come.</summary>
    private readonly bool[] skace = new bool[JumpSlots];
    private readonly SceneObject[] krajnja_pozicija = new SceneObject[JumpSlots];
    private readonly JumpCurve[] curves = new JumpCurve[JumpSlots];
    private readonly float[] BezierTime = new float[JumpSlots];

    /// <summary>The row that is being filled, shuffled.</summary>
    private SceneObject[] fillingOrder = [];

    /// <summary>The places filled since the basket was empty or last full.</summary>
    private int brojac_elemenata;

    /// <summary>The slot whose turn is next.</summary>
    private int indeks_za_skakanje;

    /// <summary>The jumps in flight.</summary>
    private int broj_elemenata_koji_skakucu => skace.AsSpan().Count(true);

    private SceneObject[][] Rows => [donji_niz_krajnjih_pozicija, srednji_niz_krajnjih_pozicija, gornji_niz_krajnjih_pozicija];

    private void Launch(Prodavnica_Item bought)
    {
        var slot = TakeFreeSlot();
        var carrier = temp_transform_koji_skace[slot];
        carrier.Position = bought.original_slicice.Object.Position;
        Seat(bought.bazen_iz_koga_se_vade_slicice.Aktiviraj_i_Parentuj(carrier.Position, carrier));

        krajnja_pozicija[slot] = TakePlace();
        curves[slot] = JumpCurve.Between(carrier.Position.Flat(), krajnja_pozicija[slot].Position.Flat());
        (skace[slot], BezierTime[slot]) = (true, 0);
        kolajder_koji_brani_klikove.SetActive(broj_elemenata_koji_skakucu == JumpSlots);
        Zvuci.mZvuci.Pusti_Zvuk_45();
    }

    /// <summary>Jumps land out of order, so the slot whose turn it is may still be in the air.</summary>
    private int TakeFreeSlot()
    {
        var slot = skace[indeks_za_skakanje] ? Array.IndexOf(skace, false) : indeks_za_skakanje;
        indeks_za_skakanje = (slot + 1) % JumpSlots;
        return slot;
    }

    private SceneObject TakePlace()
    {
        var (row, turn) = Math.DivRem(brojac_elemenata, PlacesInRow);
        if (turn == 0)
        {
            fillingOrder = ArrayTools.Shuffle(Rows[row]);
        }

        brojac_elemenata = (brojac_elemenata + 1) % Places;
        return fillingOrder[turn];
    }

    private void AdvanceJumps(float seconds)
    {
        for (var slot = 0; slot < JumpSlots; slot++)
        {
            if (!skace[slot])
            {
                continue;
            }

            BezierTime[slot] = Math.Min(1, BezierTime[slot] + curves[slot].Speed * seconds);
            var point = curves[slot].At(BezierTime[slot]);
            temp_transform_koji_skace[slot].Position = point.AtDepth(zPozicija);
            if (Vector2.Abs(point - curves[slot].End) is { X: < LandingDistance, Y: < LandingDistance })
            {
                Land(slot);
            }
        }
    }

    private void Land(int slot)
    {
        var picture = temp_transform_koji_skace[slot][0];
        picture.SetParent(krajnja_pozicija[slot]);
        Seat(picture);
        skace[slot] = false;
        kolajder_koji_brani_klikove.SetActive(false);
        basketBump.Restart();
    }

    private void LandAll() => AdvanceJumps(float.PositiveInfinity);

    private void EmptyBasket()
    {
        foreach (var picture in Rows.SelectMany(row => row).SelectMany(place => place.Children).Reverse())
        {
            picture.Get<PoolKapUMoru>().VracajSeUBazenFja();
        }

        brojac_elemenata = 0;
    }

    /// <summary>A picture takes the place, size and tilt of whatever holds it.</summary>
    private static void Seat(SceneObject picture) => picture.At(0, 0).Scaled(1).Turned(0);
}

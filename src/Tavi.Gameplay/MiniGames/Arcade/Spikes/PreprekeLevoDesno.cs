namespace Tavi.Gameplay.MiniGames.Spikes;

/// <summary>Grows a random choice of spikes on the wall ahead of the fish, and draws in those of the wall behind it.</summary>
public sealed class PreprekeLevoDesno : Component
{
    public const string RightOut = "prepreka";
    public const string RightIn = "preprekaNazad";
    public const string LeftOut = "preprekaLevo";
    public const string LeftIn = "preprekaLevoNazad";

    private const float GrowthDelay = 0.15f;

    public required SceneObject[] preprekeDesno;
    public required SceneObject[] preprekeLevo;

    /// <summary>How many spikes the right wall was last asked for.</summary>
    public int brojPreprekaDesno;

    public int brojPreprekaLevo;

    /// <summary>The order in which the right wall's spikes come out.</summary>
    public int[] nizindekasaDesno = [];

    public int[] nizindekasaLevo = [];

    public void kolikoPreprekaDesno(int count)
    {
        (brojPreprekaDesno, nizindekasaDesno) = (count, DrawOrder(preprekeDesno.Length));
        PlayLeft(LeftIn);
        CallAfter(GrowthDelay, () => PlayRight(RightOut));
    }

    public void kolikoPreprekaLevo(int count)
    {
        (brojPreprekaLevo, nizindekasaLevo) = (count, DrawOrder(preprekeLevo.Length));
        PlayRight(RightIn);
        CallAfter(GrowthDelay, () => PlayLeft(LeftOut));
    }

    private static int[] DrawOrder(int length)
    {
        var lista = Enumerable.Range(0, length).ToList();
        var order = new int[length];
        for (var place = 0; place < length; place++)
        {
            order[place] = Dice.Pick(lista);
            lista.Remove(order[place]);
        }

        return order;
    }

    private static void Play(SceneObject[] wall, IEnumerable<int> chosen, string clip)
    {
        foreach (var index in chosen)
        {
            wall[index].Get<ClipPlayer>().Play(clip);
        }
    }

    private void PlayRight(string clip) => Play(preprekeDesno, nizindekasaDesno.Take(brojPreprekaDesno), clip);

    private void PlayLeft(string clip) => Play(preprekeLevo, nizindekasaLevo.Take(brojPreprekaLevo), clip);
}

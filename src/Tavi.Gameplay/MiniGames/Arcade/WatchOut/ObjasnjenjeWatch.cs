namespace Tavi.Gameplay.MiniGames.WatchOut;

/// <summary>Watch Out's explanation: four pages, each turned by a tap. A player who has seen them gets only the last.</summary>
public sealed class ObjasnjenjeWatch : Component
{
    public const string SeenKey = "tutWatch";

    private const float Gravity = 20;

    /// <summary>The page about the two figures.</summary>
    public required SceneObject Sredina;

    /// <summary>The page about the right half.</summary>
    public required SceneObject Desno;

    /// <summary>The page about the left half.</summary>
    public required SceneObject Levo;

    public required SceneObject Tap;
    public required SceneObject Kontrola;

    /// <summary>The page that is showing.</summary>
    public int stanje;

    private SceneObject[] Pages => [Sredina, Desno, Levo, Tap];

    protected override void OnStart()
    {
        Physics.Gravity = new Vector2(0, -Gravity);
        TurnTo(Settings.Has(SeenKey) ? Pages.Length - 1 : 0);
    }

    protected override void OnFrame()
    {
        if (Input.Released)
        {
            TurnTo(stanje + 1);
        }
    }

    private void TurnTo(int page)
    {
        Pages[stanje].SetActive(false);
        stanje = page;
        if (page < Pages.Length)
        {
            Pages[page].SetActive(true);
            return;
        }

        Kontrola.SetActive(true);
        Object.SetActive(false);
        Settings.SetString(SeenKey, "aa");
    }
}

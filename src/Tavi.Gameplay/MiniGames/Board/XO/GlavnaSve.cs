namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>Shows one of the scene's screens at a time.</summary>
public sealed class GlavnaSve : Component
{
    public const string ObjectName = "GLAVNI";
    public const string StatisticsScreen = "0", MainScreen = "1", ThemeScreen = "2";

    public required SceneObject[] Ekrani;

    public static void Show(string screen) => Stage.Find(ObjectName)?.Send(nameof(UkljuciEkran), screen);

    /// <summary>Shows the screen of that number and hides the others.</summary>
    public void UkljuciEkran(string number)
    {
        if (int.TryParse(number, out var shown) && shown >= 0 && shown < Ekrani.Length)
        {
            for (var screen = 0; screen < Ekrani.Length; screen++)
            {
                Ekrani[screen].SetActive(screen == shown);
            }
        }
    }

    protected override void OnStart() => UkljuciEkran(MainScreen);
}

namespace Tavi.Gameplay.MiniGames.FoodDrop;

/// <summary>Food Drop's instructions. A tap or the back key starts a countdown, and that the game.</summary>
public sealed class UputstvoDrop : Component
{
    public const string CountClip = "ScaleCount";
    public const float CountTime = 0.7333f;

    private const string StartsKey = "FoodStart";
    private const int FirstCount = 3;

    /// <summary>The instructions.</summary>
    public required SceneObject ObjasnjenjeSve;

    /// <summary>The countdown's number.</summary>
    public required Label Odbrojavanje;

    public required SoundSource SecZvuk;
    public required SceneObject KontrolaGame;

    /// <summary>The countdown has yet to be started.</summary>
    public bool moze = true;

    /// <summary>How often the game has been started.</summary>
    public int FoodStart;

    protected override void OnStart() => FoodStart = Settings.AddInt(StartsKey, 1);

    protected override void OnFrame()
    {
        if ((ArcadeInput.TakeBackKey() || Input.Released) && moze)
        {
            moze = false;
            StartRoutine(CekajIPusti());
        }
    }

    private IEnumerator<Wait> CekajIPusti()
    {
        SecZvuk.Play();
        ObjasnjenjeSve.SetActive(false);
        for (var count = FirstCount; count >= 0; count--)
        {
            Odbrojavanje.Text = $"{count}";
            Odbrojavanje.Object.Get<ClipPlayer>().Restart(CountClip);
            yield return Wait.Seconds(CountTime);
        }

        KontrolaGame.SetActive(true);
        Object.SetActive(false);
    }
}

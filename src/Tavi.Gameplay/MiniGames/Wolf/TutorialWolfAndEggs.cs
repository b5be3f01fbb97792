namespace Tavi.Gameplay.MiniGames.Wolf;

/// <summary>The overlay that explains the game. A tap on its background starts play; a press on it bounces the panel.</summary>
public sealed class TutorialWolfAndEggs : Component
{
    /// <summary>The press clip.</summary>
    public const string BounceClip = "Bounce3";

    public required SceneObject pozadina;

    /// <summary>The controller's object.</summary>
    public required SceneObject SveWolfAndEggs;

    /// <summary>The object that plays the press clip.</summary>
    public SceneObject? transform_koji_se_animira;

    /// <summary>A press clip is pending; the scene decides whether it starts so.</summary>
    public bool pustena_animacija_dugmeta;

    private TapRule taps = null!;

    /// <summary>The object pressed last.</summary>
    public SceneObject? temp_transform => taps.Remembered;

    /// <summary>Remembers the object that plays the press clip; for button events.</summary>
    public void Klik_na_dole_na_dugme(SceneObject animated) => transform_koji_se_animira = animated;

    protected override void OnCreate() => taps = new TapRule(hit => hit == pozadina);

    protected override void OnFrame()
    {
        if (Input.Pressed && Input.Hit == pozadina)
        {
            transform_koji_se_animira = pozadina;
        }

        if (Input.Released && pustena_animacija_dugmeta)
        {
            pustena_animacija_dugmeta = false;
            transform_koji_se_animira?.Get<ClipPlayer>().Restart(BounceClip);
        }

        if (taps.Poll() == pozadina)
        {
            SveWolfAndEggs.Send(nameof(GlavnaSkripta.Pocetak));
            Object.SetActive(false);
        }
    }
}

namespace Tavi.Gameplay.MiniGames.Mastermind;

/// <summary>The end panel, after a win and after a loss. Every way out leads home; only continuing from a win keeps the run.</summary>
public sealed class YouWon : Component
{
    public const float ScoreHeight = 8.37f;

    /// <summary>The close button.</summary>
    public required SceneObject iksic;

    public required SceneObject DugmeContinue;
    public required SceneObject Score;
    public required SceneObject Loader;

    /// <summary>How many more presses of the back key are let pass.</summary>
    public int stanje = 1;

    protected override void OnEnable()
    {
        Score.LocalY = ScoreHeight;
        Log.Info("pomeri pozadinu za score");
    }

    protected override void OnFrame()
    {
        if (Input.Back && stanje > 0)
        {
            stanje--;
        }
        else if (Input.Back || IsReleasedOn(iksic))
        {
            Leave(keepsRun: false);
        }
        else if (IsReleasedOn(DugmeContinue))
        {
            Leave(keepsRun: Object.Name == nameof(YouWon));
        }
    }

    private static bool IsReleasedOn(SceneObject button) => Input.Released && Input.Hit == button;

    private void Leave(bool keepsRun)
    {
        if (!keepsRun)
        {
            WinningRun.End();
        }

        ZvuciMaster.Play(MastermindSound.Button);
        Hub.LeaveForHome(Loader);
    }
}

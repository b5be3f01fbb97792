namespace Tavi.Gameplay.MiniGames;

/// <summary>When and how a game pauses. Resuming is the pause panel's business.</summary>
public readonly record struct PauseRule(SceneObject Hud, SceneObject PausePanel, SceneObject EndPanel)
{
    /// <summary>While a panel shows, taps and the back key are its own.</summary>
    public bool IsPanelShowing => PausePanel.IsActive || EndPanel.IsActive;

    /// <summary>Does nothing while a panel shows.</summary>
    public void Pause()
    {
        if (!IsPanelShowing)
        {
            Clock.TimeScale = 0;
            Hud.SetActive(false);
            PausePanel.SetActive(true);
        }
    }

    /// <summary>Going to the background pauses; coming back does not resume.</summary>
    public void PauseInBackground(bool away)
    {
        if (away)
        {
            Pause();
        }
    }

    /// <summary>Call this once a frame.</summary>
    public void PauseOnBackKey()
    {
        if (!IsPanelShowing && ArcadeInput.TakeBackKey())
        {
            Pause();
        }
    }
}

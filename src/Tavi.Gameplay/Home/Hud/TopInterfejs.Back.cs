namespace Tavi.Gameplay.Home;

// The back key and the quit menu.
public sealed partial class TopInterfejs
{
    private const string CloseScreen = "Close_Escape";
    private const float QuitDelay = 0.5f;

    public required SceneObject QuitMenu, YesQuit, NoQuit;

    /// <summary>The parent of all the home's dialogs.</summary>
    public required SceneObject Dijalozi;

    protected override void OnFrame()
    {
        Pet.Karakter_anim.Get<Collider>().Enabled = !QuitMenu.IsActive;
        KeepArrowAlive(dugme_next);
        KeepArrowAlive(dugme_previous);
        if (Input.Back)
        {
            GoBack();
        }

        base.OnFrame();
    }

    // Late, so that the press that dismisses the menu reaches nothing behind it.
    protected override void OnLateFrame()
    {
        if (Input.Pressed && QuitMenu.IsActive)
        {
            AnswerQuitMenu(Input.Hit);
        }
    }

    private static IEnumerator<Wait> Quittt()
    {
        Log.Info("Izasao iz aplikacije!");
        yield return Wait.Seconds(QuitDelay);
        PlayTime.Bank();
        World.Current.Quit();
    }

    private void GoBack()
    {
        if (QuitMenu.IsActive)
        {
            QuitMenu.SetActive(false);
        }
        else if (Topmost() is var (open, message))
        {
            open.Send(message);
        }
        else if (!pianoIsOpen)
        {
            // The piano answers the back key itself.
            QuitMenu.SetActive(true);
        }
    }

    /// <summary>What the back key closes, and the message that closes it.</summary>
    private (SceneObject Open, string Message)? Topmost() =>
        Dijalozi.Children.FirstActive() is { } dialog ? (dialog, "Close")
        : Full_Screen.FirstActive() is { } screen ? (screen, CloseScreen)
        : Slikanje_Holder?.Children is [{ IsActive: true } photo, ..] ? (photo, "Izlaz")
        : Meniji is { IsActive: true } ? (Meniji, CloseScreen)
        : null;

    private void AnswerQuitMenu(SceneObject? hit)
    {
        QuitMenu.SetActive(false);
        if (hit == YesQuit || hit == NoQuit)
        {
            Log.Info(hit == YesQuit ? "Kliknuto Quit Yes ZVUK!" : "Kliknuto Quit No ZVUK!");
            Click();
        }

        if (hit == YesQuit)
        {
            StartRoutine(Quittt());
        }
    }
}

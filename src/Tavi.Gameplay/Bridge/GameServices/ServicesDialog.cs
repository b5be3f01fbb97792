namespace Tavi.Gameplay.Bridge;

/// <summary>What the three dialogs of the game services share: two buttons, and the content that they stand in front of.</summary>
public abstract class ServicesDialog : Component
{
    /// <summary>Switched on when the dialog goes.</summary>
    public required SceneObject Intro;

    public required SceneObject Dugme_OK;
    public required SceneObject Dugme_Quit;

    private readonly TapRule tap;

    protected ServicesDialog() => tap = new TapRule(hit => hit == Dugme_OK || hit == Dugme_Quit, keepsLastButton: true);

    public void Quit()
    {
        Intro.SetActive(true);
        Object.SetActive(false);
    }

    /// <summary>The back key.</summary>
    public void Close() => Quit();

    protected abstract void Accept();

    protected override void OnFrame()
    {
        if (tap.Poll() is not { } button)
        {
            return;
        }

        Zvuci.mZvuci.Pusti_Zvuk_8_();
        if (button == Dugme_OK)
        {
            Accept();
        }
        else
        {
            Quit();
        }
    }
}

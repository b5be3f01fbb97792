/*
 * Turns the pages by button or back key, with the pages' own on state as the only record of the
 * place.
 */
namespace Tavi.Gameplay.MiniGames.Mastermind;

/// <summary>The three how-to pages. Turning past either end leads to the first menu.</summary>
public sealed class Tutorial : Component
{
    public required SceneObject Tutorial1;
    public required SceneObject Tutorial2;
    public required SceneObject Tutorial3;
    public required SceneObject DugmeBack;
    public required SceneObject DugmeForw;

    /// <summary>The first menu.</summary>
    public required SceneObject HolderPrviMeni;

    protected override void OnEnable() => HolderPrviMeni.SetActive(false);

    protected override void OnFrame()
    {
        if (Input.Back)
        {
            Turn(-1);
        }
        else if (Input.Released && Input.Hit is { } hit && (hit == DugmeBack || hit == DugmeForw))
        {
            Turn(hit == DugmeBack ? -1 : 1);
            ZvuciMaster.Play(MastermindSound.Button);
        }
    }

    private void Turn(int step)
    {
        SceneObject[] pages = [Tutorial1, Tutorial2, Tutorial3];
        // One page must be on: with none, the index is -1 and pages[shown] throws.
        var shown = Array.FindIndex(pages, page => page.IsOn);
        // Past either end the index is -1 or 3, which gives null and means leaving.
        var next = pages.ElementAtOrDefault(shown + step);
        // Off comes before on, because leaving from Tutorial1 switches that same page on again for
        // the next visit.
        pages[shown].SetActive(false);
        (next ?? Tutorial1).SetActive(true);
        if (next is null)
        {
            HolderPrviMeni.SetActive(true);
            Object.SetActive(false);
        }
    }
}

namespace Tavi.Gameplay.MiniGames;

/// <summary>A mini-game's panel. It acts on the back key, and on a press and a release over objects of one name.</summary>
public abstract class ButtonPanel : Component
{
    /// <summary>The name under the pointer at the last press.</summary>
    private string rez = "";

    protected override void OnFrame()
    {
        if (ArcadeInput.TakeBackKey())
        {
            OnBackKey();
        }
        else if (Input.Pressed)
        {
            rez = ArcadeInput.NameUnderPointer;
        }
        else if (Input.Released && rez.Length > 0 && ArcadeInput.NameUnderPointer == rez)
        {
            OnTap(rez);
        }
    }

    protected abstract void OnBackKey();

    /// <param name="name">Of whatever was tapped, which need not be a button.</param>
    protected abstract void OnTap(string name);
}

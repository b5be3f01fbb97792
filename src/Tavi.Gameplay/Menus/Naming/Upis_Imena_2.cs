namespace Tavi.Gameplay.Menus;

/// <summary>The name field of the settings. A tap on it starts a new name; with nothing typed, the old one stays.</summary>
public sealed class Upis_Imena_2 : NameField
{
    protected override void Take(string typed)
    {
        Kursor.SetActive(typed.Length == 0);
        Rename(string.IsNullOrWhiteSpace(typed) ? ime_kar : typed);
    }

    protected override void OnTap(SceneObject target)
    {
        if (target == Object)
        {
            ToggleKeyboard();
        }
    }
}

namespace Tavi.Gameplay.Menus;

/// <summary>Lets the back key close the naming dialog.</summary>
public sealed class NameYourPetParent : Component
{
    public void Close() => Object.SetActive(false);
}

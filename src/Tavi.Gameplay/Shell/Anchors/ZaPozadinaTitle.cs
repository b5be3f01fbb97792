namespace Tavi.Gameplay.Shell;

/// <summary>Shows the one title background that suits the screen's aspect class.</summary>
public sealed class ZaPozadinaTitle : Component
{
    public required SceneObject[] niz_pozadina_title;

    protected override void OnEnable()
    {
        Array.ForEach(niz_pozadina_title, background => background.SetActive(false));
        niz_pozadina_title.ElementAtOrDefault(Podesavanja.varijanta_aspect_ratia - 1)?.SetActive(true);
    }
}

/*
 * Keeps the chosen theme as an index in the settings, and applies it on creation and after each
 * choice. A tapped button's position in buttons is that index, so buttons and places must stand in
 * the same order.
 */
namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>Chooses the place in which X-O is played, and remembers it.</summary>
public sealed class ThemeMenu : ButtonPanel
{
    public const string CloseButton = "CloseThemes";

    private const string ThemeKey = "XOTheme";

    public required SceneObject[] places;
    public required SceneObject[] buttons;
    public required SceneObject tick;
    public required SoundSource click;

    protected override void OnCreate() => ShowTheme();

    protected override void OnBackKey() => GlavnaSve.Show(GlavnaSve.MainScreen);

    protected override void OnTap(string name)
    {
        if (name == CloseButton)
        {
            click.Play();
            OnBackKey();
        }
        else if (Array.FindIndex(buttons, button => button.Name == name) is >= 0 and var theme)
        {
            click.Play();
            Settings.SetInt(ThemeKey, theme);
            ShowTheme();
        }
    }

    private void ShowTheme()
    {
        // A stored index out of range falls to the nearest place: with three places, 5 becomes 2.
        // Places must not be empty, as Clamp throws when its maximum is below its minimum.
        var chosen = Math.Clamp(Settings.GetInt(ThemeKey), 0, places.Length - 1);
        tick.LocalX = buttons[chosen].LocalX;
        Array.ForEach(places, place => place.SetActive(place == places[chosen]));
    }
}

using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>The about screen or one of the two behind it. Each may have the three buttons, but only the first acts on them.</summary>
public abstract class AboutScreen() : SettingsSubscreen(HomeScreen.Information)
{
    public SceneObject? Polje_Contact_us, Polje_Legal_terms, Polje_Credits;

    protected override Action? ActionOf(SceneObject button) =>
        button == Polje_Contact_us || button == Polje_Legal_terms || button == Polje_Credits ? OnlyClick : base.ActionOf(button);

    private static void OnlyClick()
    {
    }
}

namespace Tavi.Gameplay.Menus;

/// <summary>A full screen with a back button, which leads to the settings.</summary>
public abstract class SettingsSubscreen(int number) : MenuScreen(number)
{
    public SceneObject Polje_back = null!;

    /// <summary>The settings screen and the holder of its title board.</summary>
    public SceneObject Settings_ekran = null!, tabla_za_Settings_ekran = null!;

    /// <summary>Goes back to the settings.</summary>
    public void Otvori_Settings() => HandOverTo(Settings_ekran, tabla_za_Settings_ekran);

    public override void Close_Escape() => Otvori_Settings();

    protected override Action? ActionOf(SceneObject button) => button == Polje_back ? Otvori_Settings : base.ActionOf(button);
}

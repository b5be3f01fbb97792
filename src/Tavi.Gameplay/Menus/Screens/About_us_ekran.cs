namespace Tavi.Gameplay.Menus;

/// <summary>The about screen: contact, and the way to the legal terms and the credits.</summary>
public sealed class About_us_ekran : AboutScreen
{
    // The screens that it leads to, each with the holder of its title board.
    public required SceneObject Legal_Terms_ekran, tabla_za_legal_terms;
    public required SceneObject Credits_ekran, tabla_za_credits_ekran;

    public void Contact_Us() => Komunikacija.Sistem.ContactUs();

    public void Otvori_Legal_Terms() => HandOverTo(Legal_Terms_ekran, tabla_za_legal_terms);

    public void Otvori_Credits() => HandOverTo(Credits_ekran, tabla_za_credits_ekran);

    protected override Action? ActionOf(SceneObject button) =>
        button == Polje_Contact_us ? Contact_Us
        : button == Polje_Legal_terms ? Otvori_Legal_Terms
        : button == Polje_Credits ? Otvori_Credits
        : base.ActionOf(button);
}

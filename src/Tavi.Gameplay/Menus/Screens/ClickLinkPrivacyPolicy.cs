namespace Tavi.Gameplay.Menus;

/// <summary>Makes its object's label a link: a tap opens the text itself.</summary>
public sealed class ClickLinkPrivacyPolicy : TapPanel
{
    /// <summary>The text is a mail address, and not a web address.</summary>
    public bool mailto;

    protected override Action? ActionOf(SceneObject button) => button == Object ? Open : null;

    private void Open()
    {
        Action<string> open = mailto ? Komunikacija.Sistem.OtvoriMail : Komunikacija.Sistem.OtvoriLink;
        open(Object.Get<Label>().Text);
    }
}

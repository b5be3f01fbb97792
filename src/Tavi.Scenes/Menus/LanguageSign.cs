namespace Tavi.Scenes.Menus;

/// <summary>How a language is shown: under its own name, whatever language the game is in, and with its flag.</summary>
internal sealed record LanguageSign(string Name, string Flag)
{
    public SceneObject Picture() => Ui.Picture($"flags/{Flag}");
}

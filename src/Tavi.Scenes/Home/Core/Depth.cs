namespace Tavi.Scenes.Home;

/// <summary>Which of the home's layers gets a tap. The rooms lie at 0, and their bars move themselves to -1.</summary>
internal static class Depth
{
    public const float Hud = -3;
    public const float Screens = -10;
    public const float Dialogs = -20;
    public const float Cover = -30;
}

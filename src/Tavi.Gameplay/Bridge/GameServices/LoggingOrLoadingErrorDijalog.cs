namespace Tavi.Gameplay.Bridge;

/// <summary>Says that the saved games could not be reached.</summary>
public sealed class LoggingOrLoadingErrorDijalog : ServicesDialog
{
    protected override void Accept() => Quit();
}

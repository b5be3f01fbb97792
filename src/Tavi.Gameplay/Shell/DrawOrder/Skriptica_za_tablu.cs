namespace Tavi.Gameplay.Shell;

/// <summary>The title board of a room or a screen.</summary>
public sealed class Skriptica_za_tablu() : TitleBoard(Layer.Interfejs, 0);

namespace Tavi.Gameplay.Shell;

/// <summary>The title board of the food shop.</summary>
public sealed class Skriptica_za_tablu_2() : TitleBoard(Layer.FullScreen, 1);

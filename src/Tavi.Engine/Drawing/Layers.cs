namespace Tavi.Engine;

public static class Layers
{
    /// <summary>The layer that scenes write as "Interfejs_Iza" or "Full Screen". An unknown name gives the default layer.</summary>
    public static Layer Named(string name) =>
        Enum.TryParse(name.Replace("_", "").Replace(" ", ""), ignoreCase: true, out Layer layer) ? layer : Layer.Default;
}

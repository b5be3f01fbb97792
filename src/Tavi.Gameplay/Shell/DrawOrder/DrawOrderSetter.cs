namespace Tavi.Gameplay.Shell;

/// <summary>What the one-shot draw-order components share: they place their own object's renderers.</summary>
public abstract class DrawOrderSetter : Component
{
    /// <summary>Whatever is not given stays as it is.</summary>
    protected void Place(string? layer = null, int? order = null)
    {
        foreach (var renderer in Object.Components.OfType<Renderer>())
        {
            renderer.Layer = layer is null ? renderer.Layer : Layers.Named(layer);
            renderer.Order = order ?? renderer.Order;
        }
    }
}

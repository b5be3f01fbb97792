namespace Tavi.Gameplay.MiniGames;

/// <summary>Puts its object's renderer behind everything.</summary>
public sealed class IzaSvegaPoz : Component
{
    protected override void OnStart() => Object.Get<Renderer>().Layer = Layer.IzaSvega;
}

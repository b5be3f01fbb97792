namespace Tavi.Gameplay.Shell;

/// <summary>Behind everything: moves a picture into the backdrop at the start.</summary>
public sealed class izaSvega : DrawOrderSetter
{
    protected override void OnStart() => Place("Zadnji");
}

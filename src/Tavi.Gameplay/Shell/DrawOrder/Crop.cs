namespace Tavi.Gameplay.Shell;

/// <summary>Moves a picture into a layer at the start.</summary>
public sealed class Crop : DrawOrderSetter
{
    public string pom = "ispred";

    protected override void OnStart() => Place(pom);
}

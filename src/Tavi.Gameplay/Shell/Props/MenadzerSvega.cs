namespace Tavi.Gameplay.Shell;

/// <summary>Switches objects on as the scene is created.</summary>
public sealed class MenadzerSvega : Component
{
    public required SceneObject[] niz_aktivnih_objekata_na_pocetku;

    protected override void OnCreate() => Array.ForEach(niz_aktivnih_objekata_na_pocetku, member => member.SetActive(true));
}

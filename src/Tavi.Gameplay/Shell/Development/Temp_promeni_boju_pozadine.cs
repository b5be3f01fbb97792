namespace Tavi.Gameplay.Shell;

/// <summary>Tries out background colours: a tap on a swatch gives the background its colour.</summary>
public sealed class Temp_promeni_boju_pozadine : Component
{
    public required Sprite pozadina;
    public required SceneObject[] dugmici;

    protected override void OnFrame()
    {
        if (Input.Released && Input.Hit is { } hit && dugmici.Contains(hit))
        {
            pozadina.Colour = hit.Get<Sprite>().Colour;
        }
    }
}

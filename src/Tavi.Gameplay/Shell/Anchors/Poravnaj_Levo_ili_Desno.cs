namespace Tavi.Gameplay.Shell;

/// <summary>Align left or right: keeps its object's distance from a side of the screen, drawn in a little on wide ones.</summary>
public sealed class Poravnaj_Levo_ili_Desno : Component
{
    /// <summary>Half the width of the screen that scenes are laid out for.</summary>
    private const float DesignEdge = 2.8f;

    /// <summary>To the left edge; otherwise to the right.</summary>
    public bool poravnanje_levo;

    protected override void OnStart()
    {
        var shift = poravnanje_levo ? Podesavanja.Donje_Levo_Cose.X + DesignEdge : Podesavanja.Donje_Desno_Cose.X - DesignEdge;
        var share = Podesavanja.varijanta_aspect_ratia switch { 2 => 0.93f, 3 => 0.92f, 4 => 0.91f, 5 => 0.9f, _ => 1 };
        Object.X = share * (Object.X + shift);
        Remove();
    }
}

namespace Tavi.Scenes.MiniGames;

/// <summary>The shower that greets a board game's winner.</summary>
internal static class Confetti
{
    private const int OverItsNeighbours = 3;

    /// <summary>Bursts whenever it is switched on.</summary>
    public static SceneObject Burst() => new SceneObject("Confetti").With(new ParticleSorting { Brojka = OverItsNeighbours }, new Particles("fx/star", "fx/confetti", "fx/heart")
    {
        Burst = 45,
        Colours = Palette.Bright,
        Direction = (55, 125),
        Speed = (3, 8),
        Life = (1.2f, 1.9f),
        Spin = 360,
        Gravity = 7,
    });
}

namespace Tavi.Gameplay.MiniGames.Wolf;

/// <summary>A run of eggs.</summary>
/// <param name="Pause">Seconds between two eggs.</param>
/// <param name="SpeedBound">An egg's speed strays from the normal by less than one over this.</param>
public readonly record struct Wave(int Eggs, float Pause, float SpeedBound)
{
    /// <summary>The last one repeats for ever.</summary>
    public static IReadOnlyList<Wave> All { get; } =
    [
        new(5, 3, 5), new(5, 2, 4.6f), new(5, 1.8f, 4.4f),
        new(10, 1.64f, 4), new(10, 1.44f, 3.6f), new(10, 1.34f, 3.4f),
        new(20, 1.14f, 3.2f), new(20, 1.04f, 3), new(20, 0.94f, 2.9f),
        new(25, 0.89f, 2.8f), new(25, 0.79f, 2.7f), new(25, 0.74f, 2.6f),
        new(30, 0.69f, 2.5f), new(30, 0.67f, 2.4f), new(30, 0.65f, 2.3f),
        new(35, 0.64f, 2.25f), new(35, 0.63f, 2.2f), new(35, 0.62f, 2.15f),
        new(40, 0.61f, 2.1f), new(40, 0.6f, 2),
    ];

    /// <summary>Three chutes draw their share, and the last has what is left, if anything.</summary>
    public void ShareAmong(Chute[] chutes)
    {
        var rest = Eggs;
        foreach (var chute in chutes)
        {
            chute.EggsLeft = chute == chutes[^1] ? rest : Eggs / 5 + 1 + Dice.Range(-Eggs / 10, Eggs / 10);
            rest -= chute.EggsLeft;
        }
    }
}

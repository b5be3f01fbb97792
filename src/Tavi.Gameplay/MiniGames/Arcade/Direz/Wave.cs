namespace Tavi.Gameplay.MiniGames.Direz;

/// <summary>A stretch of the lap, in seconds, and the part of the pool that it throws from.</summary>
internal sealed record Wave(float From, float Until, bool Pairs, float Interval, float LaterInterval, int Min, int Max)
{
    public static IReadOnlyList<Wave> All { get; } =
    [
        new(float.NegativeInfinity, 8, Pairs: true, 0.8f, 0.8f, 0, 15),
        new(10, 16, Pairs: false, 0.65f, 0.65f, 15, 25),
        new(17, 26, Pairs: true, 0.6f, 0.6f, 25, 40),
        new(28, 35, Pairs: false, 0.65f, 0.65f, 40, 50),
        new(37, 47, Pairs: true, 0.5f, 0.4f, 50, 70),
        new(50, 63, Pairs: true, 0.45f, 0.4f, 65, 84),
    ];

    public static Wave? At(float time) => All.FirstOrDefault(wave => time > wave.From && time < wave.Until);
}

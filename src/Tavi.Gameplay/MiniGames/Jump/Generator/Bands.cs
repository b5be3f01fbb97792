namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>Look-ups in a list of bands that is in order of height.</summary>
public static class Bands
{
    /// <summary>The value at a height. The first band also covers everything below it.</summary>
    public static T At<T>(this Band<T>[] bands, float height) => (bands.LastOrDefault(band => band.From <= height) ?? bands[0]).Value;
}

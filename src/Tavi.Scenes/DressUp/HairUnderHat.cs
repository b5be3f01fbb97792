namespace Tavi.Scenes.DressUp;

/// <summary>Cuts a tall wig off at the band of the hat that is worn, so that no hair pokes up through the hat.</summary>
/// <param name="hats">The holder of the hats, one child a drawing.</param>
/// <param name="bandOf">The height of a hat's band on the head, by the hat's name.</param>
/// <param name="isTall">Whether a wig, by its name, would rise through a hat.</param>
/// <param name="cut">The wig holder's mask.</param>
internal sealed class HairUnderHat(SceneObject hats, Func<string, float> bandOf, Func<string, bool> isTall, Mask cut) : Component
{
    /// <summary>Wide and deep enough for any wig, from the band down.</summary>
    private const float Reach = 8;

    // Looked up only once a thing is worn, as the drawings are read no sooner.
    private readonly Dictionary<string, float> bands = [];
    private readonly Dictionary<string, bool> tall = [];

    protected override void OnLateFrame()
    {
        var hat = hats.Children.FirstOrDefault(variant => variant.IsOn);
        var wig = Object.Children.FirstOrDefault(variant => variant.IsOn);
        cut.Enabled = hat is not null && wig is not null && Remembered(tall, wig.Name, isTall);
        if (cut.Enabled)
        {
            (cut.Size, cut.Offset) = (new Vector2(Reach, Reach), new Vector2(0, Remembered(bands, hat!.Name, bandOf) - Reach / 2));
        }
    }

    private static T Remembered<T>(Dictionary<string, T> known, string name, Func<string, T> find) =>
        known.TryGetValue(name, out var value) ? value : known[name] = find(name);
}

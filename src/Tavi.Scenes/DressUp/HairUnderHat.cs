namespace Tavi.Scenes.DressUp;

/// <summary>Cuts a tall wig off at the band of the hat that is worn, so that no hair pokes up through the hat.</summary>
/// <param name="hats">The holder of the hats, one child a drawing.</param>
/// <param name="bands">For each hat by name, the height of its band on the head.</param>
/// <param name="tall">The wigs, by name, that would rise through a hat.</param>
/// <param name="cut">The wig holder's mask.</param>
internal sealed class HairUnderHat(
    SceneObject hats, IReadOnlyDictionary<string, float> bands, IReadOnlySet<string> tall, Mask cut) : Component
{
    /// <summary>Wide and deep enough for any wig, from the band down.</summary>
    private const float Reach = 8;

    protected override void OnLateFrame()
    {
        var hat = hats.Children.FirstOrDefault(variant => variant.IsOn);
        var wig = Object.Children.FirstOrDefault(variant => variant.IsOn);
        cut.Enabled = hat is not null && wig is not null && tall.Contains(wig.Name);
        if (cut.Enabled)
        {
            (cut.Size, cut.Offset) = (new Vector2(Reach, Reach), new Vector2(0, bands[hat!.Name] - Reach / 2));
        }
    }
}

namespace Tavi.Engine;

/// <summary>Eases objects from wherever they are into a clip, and back to rest where the clip leaves them alone.</summary>
internal sealed class PoseBlender
{
    private readonly Dictionary<Channel, float> rest = [];
    private readonly List<(Channel Channel, float From, Key[]? Keys)> moving = [];
    private float progress;

    public void Begin(Clip clip)
    {
        progress = 0;
        for (var i = 0; i < moving.Count; i++)
        {
            moving[i] = (moving[i].Channel, moving[i].Channel.Read(), null);
        }

        foreach (var (channel, keys) in clip.Tracks)
        {
            rest.TryAdd(channel, channel.Read());
            moving.RemoveAll(entry => entry.Channel == channel);
            moving.Add((channel, channel.Read(), keys));
        }
    }

    public void Pose(float time, float blendStep)
    {
        progress = Math.Min(1, progress + blendStep);

        // Showing or hiding an object may end up putting this blender to rest.
        for (var i = 0; i < moving.Count; i++)
        {
            var (channel, from, keys) = moving[i];
            channel.Write(channel.Blend(from, keys is null ? rest[channel] : Key.Sample(keys, time), Ease.InOut.At(progress)));
        }

        if (progress >= 1)
        {
            moving.RemoveAll(static entry => entry.Keys is null);
        }
    }

    public void Rest()
    {
        var moved = moving.ToArray();
        moving.Clear();
        foreach (var (channel, _, _) in moved)
        {
            channel.Write(rest[channel]);
        }
    }
}

/*
 * Gives all tracks that move the same aspect of the same part one shared channel, so that clips
 * add up there until Show writes the sums.
 */
namespace Kelp.Engine;

/// <summary>The channels that the clips playing on one hierarchy share.</summary>
internal sealed class ClipChannels
{
    private readonly Dictionary<(Transform, PoseAspect), ClipChannel> _channels = [];

    public ClipPlayback Bind(MotionClip clip, Transform root) =>
        new(clip, [.. clip.Tracks.Select(track => ChannelOf(PartAt(root, track.Path), track.Aspect))]);

    /// <summary>
    /// A channel that nothing was mixed into since the last call puts its part back at rest.
    /// </summary>
    public void Show()
    {
        foreach (var channel in _channels.Values)
            channel.Show();
    }

    private ClipChannel ChannelOf(Transform part, PoseAspect aspect)
    {
        // A channel takes its rest from the part when made, so a second one made in mid-motion
        // would rest askew.
        if (!_channels.TryGetValue((part, aspect), out var channel))
            channel = _channels[(part, aspect)] = new ClipChannel(part, aspect);
        return channel;
    }

    private static Transform PartAt(Transform root, string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate(
            root,
            (parent, name) => parent.Children.FirstOrDefault(child => child.Object.Name == name)
                ?? throw new InvalidOperationException($"{root.Object.Name} has no part \"{path}\" for a clip to move."));
}

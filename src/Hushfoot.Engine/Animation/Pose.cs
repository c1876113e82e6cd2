namespace Hushfoot.Engine;

/// <summary>The properties that one animator has animated so far, and their values.</summary>
internal sealed class Pose(SceneObject root)
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<Clip, Channel[]> channelsOfTracks = [];

    /// <summary>Remembers what shows now, as the start of a blend.</summary>
    public void Freeze()
    {
        foreach (var channel in channels)
            channel.Freeze();
    }

    /// <summary>Shows a moment of a clip. What an earlier clip animated and this one does not goes back to rest.</summary>
    /// <param name="weight">0 is the frozen pose, 1 the clip's.</param>
    public void Show(Clip clip, float time, float weight)
    {
        var bound = Bind(clip);
        for (int i = 0; i < bound.Length; i++)
            bound[i].Add(clip.Tracks[i].Sample(time));
        for (int i = 0; i < channels.Count; i++)
            channels[i].Write(weight);
    }

    private Channel[] Bind(Clip clip)
    {
        if (channelsOfTracks.TryGetValue(clip, out var bound))
            return bound;
        bound = new Channel[clip.Tracks.Count];
        for (int i = 0; i < bound.Length; i++)
            bound[i] = ChannelOf(clip.Tracks[i]);
        return channelsOfTracks[clip] = bound;
    }

    private Channel ChannelOf(Track track)
    {
        var target = track.Target.Length == 0 ? root : root.GetDescendant(track.Target);
        var channel = channels.Find(other => other.Target == target && other.Property == track.Property);
        if (channel is null)
            channels.Add(channel = new Channel(target, track.Property));
        return channel;
    }

    private sealed class Channel(SceneObject target, AnimatedProperty property)
    {
        private readonly PropertyBinding binding = property.Bind(target);
        private Vector4? wanted;
        private Vector4? shown;
        private Vector4? frozen;

        public SceneObject Target => target;

        public AnimatedProperty Property => property;

        public void Add(Vector4 value) => wanted = wanted is { } earlier ? property.Combine(earlier, value) : value;

        public void Freeze() => frozen = shown;

        public void Write(float weight)
        {
            bool isAnimated = wanted is not null;
            var goal = wanted ?? (shown is null ? null : binding.Rest);
            wanted = null;
            if (goal is not { } value)
                return;
            if (weight < 1 && binding.Rest is { } rest)
                value = Vector4.Lerp(Nearest(frozen ?? rest, value), value, weight);
            binding.Write(value);

            // Once back at rest, the property is the game's again.
            shown = isAnimated || weight < 1 ? value : null;
        }

        /// <summary>A part that has spun must not unwind on its way to the next pose.</summary>
        private Vector4 Nearest(Vector4 from, Vector4 to) =>
            property == AnimatedProperty.Rotation ? from + Vector4.Round((to - from) / 360) * 360 : from;
    }
}

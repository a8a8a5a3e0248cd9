namespace Engine.Animation;

/// <summary>The layers and parameters of a kind of animator. It never changes, so keep it in a static field.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<Clip, int[]> _channelsByClip = [];
    private readonly List<(string Target, Property Property)> _channels = [];

    /// <summary>A controller of one base layer.</summary>
    public AnimatorController(params AnimatorState[] states)
        : this(AnimatorLayer.Base(states))
    {
    }

    public AnimatorController(params AnimatorLayer[] layers)
    {
        Layers = [.. layers.Select(layer => new LayerPlan(layer, ChannelsOf(layer)))];
        Triggers = [.. layers.SelectMany(layer => layer.States).SelectMany(state => state.Triggers).Distinct()];
    }

    public IReadOnlyList<FloatParameter> Floats { get; init; } = [];

    public IReadOnlyList<string> Triggers { get; }

    public IEnumerable<Clip> Clips => _channelsByClip.Keys;

    internal LayerPlan[] Layers { get; }

    /// <summary>Every property of every object that some clip keys.</summary>
    internal IReadOnlyList<(string Target, Property Property)> Channels => _channels;

    /// <summary>The channel of each of the clip's tracks.</summary>
    internal int[] ChannelsOf(Clip clip) => _channelsByClip[clip];

    private int[] ChannelsOf(AnimatorLayer layer) =>
        [.. layer.States.SelectMany(state => state.Motion.Clips).SelectMany(Register).Distinct()];

    private int[] Register(Clip clip)
    {
        _channels.AddRange([.. clip.Tracks.Select(track => track.Channel).Except(_channels)]);
        return _channelsByClip[clip] = [.. clip.Tracks.Select(track => _channels.IndexOf(track.Channel))];
    }
}

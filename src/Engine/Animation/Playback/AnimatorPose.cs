/*
 * Holds one number per channel, in arrays that share the controller's channel index, and carries
 * it from the clips to the objects. The constructor binds each channel to its object. A layer
 * player then calls BeginLayer, lets its motion call Mix, and during a fade calls FadeFrom with
 * what Copy saved on entering the state. Apply comes last and writes the outcome.
 */
namespace Engine.Animation;

/// <summary>The value of each channel of one animator, and the objects that the channels write to.</summary>
internal sealed class AnimatorPose
{
    private readonly AnimatorController _controller;
    private readonly List<AnimatedObject> _objects = [];
    private readonly Property.Binding[] _bindings;
    private readonly float[] _values;
    private readonly float[] _belowLayer;
    private readonly float[] _written;

    public AnimatorPose(AnimatorController controller, SceneObject root)
    {
        _controller = controller;
        _bindings = [.. controller.Channels.Select(channel => Bind(root, channel.Target, channel.Property))];
        _values = [.. _bindings.Select(binding => binding.Rest)];
        _belowLayer = [.. _values];
        // Starting from the rest values means a channel that never leaves its rest is never
        // written.
        _written = [.. _values];
    }

    public void Rest(int[] channels)
    {
        foreach (var channel in channels)
        {
            _values[channel] = _bindings[channel].Rest;
        }
    }

    /// <summary>
    /// Keeps the values from before this layer, which Mix needs as a fixed base for its
    /// differences.
    /// </summary>
    public void BeginLayer() => _values.CopyTo(_belowLayer, 0);

    public void Mix(Clip clip, float time, float weight)
    {
        if (weight <= 0)
        {
            return;
        }

        var channels = _controller.ChannelsOf(clip);
        for (var i = 0; i < channels.Length; i++)
        {
            var (channel, value) = (channels[i], clip.Tracks[i].ValueAt(time));
            // Differences from the base make the order of partial weights irrelevant. From a base
            // of 2, values 4 and 8 at weights 0.25 and 0.75 give 2 + 0.5 + 4.5 = 7. A channel that
            // only one of the clips keys moves just that clip's share away from the base.
            _values[channel] = weight >= 1 ? value : _values[channel] + weight * (value - _belowLayer[channel]);
        }
    }

    public void Copy(int[] channels, float[] destination)
    {
        for (var i = 0; i < channels.Length; i++)
        {
            destination[i] = _values[channels[i]];
        }
    }

    /// <summary>
    /// A share of 1 gives the earlier pose and 0 the new one. The earlier values must have been
    /// copied with the same channels, as they are matched by position.
    /// </summary>
    public void FadeFrom(int[] channels, float[] earlier, float share)
    {
        for (var i = 0; i < channels.Length; i++)
        {
            _values[channels[i]] = float.Lerp(_values[channels[i]], earlier[i], share);
        }
    }

    /// <summary>Writes what has changed, so a still animator leaves its objects to the code.</summary>
    public void Apply()
    {
        for (var channel = 0; channel < _values.Length; channel++)
        {
            if (_values[channel] != _written[channel])
            {
                _bindings[channel].Write(_written[channel] = _values[channel]);
            }
        }

        // Must follow the writes above, which only fill the offsets, turns and scales that this
        // puts into the transforms.
        foreach (var animated in _objects)
        {
            animated.ApplyPose();
        }
    }

    /// <summary>
    /// Goes depth-first, so among equal names further down, the one in an earlier child's branch
    /// wins.
    /// </summary>
    private static Transform? Search(Transform parent, ReadOnlySpan<char> name)
    {
        var found = parent.Find(name);
        for (var i = 0; found is null && i < parent.Children.Count; i++)
        {
            found = Search(parent.Children[i], name);
        }

        return found;
    }

    private Property.Binding Bind(SceneObject root, string target, Property property)
    {
        var path = target.AsSpan().TrimEnd('?');
        var transform = root.Transform;
        foreach (var name in path.Split('/'))
        {
            transform = transform is null ? null : Search(transform, path[name]);
        }

        if (transform is null)
        {
            if (!target.EndsWith('?'))
            {
                Log.Error($"The animator of '{root}' finds no object '{target}'.");
            }

            // A binding that does nothing keeps the later channels at their index.
            return new Property.Binding(0, static _ => { });
        }

        // Channels of one object must share its AnimatedObject; separate ones would each take the
        // other's writes for a new base.
        var animated = _objects.Find(known => known.SceneObject == transform.SceneObject);
        if (animated is null)
        {
            _objects.Add(animated = new AnimatedObject(transform.SceneObject));
        }

        return property.Bind(animated);
    }
}

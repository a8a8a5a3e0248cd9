namespace Engine.Animation;

/// <summary>
/// Keyed properties and events over a length of time. A clip names its objects, so once written it can be shared by
/// every animator in every game.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false) : Motion
{
    private const float ShortestLength = 1e-3f;

    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, Action<SceneObject> Raise)> _events = [];

    public string Name => name;

    public float Length { get; } = MathF.Max(length, ShortestLength);

    public bool Loops => loops;

    internal IReadOnlyList<Track> Tracks => _tracks;

    /// <summary>In order of time.</summary>
    internal IReadOnlyList<(float Time, Action<SceneObject> Raise)> Events => _events;

    internal override Clip Lead => this;

    internal override IEnumerable<Clip> Clips => [this];

    /// <summary>Keys a property; the keys are in order of time.</summary>
    /// <param name="target">
    /// The name of an object at any depth below the animator, or "" for its own. "Left/Hand" is the "Hand" below "Left".
    /// A trailing "?" marks an object that may be missing.
    /// </param>
    public Clip Key(string target, Property property, params Key[] keys)
    {
        _tracks.Add(new Track(target, property, keys));
        return this;
    }

    /// <summary>Keeps a property at one value throughout.</summary>
    public Clip Hold(string target, Property property, float value) => Key(target, property, (0, value));

    /// <summary>Calls a component of the animator's object, or of the nearest object above it that has one.</summary>
    public Clip Event<T>(float time, Action<T> raise)
        where T : class
    {
        time = MathF.Min(time, Length);
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, Raise));
        return this;

        void Raise(SceneObject source) =>
            raise(source.FindInParents<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} hears '{source}'."));
    }

    internal override void Sample(Animator animator, float progress, float weight) =>
        animator.Pose.Mix(this, progress * Length, weight);
}

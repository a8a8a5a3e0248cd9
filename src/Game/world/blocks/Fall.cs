namespace RicochetSpire.World;

/// <summary>
/// A fall to a given height, one rendered frame at a time: it gathers speed until it reaches the height or passes it,
/// then closes in on it and snaps.
/// </summary>
public sealed class Fall(float from, float to, float gravity, float momentum = 0)
{
    private const float SnapDistance = 0.05f;
    private const float SpringShare = 0.7f;

    private float _momentum = momentum;
    private float _current = from;
    private bool _isPositioning;

    public bool HasLanded { get; private set; }

    /// <summary>The height after a frame of so many seconds.</summary>
    public float Advance(float seconds)
    {
        if (HasLanded)
        {
            return to;
        }

        if (!_isPositioning)
        {
            // The frame that reaches the height keeps its own, even below it.
            _momentum += seconds * gravity;
            _current += _momentum;
            _isPositioning = _current <= to;
        }
        else if (MathF.Abs(to - _current) <= SnapDistance)
        {
            HasLanded = true;
            _current = to;
        }
        else
        {
            _current += (to - _current) * SpringShare;
        }

        return _current;
    }
}

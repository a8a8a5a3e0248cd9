namespace RicochetSpire.World;

/// <summary>A fall to a given height that overshoots a little and springs back, the same at any frame rate.</summary>
public sealed class Fall(float from, float to, float gravity, float momentum = 0)
{
    private const float SnapDistance = 0.05f;
    private const float SpringShare = 0.7f;

    private float _momentum = momentum;
    private float _unspentTime;
    private float _previous = from;
    private float _current = from;
    private bool _isPositioning;

    public bool HasLanded { get; private set; }

    /// <summary>The height after so many more seconds.</summary>
    public float Advance(float seconds)
    {
        // Gravity and momentum are lengths per reference frame, so the fall is run in those and read between two of them.
        for (_unspentTime += seconds; _unspentTime > 0 && !HasLanded; _unspentTime -= Constant.FixedDeltaTime)
        {
            _previous = _current;
            Step();
        }

        return HasLanded ? to : float.Lerp(_current, _previous, -_unspentTime / Constant.FixedDeltaTime);
    }

    private void Step()
    {
        if (_isPositioning)
        {
            HasLanded = MathF.Abs(to - _current) <= SnapDistance;
            _current = float.Lerp(_current, to, SpringShare);
            return;
        }

        _momentum += Constant.FixedDeltaTime * gravity;
        _current += _momentum;
        _isPositioning = _current <= to;
    }
}

namespace RicochetSpire.Templates;

/// <summary>Squashes a control while it is held and lets it spring back. It works while the game is paused.</summary>
internal sealed class PressFeedback : Component
{
    private const float Stiffness = 900;
    private const float Damping = 24;

    /// <summary>The spring would blow up over a longer step.</summary>
    private const float LongestStep = 1 / 40f;
    private const float AtRest = 0.005f;

    /// <summary>A quick click is over before the spring has moved, so it starts from at least this far down.</summary>
    private const float ClickDepth = 0.8f;

    /// <summary>How much wider and lower the control gets, in pixels, whatever its size.</summary>
    private static readonly Vector2 Squash = new(5, -11);

    private float _depth;
    private float _speed;

    public required Control Control { get; init; }

    public required UIRect Body { get; init; }

    protected override void OnWake() => Control.Operated += () => _depth = MathF.Max(_depth, ClickDepth);

    protected override void OnDisabled() => Rest();

    protected override void OnFrame()
    {
        if (!Control.IsPressed && MathF.Abs(_depth) < AtRest && MathF.Abs(_speed) < AtRest)
        {
            Rest();
            return;
        }

        var step = MathF.Min(Time.RealDelta, LongestStep);
        _speed += (((Control.IsPressed ? 1 : 0) - _depth) * Stiffness - _speed * Damping) * step;
        _depth += _speed * step;
        Body.LocalScale = (Vector2.One + Squash * _depth / Body.Size).WithZ(1);
    }

    private void Rest()
    {
        _depth = _speed = 0;
        Body.LocalScale = Vector3.One;
    }
}

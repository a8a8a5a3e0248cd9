namespace Engine.Timing;

/// <summary>One game's frame and step counters. <see cref="Time"/> is its public face.</summary>
internal sealed class Timeline
{
    /// <summary>A longer stall is not caught up on: the game slows down instead of falling ever further behind.</summary>
    public const float LongestFrame = 0.1f;

    private const double RoundingSlack = 1e-7;
    private const float Smoothing = 0.2f;

    private double _frameNow;
    private double _fixedNow;
    private float _frameDelta;
    private bool _isInFixedStep;

    public float Scale { get; set; } = 1;

    public float FixedDelta { get; set; } = 1f / 70;

    public int FrameCount { get; private set; }

    public double RealNow { get; private set; }

    public float RealDelta { get; private set; }

    public float SmoothDelta { get; private set; }

    public double Now => _isInFixedStep ? _fixedNow : _frameNow;

    public float Delta => _isInFixedStep ? FixedDelta : _frameDelta;

    public float StepFraction => Maths.Clamp01((float)((_frameNow - _fixedNow) / FixedDelta));

    public void BeginFrame(float realSeconds, bool isStopped)
    {
        FrameCount++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        RealNow += RealDelta;
        _frameDelta = isStopped ? 0 : RealDelta * Scale;
        _frameNow += _frameDelta;
        SmoothDelta = float.Lerp(SmoothDelta, _frameDelta, Smoothing);
    }

    public bool TryBeginFixedStep()
    {
        _isInFixedStep = _fixedNow + FixedDelta <= _frameNow + RoundingSlack;
        if (_isInFixedStep)
        {
            _fixedNow += FixedDelta;
        }

        return _isInFixedStep;
    }
}

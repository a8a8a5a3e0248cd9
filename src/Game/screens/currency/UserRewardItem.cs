namespace RicochetSpire.Screens;

/// <summary>One flying reward icon: it is tossed up, falls, then homes in on its counter.</summary>
public sealed class UserRewardItem : Component
{
    /// <summary>The pace of every flight; it has nothing to do with the game's speed.</summary>
    private const float TimeScale = 1.2f;
    private const float Gravity = -15.81f;
    private const float Mass = 0.25f;
    private const float HomingForce = 15;
    private const float PopSeconds = 0.54f;

    private Phase _stateNumber;
    private bool _needStateNext;
    private Vector2 _position;
    private Vector2 _momentum;
    private Vector2 _targetPosition;
    private Vector2 _direction;
    private float _phase1TimeScale;
    private float _age;
    private Action? _onCompleteAction;

    private enum Phase
    {
        Pop,
        Homing,
    }

    public required SpriteRenderer Icon { get; init; }

    /// <summary>The picture of each reward that has one picture for all its kind.</summary>
    public required IReadOnlyDictionary<ShopRewardType, Sprite> IconAssets { get; init; }

    public required ParticleEmitter TailEffect { get; init; }

    private float PopPace => TimeScale * _phase1TimeScale;

    public void Open(
        Vector2 from, Vector2 target, ShopRewardType rewardType, Sprite? icon, Action onComplete, float phase1TimeScale)
    {
        (_stateNumber, _needStateNext, _age, _phase1TimeScale) = (Phase.Pop, false, 0, phase1TimeScale);
        (_position, _targetPosition, _onCompleteAction) = (from, target, onComplete);
        Transform.Position = from.WithZ(0);
        TailEffect.Color = SceneInstanceManager.Instance.RewardEffectColors[(int)rewardType];
        Icon.Sprite = icon ?? IconAssets.GetValueOrDefault(rewardType);

        var sideways = Selector.RandomRange(0.1f, 1f) * (Selector.DiceRandom(0.5f) ? 1 : -1);
        _momentum = new Vector2(sideways, Selector.RandomRange(4.5f, 5.5f));
        OnFixedStep();
    }

    protected override void OnFixedStep()
    {
        if (_needStateNext)
        {
            (_stateNumber, _needStateNext, _momentum) = (Phase.Homing, false, Vector2.Zero);
            _direction = (_targetPosition - _position).Normalized();
        }

        var (force, pace) = _stateNumber == Phase.Pop
            ? (new Vector2(0, Gravity), PopPace)
            : (_direction * HomingForce, TimeScale);
        var seconds = Time.FixedDelta * pace;
        _momentum += force * seconds;
        _position += _momentum / Mass * seconds;
    }

    protected override void OnFrame()
    {
        var shown = Vector2.Lerp(Transform.Position2D, _position, Maths.Clamp01(Time.Delta * Constant.RewardLerpScale));
        if (_stateNumber == Phase.Homing && Vector2.Dot(_targetPosition - shown, _direction) <= 0)
        {
            _onCompleteAction?.Invoke();
            SceneInstanceManager.Instance.UserRewardPool.Despawn(SceneObject);
        }
        else if (_stateNumber == Phase.Pop && !_needStateNext && _age * PopPace > PopSeconds)
        {
            _needStateNext = true;
        }
        else
        {
            Transform.Position2D = shown;
        }

        _age += Time.Delta;
    }
}

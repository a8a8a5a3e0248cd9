namespace RicochetSpire.Screens;

/// <summary>One flying reward icon: it is tossed up, falls, then homes in on its counter.</summary>
public sealed partial class UserRewardItem : Component
{
    private const float Gravity = -15.81f;
    private const float Mass = 0.25f;
    private const float HomingForce = 15;
    private const float PopSeconds = 0.54f;

    private static readonly GameLocal<float> FlightPace = new(() => 1);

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

    /// <summary>The pace of every flight, 1 until the scene sets its own; it has nothing to do with the game's speed.</summary>
    public static ref float _timeScale => ref FlightPace.Value;

    /// <summary>The look of each kind of reward, indexed by <see cref="ShopRewardType"/>; a ball has none.</summary>
    public required IconAsset[] IconAssets { get; init; }

    public required ParticleEmitter TailEffect { get; init; }

    private float PopPace => _timeScale * _phase1TimeScale;

    public void Open(
        Vector2 from, Vector2 target, ShopRewardType rewardType, Sprite? icon, Action onComplete, float phase1TimeScale)
    {
        (_phase1TimeScale, _stateNumber, _needStateNext) = (phase1TimeScale, Phase.Pop, false);
        TailEffect.Color = SceneInstanceManager.Instance.RewardEffectColors[(int)rewardType];

        // The first pass of each routine runs at once, before the icon is placed: of the toss's first step only the
        // momentum is kept, and the frame's timer starts a frame early, at minus this frame's time.
        var sideways = Selector.RandomRange(0.1f, 1f) * (Selector.DiceRandom(0.5f) ? 1 : -1);
        _momentum = new Vector2(sideways, Selector.RandomRange(4.5f, 5.5f));
        OnFixedStep();
        _age = -Time.Delta;
        OnFrame();

        Transform.Position = from.WithZ(0);
        (_onCompleteAction, _position, _targetPosition) = (onComplete, from, target);
        ShowIcon(rewardType, icon);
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
            : (_direction * HomingForce, _timeScale);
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

    private void ShowIcon(ShopRewardType rewardType, Sprite? icon)
    {
        foreach (var each in IconAssets)
        {
            each.RootGO.SetActive(false);
        }

        var shown = rewardType switch
        {
            ShopRewardType.Gold => 0,
            ShopRewardType.Item => 1,
            ShopRewardType.Deco => 2,
            ShopRewardType.Star => 4,
            _ => -1,
        };
        if (IconAssets.ElementAtOrDefault(shown) is not { } asset)
        {
            return;
        }

        asset.RootGO.SetActive(true);
        if (rewardType is ShopRewardType.Item or ShopRewardType.Deco)
        {
            asset.IconSprRenderer.Sprite = icon;
        }
    }
}

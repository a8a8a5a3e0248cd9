namespace RicochetSpire.World;

// The key block, whose key falls and flies to the character, and the lock that the key ball opens.
public sealed partial class ActorObject
{
    private const string UnlockEffect = "BlockKey&Lock";
    private const float KeyStartMomentum = -0.04f;

    /// <summary>In units a second, each second.</summary>
    private const float KeyFlightAcceleration = 2 * Constant.FrameCountPerSec;

    private SceneObject? _keyIcon;

    public bool IsLock { get; private set; }

    public bool HasKeyLanded { get; private set; }

    /// <summary>How long the lock takes to appear.</summary>
    internal float CreateClipLength =>
        TheAnimator.Controller.Clips.FirstOrDefault(clip => clip.Name.Contains("create", StringComparison.Ordinal))?.Length ?? 0;

    internal void ChangeFeedBuffGetState() => StartMotion(State.FeedBuffGet, etorFeedBuffGetState());

    /// <summary>Turns a key block into its key. Returns whether this is one.</summary>
    private bool checkBuffCreation()
    {
        if (!SendFeatureHashs.Contains(Constant.FeatureCollectKeyKey))
        {
            return false;
        }

        if (_keyIcon is null)
        {
            if (!World.BuffCreationQueue.Contains(Constant.BuffIndexCollectKey))
            {
                World.BuffCreationQueue.Add(Constant.BuffIndexCollectKey);
            }

            SoundManager.Instance?.PlaySFX(Constant.AudID_Key);
            actFeedBuffReadyState();
        }

        return true;
    }

    private void actFeedBuffReadyState()
    {
        SetInteractive(false);
        SetViewEnable(false);
        _keyIcon = Scene.SpriteRendererPool.Spawn(Transform.Position, ViewTrans);
        _keyIcon.Transform.LocalScale = Vector3.One / Transform.LocalScale;
        _keyIcon.Get<SpriteRenderer>().Sprite =
            DataManager.Instance!.TheBuffDataCollection.DataArray[Constant.BuffIndexCollectKey].IconSprite;
        StartMotion(State.FeedBuffReady, etorFeedBuffReadyState());
    }

    private IEnumerator<Wait> etorFeedBuffReadyState()
    {
        do
        {
            yield return Wait.NextFrame;
        }
        while (!HasAnimationEnded);

        var fall = new Fall(Position.Y, GameManager.Instance.ReturnPos.Y, Constant.ObjectFeedGravityY, KeyStartMomentum);
        while (FallOn(fall))
        {
            yield return Wait.NextFrame;
        }

        HasKeyLanded = true;
        SoundManager.Instance?.PlaySFX(Constant.AudID_Key_down);
    }

    private IEnumerator<Wait> etorFeedBuffGetState()
    {
        var (from, to) = (Position, GameManager.Instance.ReturnPos);
        var flightTime = MathF.Sqrt(2 * Vector2.Distance(from, to) / KeyFlightAcceleration);
        for (var elapsed = 0f; elapsed < flightTime; elapsed += Time.Delta)
        {
            var progress = elapsed / flightTime;
            Transform.Position2D = Vector2.Lerp(from, to, progress * progress);
            yield return Wait.NextFrame;
        }

        Transform.Position2D = to;
        Destroy(needCheckBuffCreation: false);
    }

    /// <summary>The icon belongs to a pool, and must not be destroyed with this object.</summary>
    private void ReturnKeyIcon()
    {
        if (_keyIcon is not null)
        {
            Scene.SpriteRendererPool.Despawn(_keyIcon);
            _keyIcon = null;
        }
    }

    private bool CheckHitBuff(ActorBall ball) =>
        IsLock && ball.BuffDataIndex == Constant.BuffIndexCollectKey && World.TheMissionType == MissionType.CollectKey;

    /// <summary>Opens the lock if the ball is the key. Returns whether it did.</summary>
    private bool checkTriggerHitBuffBall(ActorBall ball)
    {
        if (!CheckHitBuff(ball))
        {
            return false;
        }

        Scene.PlayEffect(UnlockEffect, ball.Position);
        SoundManager.Instance?.PlaySFX(Constant.AudID_Key);
        Scene.HideLockMarker();
        World.AddMissionObjective(Constant.MissionTypeString[(int)MissionType.CollectKey], 1);
        World.ForceReturnBall(ball, isPreventCollect: false);
        World.GatherBalls();
        Destroy(needCheckBuffCreation: true);
        return true;
    }
}

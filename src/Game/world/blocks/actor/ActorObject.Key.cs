namespace RicochetSpire.World;

// The key block, whose key falls and flies to the character, and the lock that the key ball opens.
public sealed partial class ActorObject
{
    private const string UnlockEffect = "BlockKey&Lock";
    private const float KeyStartMomentum = -0.04f;

    /// <summary>In units a frame, each second.</summary>
    private const float KeyFlightPull = 2;

    public bool IsLock { get; private set; }

    public FeedBuffReadyParam TheBTFeedBuffReadyParam { get; } = new();

    /// <summary>How long the lock takes to appear.</summary>
    internal float CreateClipLength =>
        TheAnimator.Controller.Clips.FirstOrDefault(clip => clip.Name.Contains("create", StringComparison.Ordinal))?.Length ?? 0;

    private Routine? _feedBuffReady;
    private Routine? _feedBuffGet;

    internal void ChangeFeedBuffGetState() => StartMotion(ref _feedBuffGet, State.FeedBuffGet, etorFeedBuffGetState());

    /// <summary>Turns a key block into its key. Returns whether this is one.</summary>
    private bool checkBuffCreation()
    {
        if (!SendFeatureHashs.Contains(Constant.FeatureCollectKeyKey))
        {
            return false;
        }

        if (TheBTFeedBuffReadyParam.Icon is null)
        {
            if (!World.BuffCreationQueue.Contains(Constant.BuffIndexCollectKey))
            {
                World.BuffCreationQueue.Add(Constant.BuffIndexCollectKey);
            }

            SoundManager.Instance?.PlaySFX(Constant.AudID_Key);
            TheBTFeedBuffReadyParam.BuffIndex = Constant.BuffIndexCollectKey;
            actFeedBuffReadyState();
        }

        return true;
    }

    private void actFeedBuffReadyState()
    {
        SetInteractive(false);
        SetViewEnable(false);
        var param = TheBTFeedBuffReadyParam;
        param.FinishedState = false;
        param.Icon = Scene.SpriteRendererPool.Spawn(Transform.Position, ViewTrans).Get<SpriteRenderer>();
        param.Icon.Transform.LocalScale = Vector3.One / Transform.LocalScale;
        param.Icon.Sprite = DataManager.Instance!.TheBuffDataCollection.DataArray[param.BuffIndex].IconSprite;
        StartMotion(ref _feedBuffReady, State.FeedBuffReady, etorFeedBuffReadyState());
    }

    private IEnumerator<Wait> etorFeedBuffReadyState()
    {
        // The block breaks before the key falls: its animation is looked at every other frame.
        yield return Wait.NextFrame;
        while (!HasAnimationEnded)
        {
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }

        var fall = new Fall(Position.Y, GameManager.Instance.ReturnPos.Y, Constant.ObjectFeedGravityY, KeyStartMomentum);
        while (FallOn(fall))
        {
            yield return Wait.NextFrame;
        }

        TheBTFeedBuffReadyParam.FinishedState = true;
        SoundManager.Instance?.PlaySFX(Constant.AudID_Key_down);
    }

    /// <summary>Each frame the key's step grows by its time of pull towards the character, until it would pass the point.</summary>
    private IEnumerator<Wait> etorFeedBuffGetState()
    {
        var target = GameManager.Instance.ReturnPos;
        var pull = KeyFlightPull * (target - Position).Normalized();
        var momentum = Vector2.Zero;
        while (true)
        {
            momentum += Time.Delta * pull;
            var next = Position + momentum;
            if (Vector2.Dot((target - next).Normalized(), (target - Position).Normalized()) <= 0)
            {
                break;
            }

            Transform.Position2D = next;
            yield return Wait.NextFrame;
        }

        Transform.Position2D = target;
        Destroy(needCheckBuffCreation: false);
    }

    /// <summary>The icon belongs to a pool, and must not be destroyed with this object.</summary>
    private void ReturnKeyIcon()
    {
        if (TheBTFeedBuffReadyParam.Icon is { } icon)
        {
            Scene.SpriteRendererPool.Despawn(icon.SceneObject);
            TheBTFeedBuffReadyParam.Icon = null;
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

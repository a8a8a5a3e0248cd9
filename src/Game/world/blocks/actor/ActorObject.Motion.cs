namespace RicochetSpire.World;

// Flying in, and the drop at the end of each turn.
public sealed partial class ActorObject
{
    private const float LandingSoundProgress = 0.95f;

    /// <summary>How far past its next drop a block looks for the floor, so that touching it counts.</summary>
    private const float WarningMargin = 0.05f;

    private readonly CastHit[] _dropHitCache = new CastHit[8];
    private readonly Collider[] _dropColliderCache = new Collider[8];

    // One routine for each motion: starting a motion again stops its earlier run, and leaves the others be.
    private Routine? _appearance;
    private Routine? _dropdown;

    public AppearanceParam TheBTAppearanceParam { get; } = new();

    internal void ChangeDropdownState()
    {
        if (_isDeviceHandled && TheData.ThePhysicFilterType == PhysicFilterType.Device)
        {
            TheState = State.None;
            Destroy(needCheckBuffCreation: true);
            return;
        }

        StartMotion(ref _dropdown, State.Dropdown, etorDropdownState());
    }

    /// <summary>
    /// Stops what the motion's routine ran before, enters the state and starts the routine on these steps, the first at once,
    /// so that a motion that ends in its first step leaves the state that it ends in.
    /// </summary>
    private void StartMotion(ref Routine? routine, State state, IEnumerator<Wait> steps)
    {
        routine?.Stop();
        TheState = state;
        routine = StartRoutine(steps);
    }

    /// <summary>The routines of every motion end, as when the object goes.</summary>
    private void StopMotions()
    {
        _appearance?.Stop();
        _dropdown?.Stop();
        _feedBuffReady?.Stop();
        _feedBuffGet?.Stop();
    }

    private void actAppearanceState()
    {
        SetViewEnable(false);

        // Off until it has landed: far out of place and overlapping others, it must neither fall, nor touch, nor be touched.
        SetInteractive(false);
        var param = TheBTAppearanceParam;
        param.Step = 0;
        param.StartFrame = GameManager.Instance.FixedFrame;
        param.Elapsed = -Time.Delta;
        param.Delay = Constant.ObjectAppearanceTotalDelay + Constant.ObjectAppearanceDelay * param.Order;
        param.IsSoundPlayed = false;
        TheState = State.Appearance;
        _appearance = StartRoutine(etorAppearanceState(
            Entrance.Of(AppearanceAxisMethod, AppearancePeriod, AppearanceScale, World.AppearanceAxis)));
    }

    private IEnumerator<Wait> etorAppearanceState(Entrance entrance)
    {
        while (AppearanceStep(entrance))
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>One frame of the appearance; false once it has ended.</summary>
    private bool AppearanceStep(Entrance entrance)
    {
        var param = TheBTAppearanceParam;
        switch (param.Step)
        {
            case 0:
                param.Step = 1;
                break;
            case 1:
                param.PositionCache = entrance.PositionAt(_originPosition, 0);
                Transform.Position = param.PositionCache;
                param.Step = 2;
                break;
            case 2:
                WaitForTurnToAppear(param);
                break;
            case 3:
                FlyIn(entrance, param);
                break;
            default:
                Land();
                return false;
        }

        return true;
    }

    private void WaitForTurnToAppear(AppearanceParam param)
    {
        if (GameManager.Instance.FixedFrame - param.StartFrame < param.WaitFrames)
        {
            return;
        }

        param.Elapsed += Time.Delta;
        if (param.Elapsed < param.Delay)
        {
            return;
        }

        // The rest of the frame counts towards the flight.
        param.Elapsed -= param.Delay;

        // What a sender's death reveals stays unseen when it arrives.
        IsConcealed |= IsTransformReceiver;
        SetViewEnable(true);
        SetInteractive(false);
        Transform.Position = param.PositionCache;
        param.Step = 3;
    }

    private void FlyIn(Entrance entrance, AppearanceParam param)
    {
        param.Elapsed += Time.Delta;
        var progress = param.Elapsed / entrance.AppearancePeriod;

        // Also in a frame that reaches the end.
        if (!param.IsSoundPlayed && progress >= LandingSoundProgress)
        {
            param.IsSoundPlayed = true;
            SoundManager.Instance?.PlaySFX(Constant.AudID_Down);
        }

        if (progress < 1)
        {
            Transform.Position = entrance.PositionAt(_originPosition, progress);
            return;
        }

        Transform.Position = _originPosition.WithZ(0);
        TheAnimator.SetTrigger(kHashTriggerAppear);
        param.Step = 4;
    }

    private void Land()
    {
        SetInteractive(true);
        TheAnimator.SetTrigger(kHashTriggerIdle);
        UpdateEnableCollider();
        ArmShield();
        actReadyState();
        WithdrawAnnouncements();
    }

    private void actReadyState()
    {
        UpdateShield();
        TheState = State.Ready;
    }

    private IEnumerator<Wait> etorDropdownState()
    {
        if (IsBlockAnchor)
        {
            yield return Wait.NextFrame;
            actReadyState();
            yield break;
        }

        // A block above the screen drops with its body paused.
        var isInScreen = InScreen;
        if (!isInScreen)
        {
            SetInteractive(false);
        }

        var dropHeight = DropHeight();
        var fall = new Fall(Position.Y, Position.Y - dropHeight, Constant.ObjectDropdownGravityY);
        while (FallOn(fall))
        {
            yield return Wait.NextFrame;
        }

        if (WouldReachTheReturnLine(dropHeight))
        {
            World.AddViolatedWarning(this);
        }

        if (!isInScreen)
        {
            SetInteractive(true);
        }

        AnnounceSkill();
        actReadyState();
    }

    /// <summary>Whether the body, one more such drop lower, would lie on the line where the balls come back.</summary>
    private bool WouldReachTheReturnLine(float dropHeight)
    {
        var place = TheRigid.Position;
        TheRigid.Position = place - new Vector2(0, dropHeight + WarningMargin);
        var count = TheRigid.Overlap(SceneInstanceManager.ObjectToReturnCFilter, _dropColliderCache);
        TheRigid.Position = place;
        return count > 0;
    }

    /// <summary>A row, or as far as the nearest of its anchor parents.</summary>
    private float DropHeight()
    {
        var height = World.GridSize;
        if (AnchorParentList.Count == 0)
        {
            return height;
        }

        var count = TheRigid.Cast(-Vector2.UnitY, height, SceneInstanceManager.ObjectToObjectCFilter, _dropHitCache);
        for (var i = 0; i < count; i++)
        {
            if (_dropHitCache[i].Collider.SceneObject.Find<ActorObject>() is { } below && AnchorParentList.Contains(below))
            {
                return _dropHitCache[i].Distance;
            }
        }

        return height;
    }

    /// <summary>Falls for one frame; false once it has landed.</summary>
    private bool FallOn(Fall fall)
    {
        Transform.Position2D = Position with { Y = fall.Advance(Time.Delta) };
        return !fall.HasLanded;
    }
}

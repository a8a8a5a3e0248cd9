namespace RicochetSpire.World;

// Flying in, and the drop at the end of each turn.
public sealed partial class ActorObject
{
    private const float LandingSoundProgress = 0.95f;

    /// <summary>How far past its next drop a block looks for the floor, so that touching it counts.</summary>
    private const float WarningMargin = 0.05f;

    private readonly CastHit[] _dropHitCache = new CastHit[8];
    private Routine? _motion;

    internal void ChangeDropdownState()
    {
        if (_isDeviceHandled && TheData.ThePhysicFilterType == PhysicFilterType.Device)
        {
            TheState = State.None;
            Destroy(needCheckBuffCreation: true);
            return;
        }

        StartMotion(State.Dropdown, etorDropdownState());
    }

    private void StartMotion(State state, IEnumerator<Wait> steps)
    {
        _motion?.Stop();
        TheState = state;
        _motion = StartRoutine(steps);
    }

    private void actAppearanceState(Entrance entrance) => StartMotion(State.Appearance, etorAppearanceState(entrance));

    private IEnumerator<Wait> etorAppearanceState(Entrance entrance)
    {
        SetViewEnable(false);
        SetInteractive(false);
        var start = Time.Now + Constant.ObjectAppearanceTotalDelay + Constant.ObjectAppearanceDelay * _record.SortedViewIndex;
        yield return Wait.Seconds((float)(start - Time.Now));

        // What a sender's death reveals stays unseen when it arrives.
        IsConcealed |= IsTransformReceiver;
        SetViewEnable(true);
        var hasSounded = false;
        while (true)
        {
            var progress = (float)(Time.Now - start) / entrance.AppearancePeriod;

            // Also in a frame that reaches the end.
            if (!hasSounded && progress >= LandingSoundProgress)
            {
                hasSounded = true;
                SoundManager.Instance?.PlaySFX(Constant.AudID_Down);
            }

            if (progress >= 1)
            {
                break;
            }

            Transform.Position = entrance.PositionAt(_originPosition, progress);
            yield return Wait.NextFrame;
        }

        Transform.Position = _originPosition.WithZ(0);
        TheAnimator.SetTrigger(kHashTriggerAppear);
        yield return Wait.NextFrame;

        SetInteractive(true);
        TheAnimator.SetTrigger(kHashTriggerIdle);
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
    private bool WouldReachTheReturnLine(float dropHeight) =>
        TheRigid.Cast(-Vector2.UnitY, dropHeight + WarningMargin, SceneInstanceManager.ObjectToReturnCFilter, _dropHitCache) > 0;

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

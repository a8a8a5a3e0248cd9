/*
 * Takes a civilian from its rescue to the end of the stage. BT_Falling calls actEnterSuccessState
 * when it lands on the return bounds; a cheer follows, then etorSuccess sets State.FollowPlayer,
 * and from there OnFixedStep runs BT_FollowPlayer at each step. If the rescue meets the objective,
 * WinStage also clears the field and sets the other civilians cheering. OnMissionSuccess replaces
 * all of this with an endless cheer. TheState decides which behaviour runs, so a routine that is
 * still pending must be stopped before it can overwrite a later state.
 */
namespace RicochetSpire.World;

// From the rescue on: cheering, following the character, and the party in front of the result.
public sealed partial class Civilian
{
    private const float CheerLeadSeconds = 0.2f;
    private const float FollowSpacing = 0.3f;

    /// <summary>How many spacings the first in line keeps from the character.</summary>
    private const int FirstPlace = 2;

    /// <summary>It stands still while it is at most this much too close.</summary>
    private const float FollowSlack = 0.1f;
    /// <summary>
    /// Local Z that OnAfterFrame applies while the state is MissionSuccess; in the other states it
    /// is 0.
    /// </summary>
    private const float DepthInFrontOfResult = -12;

    private static readonly int kHashTriggerWin2 = Animator.Hash("win2");
    /// <summary>
    /// Must stay below kHashTriggerWin2: static fields are initialised from top to bottom, and
    /// above it the array would take a 0.
    /// </summary>
    private static readonly int[] kWinAnimHash = [Animator.Hash("win1"), kHashTriggerWin2, Animator.Hash("win3")];

    private Routine? _crtSuccessState;
    private Routine? _crtOnMissionSuccess;

    private static TQWorld World => GameManager.Instance.TheWorld;

    private static Vector2 CharacterPosition => SceneInstanceManager.Instance.TheInCharacter.Transform.Position2D;

    /// <summary>The stage is won: cheer for good, in front of the result popup.</summary>
    public void OnMissionSuccess()
    {
        ChangeState(State.MissionSuccess);
        // Left running, etorSuccess would later set the state back to FollowPlayer.
        _crtSuccessState?.Stop();
        _crtOnMissionSuccess?.Stop();
        _crtOnMissionSuccess = StartRoutine(etorOnMissionSuccess());
    }

    private void actEnterSuccessState()
    {
        // Comes before the objective is checked, so the check sees whatever the callback has
        // changed.
        OnSuccess?.Invoke();
        if (World.CheckSuccessObjective())
        {
            WinStage();
        }

        TheRigid.Position = TheRigid.Position with { Y = CharacterPosition.Y };
        TheRigid.Velocity = Vector2.Zero;
        // Kinematic from here on: the body moves only by the velocity set here, at the height just
        // taken from the character.
        TheRigid.Type = BodyType.Kinematic;
        TheAnimator.SetTrigger(kHashTriggerWin2);
        SoundManager.Instance?.PlaySFX(Constant.AudID_Key);
        _crtSuccessState?.Stop();
        _crtSuccessState = StartRoutine(etorSuccess());
        ChangeState(State.Success);
    }

    /// <summary>This rescue meets the mission: the field is cleared, the balls come home and the others cheer.</summary>
    private void WinStage()
    {
        SoundManager.Instance?.PlaySFX(Constant.AudID_Win);
        var actors = World.TheActorObjectManager.AllActorObjects;
        for (var i = 0; i < actors.Count; i++)
        {
            if (actors[i] is { IsDestroying: false } actor)
            {
                actor.Destroy(needCheckBuffCreation: false);
            }
        }

        if (World.TheState == TQWorld.State.BallShooting)
        {
            World.GatherBalls();
        }
        else
        {
            World.ChangeEnterCollectBallState(needIgnoreTurn: false);
        }

        foreach (var other in World.TheCivilianManager.AllCivilian)
        {
            if (other != this)
            {
                other.ChangeState(State.Success);
                ApplicationManager.Instance.AnimTriggerWaitCall(other.TheAnimator, Selector.SelectOne(kWinAnimHash), () =>
                {
                    // Tests this civilian's state, not the other's: once this one is in
                    // MissionSuccess, the others are not sent to follow.
                    if (TheState != State.MissionSuccess)
                    {
                        other.ChangeState(State.FollowPlayer);
                    }
                });
            }
        }
    }

    private IEnumerator<Wait> etorSuccess()
    {
        // Gives the animator time to leave the fall, whose end HasAnimationPlayed could otherwise
        // take for that of the cheer.
        yield return Wait.Seconds(CheerLeadSeconds);
        while (!HasAnimationPlayed)
        {
            yield return Wait.NextFrame;
        }

        World.TheCivilianManager.OnCivilianFollow(this);
        ChangeState(State.FollowPlayer);
    }

    private void BT_FollowPlayer()
    {
        var gap = CharacterPosition.X - TheRigid.Position.X;
        // With OID 0 the spacing is (0 + 2) * 0.3 = 0.6, so it stands still between 0.5 and 0.6
        // from the character; OID 1 keeps 0.9.
        var (towards, distance, spacing) = (gap < 0 ? -1 : 1, MathF.Abs(gap), (OID + FirstPlace) * FollowSpacing);
        var stateHash = TheAnimator.GetNameHashImmediatly();
        float facing;
        if (distance < spacing - FollowSlack)
        {
            (facing, towards) = (towards < 0 ? InCharacter.FacingRight : InCharacter.FacingLeft, -towards);
        }
        else if (distance > spacing)
        {
            facing = towards < 0 ? InCharacter.FacingLeft : InCharacter.FacingRight;
        }
        else
        {
            if (stateHash != kHashStateBasic)
            {
                TheAnimator.SetTrigger(kHashTriggerBasic);
                TheRigid.Velocity = Vector2.Zero;
            }

            return;
        }

        // Triggers only from another animation, so that a run under way is not asked for again at
        // each step.
        if (stateHash != kHashStateRun)
        {
            TheAnimator.SetTrigger(kHashTriggerRun);
            TheAnimator.SetFloat(InCharacter.kHashFloatRunSpeed, 1);
        }

        // Also in mid-run: one that kept its way would run off when the character dashes past it.
        Face(facing);
        TheRigid.Velocity = new Vector2(towards * kWalkSpeed, 0);
    }

    private IEnumerator<Wait> etorOnMissionSuccess()
    {
        TheRigid.Velocity = Vector2.Zero;
        Face(InCharacter.FacingFront);
        // Ends only when the routine is stopped.
        while (true)
        {
            while (!HasAnimationPlayed)
            {
                yield return Wait.NextFrame;
            }

            ApplicationManager.Instance.AnimTriggerWaitCall(TheAnimator, Selector.SelectOne(kWinAnimHash), endAction: null);
            // Lets the new cheer begin before the loop asks whether it has played.
            yield return Wait.Seconds(CheerLeadSeconds);
            yield return Wait.NextFrame;
        }
    }
}

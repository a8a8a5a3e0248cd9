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
    private const float DepthInFrontOfResult = -12;

    private static readonly int kHashTriggerWin2 = Animator.Hash("win2");
    private static readonly int[] kWinAnimHash = [Animator.Hash("win1"), kHashTriggerWin2, Animator.Hash("win3")];

    private static TQWorld World => GameManager.Instance.TheWorld;

    private static Vector2 CharacterPosition => SceneInstanceManager.Instance.TheInCharacter.Transform.Position2D;

    /// <summary>The stage is won: cheer for good, in front of the result popup.</summary>
    public void OnMissionSuccess()
    {
        StandStill();
        Transform.LocalPosition = Transform.LocalPosition with { Z = DepthInFrontOfResult };
        ChangeState(State.MissionSuccess, etorOnMissionSuccess());
    }

    private void actEnterSuccessState()
    {
        _onSuccess?.Invoke();
        if (World.IsMissionMet)
        {
            World.WinIfMissionMet();
            foreach (var other in World.TheCivilianManager.AllCivilian.Where(other => other != this))
            {
                other.Rejoice(Selector.SelectOne(kWinAnimHash), joinsLine: false);
            }
        }

        TheRigid.Position = TheRigid.Position with { Y = CharacterPosition.Y };
        SoundManager.Instance?.PlaySFX(Constant.AudID_Key);
        Rejoice(kHashTriggerWin2, joinsLine: true);
    }

    private void Rejoice(int cheer, bool joinsLine)
    {
        StandStill();
        TheAnimator.SetTrigger(cheer);
        ChangeState(State.Success, etorSuccess(cheer, joinsLine));
    }

    private void StandStill()
    {
        TheRigid.Velocity = Vector2.Zero;
        TheRigid.Type = BodyType.Kinematic;
        Face(InCharacter.FacingFront);
    }

    private IEnumerator<Wait> etorSuccess(int cheer, bool joinsLine)
    {
        yield return Wait.Seconds(CheerLeadSeconds);
        while (TheAnimator.State().ShortHash == cheer)
        {
            yield return Wait.NextFrame;
        }

        if (joinsLine)
        {
            World.TheCivilianManager.OnCivilianFollow(this);
        }

        ChangeState(State.FollowPlayer);
    }

    private void BT_FollowPlayer()
    {
        var gap = CharacterPosition.X - TheRigid.Position.X;
        var (towards, spacing) = (gap < 0 ? -1 : 1, (OID + FirstPlace) * FollowSpacing);
        if (MathF.Abs(gap) > spacing)
        {
            Walk(towards);
        }
        else if (MathF.Abs(gap) < spacing - FollowSlack)
        {
            Walk(-towards);
        }
        else
        {
            TheRigid.Velocity = Vector2.Zero;
            Keep(kHashTriggerBasic);
        }
    }

    private IEnumerator<Wait> etorOnMissionSuccess()
    {
        while (true)
        {
            while (!HasAnimationPlayed)
            {
                yield return Wait.NextFrame;
            }

            TheAnimator.SetTrigger(Selector.SelectOne(kWinAnimHash));
            yield return Wait.Seconds(CheerLeadSeconds);
        }
    }
}

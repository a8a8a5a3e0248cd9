namespace RicochetSpire.World;

/// <summary>The player's knight. This file: what it is made of, where it stands and what it plays.</summary>
public sealed partial class InCharacter : Component
{
    /// <summary>The values of the facing, <see cref="kHashFloatRotate"/>.</summary>
    public const float FacingLeft = 0, FacingFront = 0.5f, FacingRight = 1;

    public static readonly int kHashFloatRunSpeed = Animator.Hash("RunSpeed");
    public static readonly int kHashFloatAttack = Animator.Hash("AttackBlend");
    public static readonly int kHashFloatRotate = Animator.Hash("RotBlend");

    private const float GameViewScale = 1.2f;
    private const float EquipViewScale = 3;

    private static readonly string[] sWinAnimIDs = ["win1", "win2", "win3"];

    private CharAnimData? _animation;
    private Routine? _crtSetNextAnimation;

    public required AnimationEventController TheAnimationEventController { get; init; }

    /// <summary>Carries the figure and its scale.</summary>
    public required Transform AnchorTrans { get; init; }

    public required Animator TheAnimator { get; init; }

    public required TargetYFollowTransform TheTargetYFollowTransform { get; init; }

    /// <summary>The number of balls at hand, over the head.</summary>
    public required TQSpriteText TQLeftBallText { get; init; }

    public CharacterView OpenViewMethod { get; private set; }

    /// <summary>The animation that was asked for last; empty after <see cref="ResetPrevAnimID"/>.</summary>
    public string PrevAnimID { get; private set; } = "";

    /// <summary>Puts on the player's decorations and idles.</summary>
    public void Init()
    {
        WearSelection();
        ChangeIdleState();
    }

    /// <summary>
    /// Plays an animation of the table. The action runs when it has ended, unless another has been asked for by then.
    /// </summary>
    public void SetAnimationWithID(string animID, Action? completeAction = null)
    {
        AbandonShow();
        var record = _animation = DataManager.Instance!.TheCharAnimDataCollection.DataDict[animID];
        PrevAnimID = animID;
        TheAnimator.SetTrigger(record.TriggerHash);
        ChangeParts();
        _crtSetNextAnimation?.Stop();
        _crtSetNextAnimation = completeAction is null
            ? null
            : ApplicationManager.Instance.WhileCall(
                _ => TheAnimator.GetNameHashImmediatly() == record.StateHash, completeAction, skipOneFrame: true);
    }

    /// <summary>Forgets the animation last asked for.</summary>
    public void ResetPrevAnimID() => PrevAnimID = "";

    /// <summary>Faces the player and plays one of the cheers, then idles on the spot.</summary>
    public void Cheer() => Enter(State.Custom, Selector.SelectOne(sWinAnimIDs) ?? sWinAnimIDs[0], FacingFront, StandFacingFront);

    public void SetVisible(bool isOn) => AnchorTrans.SceneObject.SetActive(isOn);

    public void OnChangeViewPos(CharacterView method)
    {
        OpenViewMethod = method;
        ResetTransform();
    }

    /// <summary>Places and sizes the character for its view.</summary>
    public void ResetTransform()
    {
        var scene = SceneInstanceManager.Instance;
        var isEquipView = OpenViewMethod == CharacterView.Equipment;
        TheAnimator.SetFloat(kHashFloatRotate, FacingFront);
        SceneInstanceManager.ChangeOutline(OpenViewMethod);
        AnchorTrans.LocalScale = new Vector3(isEquipView ? EquipViewScale : GameViewScale);
        Transform.Position2D = isEquipView
            ? scene.EquipBottomPointRTTrans.Position2D
            : new Vector2(GameManager.Instance.ReturnPos.X, scene.LowerLineOrgPoint.Y);
    }

    protected override void OnWake() => TheAnimationEventController.SetBaseEvent(OnAnimationEvent);

    protected override void OnFrame()
    {
        if (TQLeftBallText.IsRunning)
        {
            var world = GameManager.Instance.TheWorld;
            Span<byte> text = stackalloc byte[12];
            text[0] = (byte)'X';
            world.TheBTBallShootingParam.BallsAtHand.TryFormat(text[1..], out var digits);

            // The balls are handed out once the blocks have landed; until then the count would read 0.
            TQLeftBallText.SetText(world.TheState == TQWorld.State.StageAppearance ? [] : text[..(1 + digits)]);
        }
    }
}

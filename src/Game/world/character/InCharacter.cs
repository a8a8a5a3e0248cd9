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

    private readonly Dictionary<CharAttachPartType, Transform> _attachPartTransDict = [];
    private CharAnimData? _animation;
    private Routine? _crtSetAnimation;
    private Routine? _crtSetNextAnimation;

    public required AnimationEventController TheAnimationEventController { get; init; }

    /// <summary>Carries the figure and its scale.</summary>
    public required Transform AnchorTrans { get; init; }

    public required Animator TheAnimator { get; init; }

    /// <summary>Everything that is drawn of the figure but its head: body, limbs, cape, shadow and effects.</summary>
    public required IReadOnlyList<Renderer> BodyMeshRenderer { get; init; }

    /// <summary>The bare head, with its visor and eyes.</summary>
    public required IReadOnlyList<Renderer> HeadMeshRenderer { get; init; }

    /// <summary>The attach points, each beside its transform in <see cref="AttachPartTrans"/>.</summary>
    public required IReadOnlyList<CharAttachPartType> AttachPartNames { get; init; }

    public required IReadOnlyList<Transform> AttachPartTrans { get; init; }

    public required TargetYFollowTransform TheTargetYFollowTransform { get; init; }

    /// <summary>The number of balls at hand, over the head.</summary>
    public required TQSpriteText TQLeftBallText { get; init; }

    public CharacterView OpenViewMethod { get; private set; }

    /// <summary>The animation that was applied last; empty after <see cref="ResetPrevAnimID"/>.</summary>
    public string PrevAnimID { get; private set; } = "";

    /// <summary>Puts on the player's decorations, then idles.</summary>
    public void Init()
    {
        SetUp();
        WearSelection(ChangeIdleState);
    }

    /// <summary>
    /// Plays an animation of the table. Once the animator has left the animation applied before, the parts are hung where
    /// the new one wants them; the action runs when the new one has ended, unless another has been asked for by then.
    /// </summary>
    public void SetAnimationWithID(string animID, Action? completeAction = null)
    {
        AbandonShow();
        var table = DataManager.Instance!.TheCharAnimDataCollection.DataDict;
        var record = table[animID];
        TheAnimator.SetTrigger(record.TriggerHash);
        _crtSetAnimation?.Stop();
        var previous = PrevAnimID.Length == 0 ? null : table[PrevAnimID];
        _crtSetAnimation = ApplicationManager.Instance.WhileCall(
            _ => previous is not null && TheAnimator.GetNameHashImmediatly() == previous.StateHash, () =>
            {
                _animation = record;
                ChangeParts();
                _crtSetAnimation = null;
                PrevAnimID = animID;
                _crtSetNextAnimation?.Stop();
                _crtSetNextAnimation = ApplicationManager.Instance.WhileCall(
                    _ => TheAnimator.GetNameHashImmediatly() == record.StateHash, () =>
                    {
                        _crtSetNextAnimation = null;
                        completeAction?.Invoke();
                    },
                    skipOneFrame: true);
            });
    }

    /// <summary>Forgets the animation applied last.</summary>
    public void ResetPrevAnimID() => PrevAnimID = "";

    /// <summary>Faces the player and plays one of the cheers, then idles on the spot.</summary>
    public void Cheer() => Enter(State.Custom, Selector.SelectOne(sWinAnimIDs) ?? sWinAnimIDs[0], FacingFront, StandFacingFront);

    /// <summary>Shows or hides the body, the head and every part worn.</summary>
    public void SetVisible(bool isOn)
    {
        Show(BodyMeshRenderer, isOn);
        Show(HeadMeshRenderer, isOn);
        foreach (var slot in _decoPartInfos)
        {
            if (slot.DecoPartInst is { } part)
            {
                Show(part.MeshRenderers, isOn);
            }
        }

        static void Show<T>(IReadOnlyList<T> renderers, bool isOn)
            where T : Renderer
        {
            foreach (var renderer in renderers)
            {
                renderer.Enabled = isOn;
            }
        }
    }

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

    protected override void OnWake() => SetUp();

    protected override void OnFrame()
    {
        if (TheState == State.TowardDoor)
        {
            BT_TowardDoor();
        }

        // Also while the count is hidden, so that it is right from the frame in which it shows.
        if (!GameManager.IsInstanceNull)
        {
            var world = GameManager.Instance.TheWorld;
            Span<byte> text = stackalloc byte[12];
            text[0] = (byte)'X';
            world.TheBTBallShootingParam.BallsAtHand.TryFormat(text[1..], out var digits);

            // The balls are handed out once the blocks have landed; until then the count would read 0.
            TQLeftBallText.SetText(world.TheState == TQWorld.State.StageAppearance ? [] : text[..(1 + digits)]);
        }
    }

    /// <summary>When the character is made, and again when it is started: the attach points are paired up once.</summary>
    private void SetUp()
    {
        if (_attachPartTransDict.Count == 0)
        {
            for (var i = 0; i < AttachPartNames.Count; i++)
            {
                _attachPartTransDict[AttachPartNames[i]] = AttachPartTrans[i];
            }

            TheAnimationEventController.SetBaseEvent(OnAnimationEvent);
        }

        TQLeftBallText.TriggerScale = 1;

        // Hidden until the in-game panel has come in, which shows it (`UIGameMainPanel.Open`).
        ApplicationManager.Instance.DelayCall(0, () => TQLeftBallText.Enabled = false);
    }
}

namespace RicochetSpire.World;

// What the object shows: whether it is seen at all, its tint, the hit pulse and the warning blink.
public sealed partial class ActorObject
{
    private const float PulseTextGrowth = 0.8f;
    private const float PulseFrameGrowth = 0.5f;

    private Color[] _initialColors = [];

    /// <summary>Every sprite but the digits and the flash.</summary>
    public required SpriteRendererSet AllSRenderers { get; init; }

    /// <summary>The sprites that take the tint of the hit points. The first swells and fades on a hit, in the flash's colour.</summary>
    public IReadOnlyList<SpriteRenderer> AllFrameSRenderers { get; init; } = [];

    /// <summary>Stands in for the first frame sprite during a hit, which takes its colour.</summary>
    public SpriteRenderer? HitOrgFrameSRenderer { get; init; }

    public TQSpriteText? HPTQText { get; init; }

    /// <summary>
    /// The holder of the digits, scaled against the object so that they keep their size and shape. It is their parent: their
    /// third ancestor is the object itself, whose scale that would undo.
    /// </summary>
    public Transform? HPTQText2Parent => HPTQText?.Transform.Parent;

    /// <summary>Each frame sprite's own scale once set up, which the hit pulse swells from.</summary>
    public Vector3[] AllFrameOrgScale { get; private set; } = [];

    public SpriteGauge? TheSpriteGauge { get; init; }

    /// <summary>The rig of a boss: active while the boss is seen.</summary>
    public SceneObject? TheBossSkeleton { get; init; }

    /// <summary>The rig's root bone, held where the boss stands until its end takes the whole rig.</summary>
    public BoneOverride? TheBossSkeletonRoot { get; private set; }

    public SoundEventController? TheSoundEventController { get; init; }

    /// <summary>It has been inside the visible field. Until then it is unseen and balls pass through it.</summary>
    public bool InScreen { get; private set; }

    /// <summary>It waits, unseen and untouchable, for <see cref="Reveal"/>.</summary>
    public bool IsConcealed { get; private set; }

    /// <summary>It does not fly in with the rest, but makes its own entrance when they have landed.</summary>
    public bool MakesLateEntrance => IsBossType || IsSignal || TheData.Feature == Constant.FeatureCollectKeyKey;

    public Color FrameColor { get; private set; } = Color.White;

    /// <summary>The tint it showed while it still had hit points: the blow that breaks it leaves its shards that colour.</summary>
    public Color LiveColor { get; private set; } = Color.White;

    /// <summary>The colour of a block that does not take one from its hit points.</summary>
    public Color? OwnColor { get; init; }

    public ViewState TheViewState { get; private set; }

    /// <summary>It blinks because it is about to reach the floor. Set back, its sprites show their first colours.</summary>
    public bool IsViolated
    {
        get => TheViewState == ViewState.Warning;
        set
        {
            TheViewState = value ? ViewState.Warning : ViewState.None;
            if (!value)
            {
                SetOpacity(1);
            }
        }
    }

    private bool IsSpriteView => _record.ViewTypeInt == (int)ObjectViewType.Sprite;

    /// <summary>The map has some block reveal this one when it breaks: it stays unseen until then.</summary>
    private bool IsTransformReceiver
    {
        get
        {
            var (records, blocks) = (World.RawObjectItemDataDict, DataManager.Instance!.TheBlockDataCollection.DataDict);
            foreach (var senderID in RecieveFeatures[Constant.FeatureRecieverRef])
            {
                if (records.TryGetValue(senderID, out var record) && blocks.TryGetValue(record.BrushID, out var sender)
                    && sender.HasBehaviour(BehaviourType.Transform))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void Reveal()
    {
        if (!IsConcealed || IsDestroying)
        {
            return;
        }

        IsConcealed = false;
        SetViewEnable(true);
        SetInteractive(true);
        TheAnimator.SetTrigger(kHashTriggerAppear);
    }

    internal void SetInScreen()
    {
        if (InScreen)
        {
            return;
        }

        InScreen = true;
        UpdateEnableCollider();
        if (TheState != State.Appearance)
        {
            SetViewEnable(true);
        }

        OnChangeHPColor();
    }

    internal void OnChangeHPColor()
    {
        if (!InScreen || !TheData.Destructible)
        {
            return;
        }

        World.OnNotifyHPChanged(HP);
        GameManager.GetNormalizedColor(World.IsAllBlockHPMatching, HP, World.MaxHP, World.MinHP, out var tint);
        FrameColor = OwnColor ?? tint;
        if (HP > 0)
        {
            LiveColor = FrameColor;
        }

        for (var i = 0; i < AllFrameSRenderers.Count; i++)
        {
            AllFrameSRenderers[i].Color = FrameColor.WithAlpha(AllFrameSRenderers[i].Alpha);
        }
    }

    protected override void OnAfterFrame()
    {
        if (IsViolated)
        {
            Blink();
        }

        if (!BTHitTriggerParam.Triggered)
        {
            Pulse((float)(Time.Now - BTHitTriggerParam.LastHitTime) / Constant.ObjectHitTriggerPingPong);
        }
    }

    private void InitView()
    {
        _initialColors = new Color[AllSRenderers.Count];
        for (var i = 0; i < _initialColors.Length; i++)
        {
            _initialColors[i] = AllSRenderers[i].Color;
        }

        AllSRenderers.InitSprRenderers(World.AccGetSpriteParameterIndex);
        TheSpriteGauge?.Init();

        var scale = Transform.LocalScale;
        HPTQText2Parent?.LocalScale /= scale;
        HPTQText?.NeedHoldRotation = true;
        if (IsSpriteView)
        {
            FitFrames(scale);
        }
        else
        {
            ViewTrans.LocalScale = Vector3.One;
        }

        AllFrameOrgScale = new Vector3[AllFrameSRenderers.Count];
        for (var i = 0; i < AllFrameOrgScale.Length; i++)
        {
            AllFrameOrgScale[i] = AllFrameSRenderers[i].Transform.LocalScale;
        }
    }

    /// <summary>
    /// The frame of a large block is drawn at its size rather than stretched with it, so that a sliced one keeps the corners
    /// and the line width of a small one. It grows by the cells it covers, not by its scale, so that its glow stays as wide as
    /// a small one's and the frame is drawn where the body is.
    /// </summary>
    private void FitFrames(Vector3 scale)
    {
        foreach (var frame in AllFrameSRenderers)
        {
            if (frame.Sprite is { } art && art.Border != default)
            {
                frame.Size += (scale.XY() - Vector2.One) * Constant.RefGridSize;
            }

            frame.Transform.LocalScale /= scale;
        }
    }

    internal void SetViewEnable(bool isOn)
    {
        var isSeen = isOn && InScreen && !IsConcealed;
        foreach (var sprite in AllSRenderers)
        {
            sprite.Enabled = isSeen;
        }

        HPTQText?.Enabled = isSeen && !TheData.IsTriggerObject() && (!IsSteel || HasShield);
        TheBossSkeleton?.SetActive(isSeen);
        TheSoundEventController?.Enabled = isSeen;
    }

    private void Pulse(float progress)
    {
        if (progress >= 1)
        {
            EndHitPulse();
            return;
        }

        if (!BTHitTriggerParam.TriggerBegin)
        {
            BTHitTriggerParam.TriggerBegin = true;
            HitOrgFrameSRenderer?.Enabled = true;
            if (IsBossType)
            {
                TheAnimator.SetTrigger(kHashTriggerHit);
            }
        }

        ShowPulse(progress, isFlashing: true);
    }

    private void EndHitPulse()
    {
        BTHitTriggerParam.Triggered = true;
        ShowPulse(0, isFlashing: false);
        HitOrgFrameSRenderer?.Enabled = false;
    }

    private void ShowPulse(float progress, bool isFlashing)
    {
        if (!_isSetUp)
        {
            return;
        }

        HPTQText?.TriggerScale = 1 + PulseTextGrowth * progress;
        if (AllFrameSRenderers is not [var frame, ..])
        {
            return;
        }

        frame.Transform.LocalScale = AllFrameOrgScale[0] * new Vector2(1 + PulseFrameGrowth * progress).WithZ(1);
        if (HitOrgFrameSRenderer is { } flash)
        {
            frame.Color = isFlashing ? flash.Color.WithAlpha(1 - progress) : flash.Color;
        }
    }

    private void Blink() => SetOpacity(Maths.PingPong((Time.Now - World.LastWarningStartTime) / Constant.ObjectWarningPeriod, 1));

    private void StopBlinking()
    {
        if (IsViolated)
        {
            IsViolated = false;
        }
    }

    private void SetOpacity(float opacity)
    {
        if (!_isSetUp)
        {
            return;
        }

        HPTQText?.SetAlpha(opacity);
        if (!IsSpriteView)
        {
            return;
        }

        for (var i = 0; i < AllSRenderers.Count; i++)
        {
            AllSRenderers[i].Color = _initialColors[i].WithAlpha(opacity);
        }
    }
}

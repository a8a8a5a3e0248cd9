namespace RicochetSpire.World;

// The three decorations: loading them, hanging them on the rig, and the show that a new one gets.
public sealed partial class InCharacter
{
    public const string DropDecoEvent = "DropDeco";
    public const string NewHelmetEvent = "NewHelmet";

    private static readonly int kHashTriggerNewHead = Animator.Hash("NewHead");

    /// <summary>By <see cref="CharacterDecoType"/>: how the names of its animations end.</summary>
    private static readonly string[] SlotNames = ["head", "left", "right"];

    private readonly DecoPartInfo[] _decoPartInfos = [new(), new(), new()];
    private Action? _onPartsCreated;

    /// <summary>The decorations that the running show has yet to load.</summary>
    private IReadOnlyList<int>? _partsOwed;

    /// <summary>The back has two children: the first holds a shot, the second a weapon.</summary>
    public IReadOnlyDictionary<CharAttachPartType, Transform> AttachPartTransDict => _attachPartTransDict;

    /// <summary>Throws a new helmet from the hand onto the head.</summary>
    public required Animator HeadAnchorAnim { get; init; }

    /// <summary>By <see cref="CharacterDecoType"/>.</summary>
    public IReadOnlyList<DecoPartInfo> DecoPartInfoArr => _decoPartInfos;

    /// <summary>The slot of the latest new decoration.</summary>
    public CharacterDecoType LastCharacterDecoType { get; private set; }

    /// <summary>Puts on what the save says, without a show.</summary>
    public void WearSelection(Action? onComplete = null) =>
        CreateParts(UserData.Instance.Personal.SelectedCharDecoIndices, onComplete);

    /// <summary>
    /// Loads the decorations at these positions of the table (-1 for none), keeping those that are worn already.
    /// </summary>
    public void CreateParts(IReadOnlyList<int> partDataIndices, Action? onComplete)
    {
        var table = DataManager.Instance!.TheCharDecoDataCollection.DataArray;
        (_onPartsCreated, _partsOwed) = (onComplete, null);
        for (var slot = 0; slot < _decoPartInfos.Length; slot++)
        {
            var record = partDataIndices[slot] < 0 ? null : table[partDataIndices[slot]];
            _decoPartInfos[slot].Load(record, slot == (int)CharacterDecoType.Head, this, OnPartLoaded);
        }

        FinishIfLoaded();
    }

    /// <summary>Throws off the old decoration of a slot and shows off the new one.</summary>
    public void ActionGetDecoDirector(CharacterDecoType aCharacterDecoType, IReadOnlyList<int> partDataIndices)
    {
        LastCharacterDecoType = aCharacterDecoType;
        if ((int)aCharacterDecoType >= SlotNames.Length)
        {
            TheState = State.Custom;
            return;
        }

        var slot = SlotNames[(int)aCharacterDecoType];
        Enter(State.Custom, $"drop_{slot}", completeAction: () => CreateParts(partDataIndices, Present));
        _partsOwed = partDataIndices;

        void Present() => SetAnimationWithID($"new_{slot}", () =>
        {
            if (aCharacterDecoType == CharacterDecoType.Head)
            {
                HeadAnchorAnim.SceneObject.SetActive(false);
            }

            SetAnimationWithID($"new_{slot}_1", () => SetAnimationWithID("idle"));
        });
    }

    /// <summary>A show that another animation cuts short still leaves the character in its new decoration.</summary>
    private void AbandonShow()
    {
        if (_partsOwed is { } owed)
        {
            CreateParts(owed, _onPartsCreated);
        }
    }

    private void OnPartLoaded()
    {
        ChangeParts();
        FinishIfLoaded();
    }

    private void FinishIfLoaded()
    {
        if (Array.TrueForAll(_decoPartInfos, slot => slot.IsSettled))
        {
            (var onComplete, _onPartsCreated) = (_onPartsCreated, null);
            onComplete?.Invoke();
        }
    }

    /// <summary>Takes every part off, and hangs each where the playing animation wants it.</summary>
    private void ChangeParts()
    {
        foreach (var (point, holder) in _attachPartTransDict)
        {
            if (point != CharAttachPartType.Back)
            {
                TakeOffFirstChild(holder);
                continue;
            }

            for (var i = 0; i < CharDecoPart.kDummyCount; i++)
            {
                TakeOffFirstChild(holder.Children[i]);
            }
        }

        if (_animation is { } record)
        {
            PartOf(CharacterDecoType.Head)?.Wear(AttachPartTransDict[record.HeadSlot], isPutAway: false);
            Attach(CharacterDecoType.Shot, record.ShotSlot);
            Attach(CharacterDecoType.Weapon, record.WeaponSlot);
        }
    }

    /// <summary>Hangs a shot or a weapon: on the back, it goes where its <see cref="CharDecoPart.BackMode"/> puts it.</summary>
    private void Attach(CharacterDecoType type, CharAttachPartType point)
    {
        if (PartOf(type) is not { } part)
        {
            return;
        }

        var isOnBack = point == CharAttachPartType.Back;
        var holder = !isOnBack ? AttachPartTransDict[point] : part.BackMode switch
        {
            DecoBackMode.Back => AttachPartTransDict[point].Children[type == CharacterDecoType.Shot ? 0 : 1],
            DecoBackMode.Pelvis => AttachPartTransDict[CharAttachPartType.Pelvis],
            _ => null,
        };
        if (holder is null)
        {
            Log.Error("Invalid Pelvis, Back");
        }
        else
        {
            part.Wear(holder, isOnBack);
        }
    }

    private static void TakeOffFirstChild(Transform holder)
    {
        if (holder.Children.Count > 0)
        {
            holder.Children[0].SetParent(null, keepWorldPose: true);
        }
    }

    private CharDecoPart? PartOf(CharacterDecoType type) => _decoPartInfos[(int)type].DecoPartInst;

    private void OnAnimationEvent(string name)
    {
        if (name == DropDecoEvent)
        {
            PartOf(LastCharacterDecoType)?.OnDecoDrop(LastCharacterDecoType);
        }
        else if (name == NewHelmetEvent)
        {
            HeadAnchorAnim.SceneObject.SetActive(true);
            var hand = AttachPartTransDict[CharAttachPartType.Right];
            if (hand.Children.Count > 0)
            {
                hand.Children[0].SetParent(HeadAnchorAnim.Transform);
            }

            HeadAnchorAnim.Rebind();
            HeadAnchorAnim.SetTrigger(kHashTriggerNewHead);
        }
    }
}

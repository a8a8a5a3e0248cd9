namespace RicochetSpire.World;

// The four bosses, and the skill that each plays after every drop.
public sealed partial class ActorObject
{
    private const string HealEffect = "HealField2";
    private const float SideShieldChance = 0.5f;

    /// <summary>How long a heal's crosses rise, in seconds of game time.</summary>
    private const float HealEmission = 1;

    /// <summary>
    /// For a boss, the blocks that it has announced and not yet made; for such a block, 1 until it has appeared.
    /// </summary>
    private int _announcements;

    public bool IsBossType => BossSkill != BehaviourType.None;

    /// <summary>How many blocks a boss makes or heals.</summary>
    private int BlockPropQuantity => _properties.Quantity;

    /// <summary>The hit points of the blocks that it makes, or the percentage that it heals.</summary>
    private int BlockPropArg => _properties.Argument;

    private BehaviourType BossSkill
    {
        get
        {
            foreach (var behaviour in TheData.Behaviours)
            {
                if (behaviour.TheBehaviourType is >= BehaviourType.BOSS01 and <= BehaviourType.BOSS04)
                {
                    return behaviour.TheBehaviourType;
                }
            }

            return BehaviourType.None;
        }
    }

    /// <summary>The animation event of a boss's skill clip.</summary>
    public void OnAnimEvtSkillCreate()
    {
        if (IsDestroying)
        {
            return;
        }

        switch (BossSkill)
        {
            case BehaviourType.BOSS01 or BehaviourType.BOSS04:
                CreateAnnouncedBlocks();
                break;
            case BehaviourType.BOSS02:
                RollSideShields();
                break;
            case BehaviourType.BOSS03:
                HealBlocks();
                break;
        }
    }

    /// <summary>Gives back the input that this object keeps blocked.</summary>
    internal void WithdrawAnnouncements()
    {
        for (; _announcements > 0; _announcements--)
        {
            World.TheActorObjectManager.SettleAnnouncement();
        }
    }

    private void AnnounceSkill()
    {
        if (!IsBossType)
        {
            return;
        }

        var isPastFirstTurn = World.Turn >= 1;
        var skill = BossSkill;
        if (isPastFirstTurn || skill is BehaviourType.BOSS03 or BehaviourType.BOSS04)
        {
            TheAnimator.SetTrigger(kHashTriggerEvent1);
        }

        if (isPastFirstTurn && skill is BehaviourType.BOSS01 or BehaviourType.BOSS04)
        {
            for (var i = 0; i < BlockPropQuantity; i++)
            {
                _announcements++;
                World.TheActorObjectManager.Announce();
            }
        }
    }

    private void CreateAnnouncedBlocks()
    {
        if (_announcements == 0)
        {
            return;
        }

        var isRemover = BossSkill == BehaviourType.BOSS04;
        var removers = World.GetWorldProperty(Constant.WorldPropertyBoss04Block).IntList;
        if (isRemover)
        {
            removers.Clear();
        }

        for (var left = _announcements; left > 0; left--)
        {
            var index = isRemover
                ? GameManager.Instance.CreateRandomBallRemoveBlock()
                : GameManager.Instance.CreateRandomBlock(BlockPropArg);
            if (index < 0)
            {
                continue;
            }

            _announcements--;
            World.TheActorObjectManager.AllActorObjects[index]!._announcements++;
            if (isRemover)
            {
                // Set up only in the next frame, the block has no id yet.
                removers.Add(index);
            }
        }

        // What is left found no free cell.
        WithdrawAnnouncements();
    }

    private void RollSideShields()
    {
        FeatureInt = 0;
        for (var side = 0; side < BlockSides.Count; side++)
        {
            var isOn = Selector.DiceRandom(SideShieldChance);
            FeatureInt |= isOn ? 1 << side : 0;
            TheAnimator.SetTrigger(isOn ? kHashTriggerSideOn[side] : kHashTriggerSideOff[side]);
        }
    }

    private void HealBlocks()
    {
        var screen = Scene.TheTQInScreen;
        screen.OnRequestRandomize();
        var healed = 0;
        foreach (var block in screen.ObjectList.Where(block => block.IsUsable && !block.IsBossType))
        {
            block.HP = Math.Min(block.OrginHP, block.HP + (int)MathF.Round(BlockPropArg / 100f * block.OrginHP));
            var effect = Scene.PlayEffect(HealEffect, block.Position);
            World.Scope.DelayCall(HealEmission, effect.Stop);

            // Counted after each one, so that a witch told to heal none heals one.
            if (++healed >= BlockPropQuantity)
            {
                break;
            }
        }
    }

    /// <summary>A boss gets away on every floor but the last of its chapter, or of the tower.</summary>
    private static bool DoesBossFlee()
    {
        var stages = DataManager.Instance!.TheStageDataCollection;
        var nextIndex = World.StageNumber;
        return nextIndex < stages.DataArray.Length
            && stages.FindStageIndexByBG(nextIndex) == stages.FindStageIndexByBG(nextIndex - 1);
    }
}

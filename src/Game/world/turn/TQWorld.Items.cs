namespace RicochetSpire.World;

// The player's items and the revive.
public sealed partial class TQWorld
{
    private const float ShakePeriod = 0.334f;
    private const int WeaponSteps = 50;
    private const int ReviveLaserCount = 3;

    /// <summary>The world waits for the player: for a shot or for an item.</summary>
    public bool IsAwaitingPlayer =>
        TheState == State.AllBallReady && !TheBTCollectBallParam.NeedIgnoreTurn && TheActorObjectManager.RealtimeObjectAppearanceCount == 0;

    public void ExecuteGameItem(GameItem item)
    {
        var playRecord = UserData.Instance.LastPlayRecordInfo;
        switch (item)
        {
            case GameItem.GoldenEye:
                playRecord.Item1UseCount++;
                _controller.SetIndicGoldenEye(true);
                break;
            case GameItem.Shake:
                playRecord.Item2UseCount++;
                Shake();
                break;
            case GameItem.Cannon:
                playRecord.Item3UseCount++;
                FireCannon();
                break;
            case GameItem.Hammer:
                playRecord.Item4UseCount++;
                SwingHammer();
                break;
            case GameItem.Revive:
                playRecord.LastChanceCount = 1;
                Revive();
                break;
        }
    }

    private void Shake()
    {
        _controller.DoCameraShake(0, ShakePeriod);
        SoundManager.Instance?.PlaySFX(Constant.AudID_Item_destroy);
        for (var i = 0; i < Blocks.Count; i++)
        {
            if (Blocks[i] is { IsUsable: true } block)
            {
                block.OnDamage(block.HP / 2);
            }
        }
    }

    private void FireCannon()
    {
        var screen = _scene.TheTQInScreen;
        screen.OnRequestRandomize();
        if (screen.ObjectList.Find(block => block.IsUsable) is { } target)
        {
            var column = ItemAim.Column(target.Position.X, GridCount);
            UseWeapon(ActorTrigger.TypeItemCannon, new Vector2(column, _controller.CharacterPos.Y + screen.Area.Size.Y / 2));
        }
    }

    private void SwingHammer()
    {
        if (StrikeHeight(block => block.IsUsable && !block.TheData.IsTriggerObject()) is { } row)
        {
            UseWeapon(ActorTrigger.TypeItemHammer, new Vector2(0, row));
        }
    }

    private void UseWeapon(int triggerType, Vector2 position)
    {
        FireItemTrigger(triggerType, position);

        // Set at once, so that no shot or second item starts while the weapon strikes.
        TheBTCollectBallParam.NeedIgnoreTurn = true;
        Scope.HoldInput();
        Scope.DelayFixedCall(WeaponSteps, () =>
        {
            Scope.ReleaseInput();

            // The weapon may have won the stage in the meantime.
            if (TheState == State.AllBallReady)
            {
                actEnterCollectBallState();
            }
        });
    }

    private void Revive()
    {
        UserData.Instance.SetGameReviveUsed(true);

        // The stage is open again: a win by these very lasers would go unheard while it counts as over.
        TheState = State.None;
        if (StrikeHeight(block => block.IsUsable) is { } row)
        {
            for (var laser = 0; laser < ReviveLaserCount; laser++)
            {
                var height = row + Constant.RefGridHalfSize + laser * Constant.RefGridSize;
                FireItemTrigger(ActorTrigger.TypeBlockLaserH, new Vector2(0, height));
            }
        }

        Scope.DelayFixedCall(Constant.TriggerDelayFrame, () => ChangeEnterCollectBallState(needIgnoreTurn: true));
    }

    private void FireItemTrigger(int triggerType, Vector2 position) =>
        TheActorTriggerManager.CreateActorTrigger(ActorType.Trigger, position, new TriggerInfo(triggerType, BlockDataIndex: 0));

    /// <summary>
    /// The lower edge of the row of the lowest such block, or of the first listed block if that one lies lower; none when
    /// nothing is on the screen.
    /// </summary>
    private float? StrikeHeight(Func<ActorObject, bool> counts)
    {
        var onScreen = _scene.TheTQInScreen.ObjectList;
        if (onScreen.Count == 0)
        {
            return null;
        }

        var lowest = onScreen[0].Position.Y;
        foreach (var block in onScreen)
        {
            if (counts(block))
            {
                lowest = MathF.Min(lowest, block.Position.Y);
            }
        }

        var floor = _controller.CharacterPos.Y;
        return floor + ItemAim.Row(lowest - floor);
    }
}

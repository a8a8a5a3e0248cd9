using static RicochetSpire.Workshop.BrokenGameException;

namespace RicochetSpire.Workshop;

/// <summary>What must hold after every frame, whatever the player does.</summary>
internal sealed class Watchdog(TestGame game)
{
    /// <summary>Seconds. The way into a stage, the longest of the transitions, takes about four.</summary>
    private const float LongestBlock = 15;

    /// <summary>Seconds; enough for a ramp to run its course.</summary>
    private const float LongestWrongSpeed = 1;

    private Moment _before;
    private float _blockedFor;
    private float _wrongSpeedFor;
    private int _floorsWon = UserData.Instance.Personal.OpenedStageIndex;

    private static bool IsMeantToStand => UIPopup.LastPopupStack.Any(popup => popup is UIGamePausePanel or UIQuitPopup);

    public void CheckFrame(Moment now)
    {
        if (game.Log.Errors.FirstOrDefault() is { } error)
        {
            throw new BrokenGameException($"An error was logged: {error}");
        }

        CheckSave(now);
        if (now.Cover is null)
        {
            CheckBlock(now);
            CheckSpeed(now);
        }
    }

    private void CheckSave(Moment now)
    {
        var user = UserData.Instance;
        var stocks = DataManager.Instance!.TheItemDataCollection.InventoryItems;
        ThrowIf(
            user.Gold.Quantity < 0 || user.Star.Quantity < 0
            || stocks.Any(item => user.QuantityOf(UnifiedInventoryItemType.Item, item.ID) < 0),
            "A balance is negative");

        // Only a save from the cloud may take the player back down.
        ThrowIf(user.Personal.OpenedStageIndex < _floorsWon && now.Top is not UISaveLoadPanel, "Progress was lost");
        _floorsWon = user.Personal.OpenedStageIndex;
    }

    private void CheckBlock(Moment now)
    {
        _blockedFor = now.IsBlocked ? _blockedFor + Time.RealDelta : 0;
        ThrowIf(_blockedFor > LongestBlock, "The input block does not end");
    }

    private void CheckSpeed(Moment now)
    {
        var isInVolley = now is { State: SceneState.Game, Phase: TQWorld.State.BallShooting or TQWorld.State.None };
        var isRight = IsMeantToStand ? Time.Scale == 0 : Time.Scale == 1 || (isInVolley && Time.Scale > 1);

        // Every press of the back key starts a new ramp, and with it a new change of screen.
        _wrongSpeedFor = isRight || now != _before ? 0 : _wrongSpeedFor + Time.RealDelta;
        _before = now;
        if (_wrongSpeedFor > LongestWrongSpeed)
        {
            throw new BrokenGameException($"The time scale stays at {Time.Scale}");
        }
    }
}

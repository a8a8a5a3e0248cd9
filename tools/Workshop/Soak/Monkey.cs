using Net.Quillon.Service;

namespace RicochetSpire.Workshop;

/// <summary>
/// A random player. It goes from mood to mood, and in between it often lets the game come to rest and has it looked over.
/// This file: the moods.
/// </summary>
internal sealed partial class Monkey(Sitting sitting, Random random)
{
    private const float LongestWait = 20;

    private readonly TestGame _game = sitting.Game;
    private readonly Inspection _inspection = new(sitting);
    private readonly BotPlayer _bot = new(random.Next());
    private double _leavesAt;

    private bool HasLeft => Time.RealNow >= _leavesAt || _game.Platform.Device.ExitCode is not null;

    public void PlayFor(double seconds)
    {
        _leavesAt = seconds;
        while (!HasLeft)
        {
            sitting.Mishap(sitting.Machine.ActUp());
            var (move, most) = random.ByWeight<(Action, int)>(
                (2, (Climb, 120)), (1, (Sink, 60)), (2, (Browse, 30)), (1, (Rummage, 30)), (3, (Thrash, 5)),
                (3, (Pounce, 40)));
            for (var end = Time.RealNow + random.Between(0, most); Time.RealNow < end && !HasLeft;)
            {
                move();
            }

            if (!HasLeft && random.OneIn(2))
            {
                LetGo();
                random.ByWeight<Action>((3, _inspection.AtRest), (1, _inspection.AtHome))();
            }
        }
    }

    /// <summary>Plays to win, and goes on to the next floor.</summary>
    private void Climb()
    {
        sitting.Wait(random.Between(0, 0.7f));
        switch (sitting.Now)
        {
            case { Cover: not null }:
                sitting.Wait(AdCard.Seconds);
                PressBack();
                break;
            case { Top: UIGameResultSuccess success }:
                Tap(success.NextBtn);
                break;
            case { Top: UIGameResultFailure failure }:
                Tap(random.OneOf(failure.RetryBtn, failure.SkipFloorBtn));
                break;
            case { Top: UIGameLastChance lastChance }:
                Tap(random.OneOf(lastChance.LastChanceBtn, lastChance.CountBtn));
                break;
            case { Top: not (null or UITutorialPopup { AllowsTouchToNext: false }) }:
                PressBack();
                break;
            case { State: SceneState.Main }:
                Tap(_game.Menu.ContinueStageBtn);
                break;
            case { } when _game.IsPlayersTurn:
                random.ByWeight<Action>((10, ShootWell), (2, ShootAnywhere), (1, UseItem))();
                break;
        }
    }

    /// <summary>Plays to lose: calls the balls back as soon as they have left.</summary>
    private void Sink()
    {
        if (sitting.Now is { Phase: TQWorld.State.BallShooting, Top: null, Cover: null })
        {
            Tap(_game.Panel.CollectBtn);
        }
        else if (sitting.Now is { Top: null, Cover: null } && _game.IsPlayersTurn)
        {
            ShootAnywhere();
        }
        else
        {
            Climb();
        }
    }

    /// <summary>Tries one control after another, at a human pace.</summary>
    private void Browse()
    {
        sitting.Wait(random.Between(0.1f, 1));
        random.ByWeight<Action>((12, TapAControl), (2, Drag), (1, TurnWheel), (1, ShootAnywhere))();
    }

    /// <summary>Stays in the menu's popups, above all in the settings with their languages and the cloud.</summary>
    private void Rummage()
    {
        var menu = _game.Menu;
        if (sitting.Now.State == SceneState.Game)
        {
            LetGo();
            _inspection.AtHome();
        }
        else if (sitting.Now.IsHome)
        {
            Tap(random.OneOf(menu.SettingBtn, menu.SettingBtn, menu.MainShopBtn, menu.StarShopBtn, menu.EquipBtn));
        }

        sitting.Wait(random.Between(0, 0.4f));
        random.ByWeight<Action>((8, TapAControl), (1, DoAnything))();
    }

    /// <summary>Does everything at once.</summary>
    private void Thrash()
    {
        DoAnything();
        sitting.Step(random.Next(4));
    }

    /// <summary>Strikes in the very frames in which one screen or phase gives way to the next, or just ahead of that.</summary>
    private void Pounce()
    {
        random.ByWeight<Action>((3, Climb), (3, Sink), (2, TapAControl), (1, DoAnything))();
        var before = sitting.Now;
        var isVolleyEnding = random.OneIn(2) && before.Phase == TQWorld.State.BallShooting;
        sitting.WaitUntil(
            () => sitting.Now != before || (isVolleyEnding && _game.World.IsMissionMet),
            before.Phase == TQWorld.State.BallShooting && Time.Scale > 0 ? LongestWait : 1);
        sitting.Wait(random.OneOf(0, 0, random.Between(0, 0.5f)));
        for (var strikes = random.Next(1, 4); strikes > 0; strikes--)
        {
            DoAnything();
        }
    }

    private void DoAnything() => random.ByWeight<Action>(
        (10, TapAControl), (3, DoubleClick), (3, TapAnywhere), (2, Drag), (2, Hold), (2, LetGo), (1, TurnWheel),
        (2, ShootAnywhere), (2, UseItem), (5, PressBack), (3, LoseFocus))();
}

namespace RicochetSpire.Workshop;

// What a hand can do. Like a desktop, it only puts events into the input queue.
internal sealed partial class Monkey
{
    /// <summary>Touches reach this far beyond the screen, onto the bars of a wide window.</summary>
    private const float Overshoot = 40;

    private const int QuitOdds = 20;

    private readonly Dictionary<string, int> _tries = [];
    private Vector2? _heldAt;

    private InputQueue Queue => _game.Running.Input;

    private Vector2 AnyPoint() => new(
        random.Between(-Overshoot, Camera.ScreenSize.X + Overshoot), random.Between(-Overshoot, Camera.ScreenSize.Y + Overshoot));

    /// <summary>
    /// Mostly a control that a tap would land on, and now and then one that is covered, blocked or on its way. Those that have
    /// been tried least come first, or what lies three dialogs deep would hardly ever be reached.
    /// </summary>
    private Control? AnyControl()
    {
        var mayBeCovered = random.OneIn(5);
        var quit = (sitting.Now.Top as UIQuitPopup)?.YesBtn;
        return _game.Running.Scenes.FindAll<Control>().Where(control => control.IsRunning)
            .OrderBy(control => random.NextSingle() * (1 + _tries.GetValueOrDefault($"{control.SceneObject}")))
            .FirstOrDefault(control => (mayBeCovered || _game.CanReach(control)) && (control != quit || random.OneIn(QuitOdds)));
    }

    private Vector2 AnyTarget() => AnyControl() is { } control ? Announced(control) : AnyPoint();

    private Vector2 Announced(Control control)
    {
        var path = $"{control.SceneObject}";
        _tries[path] = _tries.GetValueOrDefault(path) + 1;
        sitting.Note($"at {path}");
        return _game.PointOf(control);
    }

    private void Press(Vector2 point)
    {
        LetGo();
        sitting.Note($"press {point:0}");
        Queue.Press(point);
        _heldAt = point;
        sitting.Step();
    }

    private void LetGo()
    {
        if (_heldAt is { } point)
        {
            sitting.Note("release");
            Queue.Release(point);
            _heldAt = null;
            sitting.Step();
        }
    }

    private void Tap(Vector2 point)
    {
        Press(point);
        LetGo();
    }

    private void Tap(Control control) => Tap(Announced(control));

    private void TapAControl() => Tap(AnyTarget());

    private void TapAnywhere() => Tap(AnyPoint());

    private void Hold() => Press(random.OneIn(2) ? AnyTarget() : AnyPoint());

    private void DoubleClick()
    {
        var point = AnyTarget();
        Tap(point);
        sitting.Step(random.Next(3));
        Tap(point);
    }

    private void Drag()
    {
        var (from, to, frames) = (AnyPoint(), AnyPoint(), random.Next(1, 12));
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            _heldAt = Vector2.Lerp(from, to, (float)frame / frames);
            Queue.Move(_heldAt.Value);
            sitting.Step();
        }

        LetGo();
    }

    private void TurnWheel()
    {
        sitting.Note("wheel");
        Queue.Move(_heldAt ?? AnyPoint());
        Queue.TurnWheel(random.Between(-10, 10));
        sitting.Step();
    }

    private void PressBack()
    {
        sitting.Note("back");
        Queue.PressBack();
        sitting.Step();
    }

    /// <summary>No frame runs while the window is in the background.</summary>
    private void LoseFocus()
    {
        sitting.Mishap("focus lost");
        _game.Running.SetPaused(true);
        _game.Running.SetPaused(false);
        sitting.Step(random.Next(2));
    }

    private void UseItem() => Tap(random.OneOf(_game.Panel.ItemAssets).TheBtn);

    private void ShootWell() => Tap(_game.AimPoint(_bot.Aim(_game)));

    private void ShootAnywhere() =>
        Tap(_game.IsPlayersTurn ? _game.AimPoint(random.Between(-IPlayer.WidestAim, IPlayer.WidestAim)) : AnyPoint());
}

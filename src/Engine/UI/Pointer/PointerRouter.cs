using Engine.Rendering;

namespace Engine.UI;

/// <summary>Turns the touch and the wheel into presses, clicks and scrolling, at the start of each frame.</summary>
public sealed class PointerRouter
{
    /// <summary>A finger wobbles this many pixels without meaning to drag.</summary>
    private const float DragThreshold = 12;

    private static readonly GameLocal<PointerRouter> OfGame = new(() => new PointerRouter());

    private SceneObject? _pressed;
    private SceneObject? _clickTarget;
    private ScrollView? _scrollView;
    private Vector2 _pressPoint;

    public static PointerRouter Current => OfGame.Value;

    /// <summary>The control that was pressed last; none after a press on anything else.</summary>
    public SceneObject? Selected { get => field is { IsDestroyed: false } ? field : null; private set; }

    /// <summary>
    /// Nothing is hit on the bars around the screen, where controls that have slid away lie beyond every dimmer.
    /// </summary>
    internal static SceneObject? HitAt(Vector2 screenPoint) =>
        new Rect(Vector2.Zero, Camera.ScreenSize).Contains(screenPoint) ? RayCaster.Cast(ToWorld(screenPoint)) : null;

    internal void Dispatch()
    {
        var point = Input.TouchPosition;
        if (Input.TouchBegan)
        {
            Press(point);
        }
        else if (Input.IsTouching)
        {
            Drag(point);
        }

        if (Input.TouchEnded)
        {
            Release(point);
        }

        if (Input.Wheel != 0)
        {
            Nearest<ScrollView>(HitAt(point))?.Get<ScrollView>().TurnWheel(Input.Wheel);
        }
    }

    internal static Vector2 ToWorld(Vector2 screenPoint) =>
        Matrix3x2.Invert(Camera.MainView, out var toWorld) ? Vector2.Transform(screenPoint, toWorld) : Vector2.Zero;

    /// <summary>The first object from the hit upwards with a running component of a kind.</summary>
    private static SceneObject? Nearest<T>(SceneObject? hit)
    {
        for (var node = hit; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            if (node.Components.Any(component => component is T && component.IsRunning))
            {
                return node;
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? target, Action<T> message)
    {
        // Chosen beforehand: the first receiver may well switch its own object off.
        foreach (var receiver in target?.Components.Where(component => component.IsRunning).OfType<T>().ToArray() ?? [])
        {
            Log.Guard(() => message(receiver));
        }
    }

    private void Press(Vector2 point)
    {
        var hit = HitAt(point);
        _pressPoint = point;
        _pressed = Nearest<IPointerDownReceiver>(hit);
        _clickTarget = Nearest<IClickReceiver>(hit);
        _scrollView = Nearest<ScrollView>(hit)?.Get<ScrollView>();
        _scrollView?.StopCoasting();
        Selected = _pressed?.Find<Control>() is { IsInteractable: true } ? _pressed : null;
        Send<IPointerDownReceiver>(_pressed, receiver => receiver.OnPointerDown(point));
    }

    private void Drag(Vector2 point)
    {
        if (_scrollView is not { IsRunning: true } view)
        {
            return;
        }

        if (view.IsDragged)
        {
            view.DragTo(ToWorld(point));
        }
        else if (MathF.Abs(point.Y - _pressPoint.Y) > DragThreshold)
        {
            _clickTarget = null;
            EndPress(point);
            view.BeginDrag(ToWorld(point));
        }
    }

    private void Release(Vector2 point)
    {
        _scrollView?.EndDrag();
        _scrollView = null;
        EndPress(point);
        if (_clickTarget is not null && _clickTarget == Nearest<IClickReceiver>(HitAt(point)))
        {
            Send<IClickReceiver>(_clickTarget, static receiver => receiver.OnClick());
        }

        _clickTarget = null;
    }

    private void EndPress(Vector2 point)
    {
        Send<IPointerUpReceiver>(_pressed, receiver => receiver.OnPointerUp(point));
        _pressed = null;
    }
}

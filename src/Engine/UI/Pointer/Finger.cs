using Engine.Rendering;

namespace Engine.UI;

/// <summary>Touches a headless game as a player would: at screen points, through the input queue, a frame for each movement.</summary>
/// <param name="runFrame">Steps the game by one frame.</param>
public sealed class Finger(RunningGame game, Action runFrame)
{
    private const int DragFrames = 8;

    /// <summary>Taps the middle of an element. Whatever covers it there gets the tap instead.</summary>
    public void Tap(Component element) => Tap(PointOf(element));

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release(screenPoint);
    }

    public void Press(Vector2 screenPoint)
    {
        game.Input.Press(screenPoint);
        runFrame();
    }

    public void Move(Vector2 screenPoint)
    {
        game.Input.Move(screenPoint);
        runFrame();
    }

    public void Release(Vector2 screenPoint)
    {
        game.Input.Release(screenPoint);
        runFrame();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var frame = 1f; frame <= DragFrames; frame++)
        {
            Move(Vector2.Lerp(from, to, frame / DragFrames));
        }

        Release(to);
    }

    /// <param name="notches">Positive is away from the user, towards the top of a list.</param>
    public void TurnWheel(Component over, float notches)
    {
        game.Input.Move(PointOf(over));
        game.Input.TurnWheel(notches);
        runFrame();
    }

    /// <summary>Whether a tap on the element would land on it now: it is on the screen, and neither covered nor blocked.</summary>
    public bool CanReach(Component element)
    {
        using var scope = game.MakeCurrent();
        var point = PointOf(element);
        var hit = new Rect(Vector2.Zero, Camera.ScreenSize).Contains(point) ? PointerRouter.HitAt(point)?.Transform : null;
        while (hit is not null && hit != element.Transform)
        {
            hit = hit.Parent;
        }

        return hit is not null;
    }

    public Vector2 PointOf(Component element)
    {
        using var scope = game.MakeCurrent();
        return Vector2.Transform(((UIRect)element.Transform).WorldCenter, Camera.MainView);
    }
}

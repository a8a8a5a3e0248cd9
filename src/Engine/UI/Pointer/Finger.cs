using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Touches the interface of a headless game as a player would: where an element is on the screen, through the input queue.
/// </summary>
public static class Finger
{
    /// <summary>Taps the middle of an element. Whatever covers it there gets the tap instead.</summary>
    public static void Tap(this HeadlessGame game, Component element) => game.Tap(game.PointOf(element));

    /// <param name="notches">Positive is away from the user, towards the top of a list.</param>
    public static void TurnWheel(this HeadlessGame game, Component over, float notches)
    {
        game.Running.Input.Move(game.PointOf(over));
        game.Running.Input.TurnWheel(notches);
        game.Step();
    }

    /// <summary>
    /// Whether a tap on the element would land on it now: it is on the screen, and neither covered nor blocked.
    /// </summary>
    public static bool CanReach(this HeadlessGame game, Component element)
    {
        using var scope = game.Running.MakeCurrent();
        var hit = PointerRouter.HitAt(game.PointOf(element))?.Transform;
        while (hit is not null && hit != element.Transform)
        {
            hit = hit.Parent;
        }

        return hit is not null;
    }

    public static Vector2 PointOf(this HeadlessGame game, Component element)
    {
        using var scope = game.Running.MakeCurrent();
        return Vector2.Transform(((UIRect)element.Transform).WorldCenter, Camera.MainView);
    }
}

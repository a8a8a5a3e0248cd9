namespace Engine;

/// <summary>The touch and the back key as they stand in this frame. Positions are screen pixels from the bottom left.</summary>
public static class Input
{
    /// <summary>True from the frame of the press to the frame of the release, both included.</summary>
    public static bool IsTouching => Queue.IsDown || Queue.TouchEnded;

    public static bool TouchBegan => Queue.TouchBegan;

    public static bool TouchEnded => Queue.TouchEnded;

    /// <summary>Where the finger or the mouse is, or was last.</summary>
    public static Vector2 TouchPosition => Queue.Position;

    /// <summary>Notches that the wheel was turned in this frame; positive is away from the user.</summary>
    public static float Wheel => Queue.Wheel;

    public static bool BackPressed => Queue.BackPressed;

    /// <summary>The digit typed in this frame, or '\b' for the key that takes one back.</summary>
    public static char? Typed => Queue.Typed;

    private static InputQueue Queue => RunningGame.Current.Input;
}

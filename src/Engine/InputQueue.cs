/*
 * Turns reported input into the state of one frame. The reporting methods just queue; BeginFrame
 * clears the last frame's flags, then applies events in order until a touch begins or ends or back
 * is pressed, and leaves the rest for later frames. Typed keys have their own queue and come out
 * one a frame, whatever the touch does.
 */
namespace Engine;

/// <summary>
/// Where a host reports input. A frame takes at most one press or release, so that the game sees both ends of even the
/// quickest click, each at its own position.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Kind Kind, Vector2 Value)> _events = new();
    private readonly Queue<char> _keys = new();

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        Back,
    }

    internal bool IsDown { get; private set; }

    internal bool TouchBegan { get; private set; }

    internal bool TouchEnded { get; private set; }

    internal bool BackPressed { get; private set; }

    internal Vector2 Position { get; private set; }

    internal float Wheel { get; private set; }

    internal char? Typed { get; private set; }

    public void Press(Vector2 position) => _events.Enqueue((Kind.Press, position));

    public void Move(Vector2 position) => _events.Enqueue((Kind.Move, position));

    public void Release(Vector2 position) => _events.Enqueue((Kind.Release, position));

    public void TurnWheel(float notches) => _events.Enqueue((Kind.Wheel, new Vector2(0, notches)));

    public void PressBack() => _events.Enqueue((Kind.Back, default));

    /// <summary>A digit, or '\b' to take one back.</summary>
    public void Type(char key) => _keys.Enqueue(key);

    internal void BeginFrame()
    {
        Typed = _keys.TryDequeue(out var key) ? key : null;
        // IsDown and Position are not reset, since a finger held still reports nothing new.
        TouchBegan = TouchEnded = BackPressed = false;
        Wheel = 0;
        // With press, move and release queued together, this frame takes the press and the next
        // takes the move and the release. Wheel turns and moves don't stop the loop, so they add
        // up or overwrite each other within a frame.
        while (!TouchBegan && !TouchEnded && !BackPressed && _events.TryDequeue(out var next))
        {
            Apply(next.Kind, next.Value);
        }
    }

    private void Apply(Kind kind, Vector2 value)
    {
        switch (kind)
        {
            // The right side is read before anything is assigned, so TouchBegan sees the old
            // IsDown: a second press while down just moves the position, and a release without a
            // press ends no touch.
            case Kind.Press:
                (TouchBegan, IsDown, Position) = (!IsDown, true, value);
                break;
            case Kind.Release:
                (TouchEnded, IsDown, Position) = (IsDown, false, value);
                break;
            case Kind.Move:
                Position = value;
                break;
            case Kind.Wheel:
                Wheel += value.Y;
                break;
            case Kind.Back:
                BackPressed = true;
                break;
        }
    }
}

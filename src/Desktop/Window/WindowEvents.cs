using SDL;
using static SDL.SDL3;

namespace RicochetSpire.Desktop;

/// <summary>Turns what happens to the window into the game's input. A finger arrives as the left mouse button.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, IDevice device)
{
    private const string Digits = "1234567890";

    // Not "has focus": a window that was never given any, as on a display without a window manager, has to run.
    private bool _hasLostFocus;

    public bool IsInBackground => _hasLostFocus || window.Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether the last poll found the window uncovered or resized.</summary>
    public bool NeedsRedraw { get; private set; }

    /// <summary>Sleeps until there is something to poll, or the time is up.</summary>
    public static void Wait(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void Poll(InputQueue input)
    {
        NeedsRedraw = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            if (!IsInBackground || next.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)
            {
                HandleInput(next, input);
            }
        }
    }

    // By position, since some layouts need Shift for their digits. Both runs of keys go from 1 to 9 and end with 0.
    private static char? TypedBy(SDL_Scancode key) => key switch
    {
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_0 => Digits[key - SDL_Scancode.SDL_SCANCODE_1],
        >= SDL_Scancode.SDL_SCANCODE_KP_1 and <= SDL_Scancode.SDL_SCANCODE_KP_0 => Digits[key - SDL_Scancode.SDL_SCANCODE_KP_1],
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => '\b',
        _ => null,
    };

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                device.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hasLostFocus = type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                NeedsRedraw = true;
                break;
        }
    }

    private void HandleInput(in SDL_Event next, InputQueue input)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                input.PressBack();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when TypedBy(next.key.scancode) is { } key:
                input.Type(key);
                break;
        }
    }
}

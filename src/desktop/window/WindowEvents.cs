/*
 * Pumps SDL's queue once a frame and passes keys, text and the left mouse button on to Input, with
 * pointer positions converted by the window's ToScreen. PumpUntil doubles as the frame's wait, and
 * Handle's result tells it whether to cut that wait short. F8 starts a simulated shake, which
 * PumpUntil plays out through Input.Acceleration.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Pelko.Desktop;

/// <summary>Turns the window's events into what a phone would report.</summary>
public sealed unsafe class WindowEvents(GameWindow window)
{
    const float ShakeStrength = 4;

    int shakeFramesLeft;

    public bool IsMinimised { get; private set; }

    /// <summary>Queues events until a period since the frame's start is over. A press ends the wait early: a buzzer cannot idle.</summary>
    public void PumpUntil(long frameStart, TimeSpan period)
    {
        bool wasPressed = false;
        SDL_Event next;
        // With a 16.7 ms period of which 5 have passed, this waits up to 11 ms. After a press the
        // timeout is 0, which still drains what is queued before the loop ends. The clamp matters
        // when a frame is late, since SDL takes a timeout of -1 as waiting forever.
        while (SDL_WaitEventTimeout(&next,
            wasPressed ? 0 : Math.Max(0, (int)(period - Stopwatch.GetElapsedTime(frameStart)).TotalMilliseconds)))
            wasPressed |= Handle(next);

        shakeFramesLeft = Math.Max(0, shakeFramesLeft - 1);
        // The sign flips with each call, so the shake goes back and forth. At 60 frames a second
        // F8 sets 30, which the line above has already made 29: odd gives -4, the next call +4,
        // until 0 leaves only the constant -1 on Y.
        Input.Acceleration = new Vector3(shakeFramesLeft == 0 ? 0 : shakeFramesLeft % 2 == 0 ? ShakeStrength : -ShakeStrength, -1, 0);
    }

    /// <summary>
    /// Scancodes name positions on the keyboard, whatever its layout. The digit arms need Key's
    /// four digits to be consecutive: keypad 3 becomes Digit1 + 2.
    /// </summary>
    static Key KeyOf(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_4 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_4 => Key.Digit1 + (code - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_F8 => Key.F8,
        SDL_SCANCODE_F12 => Key.F12,
        _ => Key.None,
    };

    /// <summary>Returns whether the event is one that the game should see at once.</summary>
    bool Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                return true;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                IsMinimised = true;
                return true;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                return true;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(happened.key.scancode) is var key and not Key.None:
                Input.QueueKey(key, happened.key.down, happened.key.repeat);
                if (key == Key.F8 && happened.key.down) shakeFramesLeft = Application.TargetFrameRate / 2;
                // Releases and repeats are queued as well but can wait for the frame's end.
                return happened.key.down && !happened.key.repeat;
            case SDL_EVENT_TEXT_INPUT:
                Input.QueueText(happened.text.GetText() ?? "");
                return false;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePointer(happened.button.down ? PointerAction.Down : PointerAction.Up,
                    window.ToScreen(happened.button.x, happened.button.y));
                return true;
            case SDL_EVENT_MOUSE_MOTION:
                Input.QueuePointer(PointerAction.Move, window.ToScreen(happened.motion.x, happened.motion.y));
                return false;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.QueuePointer(PointerAction.Scroll, window.ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                return false;
            // A pointer that leaves is moved off the screen, so that it no longer rests on
            // anything. During a drag this is skipped, or the dragged thing would jump to the
            // corner.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.PointerHeld:
                Input.QueuePointer(PointerAction.Move, new Vector2(-1));
                return false;
            default:
                return false;
        }
    }
}

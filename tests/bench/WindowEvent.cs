using SDL;

namespace Pelko.Bench;

/// <summary>Puts events into the window's own queue, from any thread.</summary>
static unsafe class WindowEvent
{
    public static void Push(SDL_Event happened) => SDL3.SDL_PushEvent(&happened);

    public static void Press(SDL_Scancode key)
    {
        Push(new SDL_Event { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = key, down = true } });
        Push(new SDL_Event { key = new() { type = SDL_EventType.SDL_EVENT_KEY_UP, scancode = key } });
    }
}

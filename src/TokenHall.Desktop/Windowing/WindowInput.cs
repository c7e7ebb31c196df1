/*
 * Queues the engine's counterpart of one SDL event per call on the given InputState; other event
 * types, other mouse buttons and unmapped keys queue nothing. Mouse positions go through ToScreen
 * and keys through ToKey. No state is kept, so window size and pixel density are read anew for
 * each position.
 */
using SDL;

namespace TokenHall.Desktop.Windowing;

/// <summary>Turns the window's mouse and key events into the engine's.</summary>
internal static class WindowInput
{
    /// <param name="screen">The size of the picture, which fills the window.</param>
    public static void Forward(in SDL_Event happened, GameWindow window, Vector2 screen, InputState input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.QueueMove(ToScreen(window, screen, happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.QueuePress(ToScreen(window, screen, happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.QueueRelease(ToScreen(window, screen, happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.QueueWheel(happened.wheel.y);
                break;
            // A held key queues one press, as its repeats are dropped; a null from ToKey fails the
            // pattern.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !happened.key.repeat && ToKey(happened.key.key) is { } key:
                input.QueueKey(key, happened.key.down);
                break;
        }
    }

    /// <summary>The place in the picture, which shares its centre with the window.</summary>
    private static Vector2 ToScreen(GameWindow window, Vector2 screen, float x, float y)
    {
        var (width, height) = window.PixelSize;
        // The larger ratio fits the whole picture in: 100 by 200 units in 100 by 100 pixels gives
        // max(1, 2) = 2.
        var unitsPerPixel = MathF.Max(screen.X / width, screen.Y / height);
        var fromCenter = window.ToPixels(x, y) - new Vector2(width, height) / 2;
        // Window y runs down and picture y up, hence the minus. In that example pixel (0, 0)
        // becomes (-50, 200), left of the picture.
        return screen / 2 + fromCenter * new Vector2(unitsPerPixel, -unitsPerPixel);
    }

    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_MENU or SDL_Keycode.SDLK_APPLICATION => Key.Menu,
        SDL_Keycode.SDLK_A => Key.A,
        _ => null,
    };
}

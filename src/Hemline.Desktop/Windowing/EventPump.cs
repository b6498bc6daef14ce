/*
 * Drains SDL's event queue once per call to Pump and turns what it finds into input events posted
 * to the world, or into the flags that the caller reads. Pump sets the text mode first, then
 * handles the waiting events, then hands the world the window's size. Handle sorts events by type
 * and leaves keys to HandleKey and changes of window state to SetMinimised. Event types without a
 * case are dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Hemline.Desktop.Windowing;

/// <summary>Hands the window's events to a world. Touches arrive as mouse events, so both are the pointer.</summary>
public sealed unsafe class EventPump(Window window, World world)
{
    public bool IsCloseRequested { get; private set; }
    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        // Goes before the polling, because HandleKey reads TakesText to decide whether a key's
        // repeats count. With no key owner, or an inactive one, text input is off.
        window.TakesText = world.Input.KeyOwner is { IsActive: true };
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next)) Handle(next);
        // Read after the events and on each pump, so a resize needs no case in Handle.
        world.ScreenSize = window.PixelSize;
    }

    /// <summary>
    /// Null means that the world is not told of the key. The letters here are key presses; typed
    /// characters arrive separately, as SDL_EVENT_TEXT_INPUT.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDLK_A => Key.A,
        SDLK_E => Key.E,
        SDLK_Q => Key.Q,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                world.Input.Post(new InputEvent.FocusLost());
                break;
            case SDL_EVENT_MOUSE_MOTION:
                world.Input.Post(new InputEvent.PointerMoved(window.ToPixels(e.motion.x, e.motion.y)));
                break;
            // The condition covers both the press and the release, so other buttons match no case.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Post(new InputEvent.PointerButton(window.ToPixels(e.button.x, e.button.y), e.button.down));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                world.Input.Post(new InputEvent.Wheel(e.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                world.Input.Post(new InputEvent.TextTyped(text));
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        // Alt counts only with the main Return key, not with the keypad's Enter.
        var isFullScreenKey = e.key == SDLK_F11 || (e.key == SDLK_RETURN && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
        if (isFullScreenKey && e.down)
        {
            // A held key sends repeated presses, which would flip the window back and forth. They
            // are swallowed here and do not reach the world as Enter.
            if (!e.repeat) window.ToggleFullScreen();
        }
        else if (ToKey(e.key) is { } key && (!e.repeat || window.TakesText))
        {
            // While text is taken, repeats pass, so a held Backspace goes on deleting; otherwise a
            // held key is one press.
            world.Input.Post(new InputEvent.KeyChanged(key, e.down));
        }
    }

    private void SetMinimised(bool isMinimised)
    {
        // Restoring and maximising both lead here, so the world is paused or resumed only when the
        // state really changes.
        if (isMinimised == IsMinimised) return;
        IsMinimised = isMinimised;
        world.SetPaused(isMinimised);
    }
}

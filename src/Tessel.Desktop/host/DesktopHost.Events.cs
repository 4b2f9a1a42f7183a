/*
 * Empties SDL's event queue before each frame and turns what it finds into changes of the host,
 * the window and the engine's input. Each event goes first through TakeWindowEvent, which handles
 * quitting, focus, minimising and a changed window. The pause is then worked out from the two
 * flags, and only after that may TakeInput see the same event. Input is therefore filtered by the
 * pause as it stands after the event, not before it.
 */
using static SDL.SDL_EventType;

namespace Tessel.Desktop;

// From the system's events to the engine's input and its pause.
sealed partial class DesktopHost
{
    // Only a focus that was lost counts: with no window manager a window never gets one, and must still run.
    bool _hasLostFocus, _isMinimised;

    unsafe void TakeEvents()
    {
        for (SDL_Event happening; SDL_PollEvent(&happening);)
        {
            TakeWindowEvent(happening.Type);
            // Worked out from both flags each time, so a window that is restored while its focus
            // is still lost stays paused.
            Runtime.SetPaused(_hasLostFocus || _isMinimised);
            // A release is kept even so, or a button that was held would stay down.
            if (!Runtime.IsPaused || happening.Type == SDL_EVENT_MOUSE_BUTTON_UP)
                TakeInput(happening);
        }
    }

    void TakeWindowEvent(SDL_EventType kind)
    {
        switch (kind)
        {
            case SDL_EVENT_QUIT:
                Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hasLostFocus = kind == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = kind == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Refit only measures the window and drops the canvas; the next Draw asks for a
                // new one.
                _window.Refit();
                Renderer.Invalidate();
                break;
        }
    }

    void TakeInput(SDL_Event happening)
    {
        var (input, button) = (Runtime.Input, happening.button);
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(_window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A press counts only inside the game's screen. Motion and releases are passed on
                // from the bars too, so a drag that leaves the screen can still end.
                if (_window.ToScreen(button.x, button.y) is var point && new Rect(Vector2.Zero, ScreenSize).Contains(point))
                    input.Press(point);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(_window.ToScreen(button.x, button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happening.wheel.y);
                break;
            // Holding Escape counts once, whereas a held Backspace types again with each repeat.
            case SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_ESCAPE && !happening.key.repeat:
                input.PressBackKey();
                break;
            case SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_BACKSPACE:
                input.Type("\b");
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
        }
    }
}

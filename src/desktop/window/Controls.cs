using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Tamblewick.Desktop;

/// <summary>Says what the mouse and the keyboard did in the engine's terms. The left button is the finger.</summary>
static class Controls
{
    public static InputEvent? Translate(in SDL_Event happening, Window window) => happening switch
    {
        { Type: SDL_EVENT_MOUSE_MOTION, motion: var mouse } => new InputEvent.Move(window.ToScreen(mouse.x, mouse.y)),
        { Type: SDL_EVENT_MOUSE_BUTTON_DOWN, button: { Button: SDLButton.SDL_BUTTON_LEFT } mouse } =>
            new InputEvent.Press(window.ToScreen(mouse.x, mouse.y)),
        { Type: SDL_EVENT_MOUSE_BUTTON_UP, button: { Button: SDLButton.SDL_BUTTON_LEFT } mouse } =>
            new InputEvent.Release(window.ToScreen(mouse.x, mouse.y)),
        { Type: SDL_EVENT_MOUSE_WHEEL, wheel: var wheel } => new InputEvent.Wheel(window.ToScreen(wheel.mouse_x, wheel.mouse_y), wheel.y),
        { Type: SDL_EVENT_KEY_DOWN } when KeyOf(happening.key) is { } key => new InputEvent.KeyPress(key, happening.key.repeat),
        { Type: SDL_EVENT_KEY_UP } when KeyOf(happening.key) is { } key => new InputEvent.KeyRelease(key),
        { Type: SDL_EVENT_TEXT_INPUT } => new InputEvent.Typed(happening.text.GetText() ?? ""),
        { Type: SDL_EVENT_TEXT_EDITING } => new InputEvent.Composing(happening.edit.GetText() ?? ""),
        _ => null,
    };

    /// <summary>F11 and Alt+Enter, which the window answers itself.</summary>
    public static bool SwitchesFullScreen(in SDL_Event happening) =>
        happening.Type == SDL_EVENT_KEY_DOWN && !happening.key.repeat
        && (happening.key.key == SDLK_F11
            || happening.key.key is SDLK_RETURN or SDLK_KP_ENTER && (happening.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    // WASD by where the keys lie, so that a hand on another layout finds them where a hand on this one would.
    static Key? KeyOf(in SDL_KeyboardEvent key) => key.scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        _ => key.key switch
        {
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_ESCAPE => Key.Escape,
            _ => null,
        },
    };
}

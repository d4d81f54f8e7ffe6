/*
 * Drains SDL's event queue into the game's input queue, in the order the events happened.
 * ReadEvents first brings the screen's shape and SDL's text input up to date, handles quitting and
 * the full-screen key itself, and hands the rest to Translate, which drops what the game has no
 * use for. Keys pass through KeyOf and are remembered by scancode until they come up; pointer
 * events pass through Pointer, which turns window coordinates into the game's screen.
 */
using SDL;
using static SDL.SDL3;

namespace Velkor.Desktop;

public sealed unsafe partial class GameWindow
{
    // A key comes up as what it went down as, even if the layout has changed or a text field has taken the focus since.
    readonly Dictionary<SDL_Scancode, Key> wentDownAs = [];

    /// <summary>Passes what the player has done since the last call on to the game's input queue.</summary>
    public void ReadEvents()
    {
        _ = ScreenFit.Of(SizeInPixels.Width, SizeInPixels.Height);
        // SDL sends text events only while text input is active, so it follows the game's typing
        // state, and is called only when the two differ. A field focused by an event read below
        // takes effect here on the next call.
        if (Input.IsTyping != SDL_TextInputActive(window))
            _ = Input.IsTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                World.Quit();
            else if (IsF11(happened))
                SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
            else if (Translate(happened) is { } input)
                Input.Queue(input);
        }
    }

    /// <summary>
    /// The repeat arm must come first, or a held key would overwrite what it went down as. If the
    /// key at W, labelled Z, goes down as W and a text field then takes the focus, its release is
    /// still W. A release with no recorded press gives the default Key.
    /// </summary>
    InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.repeat => new(InputKind.KeyRepeat, KeyOf(e.key)),
        SDL_EventType.SDL_EVENT_KEY_DOWN => new(InputKind.KeyDown, wentDownAs[e.key.scancode] = KeyOf(e.key)),
        SDL_EventType.SDL_EVENT_KEY_UP => new(InputKind.KeyUp, wentDownAs.GetValueOrDefault(e.key.scancode)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => Pointer(InputKind.PointerMove, e.motion.x, e.motion.y),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(e.button) => Pointer(InputKind.PointerDown, e.button.x, e.button.y),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(e.button) => Pointer(InputKind.PointerUp, e.button.x, e.button.y),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            Pointer(InputKind.Wheel, e.wheel.mouse_x, e.wheel.mouse_y) with { Amount = e.wheel.y - e.wheel.x },
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new(InputKind.FocusGained),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.FocusLost),
        _ => null,
    };

    InputEvent Pointer(InputKind kind, float x, float y)
    {
        var (width, height) = SizeInPixels;
        // SDL reports the mouse in window units while the fit is in pixels: at a density of 2,
        // (100, 50) becomes (200, 100) before it is mapped.
        return new(kind, Position: ScreenFit.Of(width, height).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window)));
    }

    /// <summary>
    /// Repeats are left out so that holding the key switches only once.
    /// </summary>
    static bool IsF11(SDL_Event e) =>
        e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat;

    static bool IsLeft(SDL_MouseButtonEvent click) => click.Button == SDLButton.SDL_BUTTON_LEFT;

    // The driving keys are a shape under the left hand, whatever is printed on them. All others go by their labels.
    static Key KeyOf(SDL_KeyboardEvent stroke) => stroke.scancode switch
    {
        _ when Input.IsTyping => KeyLabelled(stroke.key),
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        _ => KeyLabelled(stroke.key),
    };

    /// <summary>
    /// Letters map by offset, C being Key.A + 2, so Key must keep A to Z consecutive and in order.
    /// </summary>
    static Key KeyLabelled(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_LGUI => Key.LeftCtrl,
        SDL_Keycode.SDLK_RCTRL or SDL_Keycode.SDLK_RGUI => Key.RightCtrl,
        _ => Key.None,
    };
}

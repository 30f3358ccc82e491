/*
 * Take receives the events that FrameLoop does not handle itself, converts positions and keys, and
 * feeds them to the input queue; events that match no case are dropped. FollowTextFocus runs once
 * a frame and keeps SDL's text input in step with the focused field. The two share _textArea,
 * which also tells Take whether a held key may repeat.
 */
using SDL;
using static SDL.SDL3;

namespace Gorvindle.Desktop;

/// <summary>Turns SDL's mouse, key and text events into the engine's.</summary>
internal sealed unsafe class InputTranslator(InputQueue input, GameWindow window)
{
    /// <summary>
    /// Where the input method was last told that the text field is; null while nothing is being typed.
    /// </summary>
    private Rect? _textArea;

    public void Take(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(ToWorld(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(ToWorld(happening.button.x, happening.button.y));
                break;
            // The state is a mask of the held buttons, so plain hovering is not passed on.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when happening.motion.state != 0:
                input.Move(ToWorld(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The wheel event's own x and y are scroll amounts, so the pointer's position
                // comes from mouse_x and mouse_y.
                input.Wheel(ToWorld(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(happening.edit.GetText() ?? "");
                break;

            // A held key repeats only in a text field.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when (!happening.key.repeat || _textArea is not null)
                && ToKey(happening.key.key) is { } key:
                input.PressKey(key, ToModifiers(happening.key.mod));
                break;
        }
    }

    /// <summary>
    /// Shows the system's input method beside the field that has the focus, and hides it when none has.
    /// </summary>
    public void FollowTextFocus()
    {
        // Null when nothing has the focus. Comparing the whole rectangle also catches a field that
        // moves or changes size while it keeps the focus.
        var area = Keyboard.Focus?.Node.WorldRect;
        if (area == _textArea)
        {
            return;
        }

        _textArea = area;
        if (area is not { } field)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // SDL expects window units, so pixels are divided by the density, the reverse of ToWorld:
        // at density 2, pixel (300, 200) becomes (150, 100).
        var corner = window.Viewport.ToPixel(new Vector2(field.X, field.Top)) / window.Density;
        var size = field.Size * window.Viewport.PixelsPerUnit / window.Density;
        var rect = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        // The area is set before text input starts, so that the input method can open in the right
        // place.
        SDL_SetTextInputArea(window.Handle, &rect, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// Letters and function keys are mapped by their distance from the first of their run, so Key
    /// must keep A to Z and F1 to F12 in unbroken order: SDLK_C lies 2 after SDLK_A and gives Key.A
    /// + 2. Null means a key without a counterpart, which Take then ignores.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_GRAVE => Key.BackQuote,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_PAUSE => Key.Pause,
        SDL_Keycode.SDLK_APPLICATION or SDL_Keycode.SDLK_MENU => Key.Menu,
        _ => null,
    };

    /// <summary>
    /// Ctrl and the GUI key both count as Command. The masks cover the left and right keys, and
    /// other modifiers, such as Alt, are left out.
    /// </summary>
    private static KeyModifiers ToModifiers(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Command : 0);

    /// <summary>
    /// Events arrive in window units but the viewport works in pixels, so the density is applied
    /// first: at density 2, (150, 100) is pixel (300, 200).
    /// </summary>
    private Vector2 ToWorld(float x, float y) => window.Viewport.ToWorld(new Vector2(x, y) * window.Density);
}

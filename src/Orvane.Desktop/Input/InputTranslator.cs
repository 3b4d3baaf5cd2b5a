/*
 * Maps one SDL event at a time to at most one game event, and gives null for those the game has no
 * use for. FrameSize and WindowSize must be set before pointer events are translated, since
 * positions are scaled by them. Two things are remembered between calls: which finger holds which
 * pointer id, and the last pull of the stick. Losing focus, losing a gamepad and a cancelled touch
 * all end in LetGo.
 */
using static SDL.SDL_EventType;

namespace Orvane.Desktop;

/// <summary>Turns the window's events into the game's.</summary>
sealed class InputTranslator
{
    // A finger's place in this list, counted from 1, is its pointer id.
    readonly List<SDL_FingerID?> fingers = [];
    /// <summary>
    /// An axis event tells of one axis only, so the other is kept here to report both together.
    /// </summary>
    Vector2 stick;

    /// <summary>The size of the drawn frame in pixels.</summary>
    public Vector2 FrameSize { get; set; }

    /// <summary>The size of the window in the units that mouse events come in.</summary>
    public Vector2 WindowSize { get; set; }

    public InputEvent? Translate(in SDL_Event happening) => happening.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(InputState.Mouse, InFrame(happening.motion.x, happening.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => FromMouse(happening.button),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(InFrame(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y),
        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => FromFinger(happening.tfinger),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => FromKeyboard(happening.key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(happening.text.GetText() ?? ""),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP => FromKey(KeyMap.Of(happening.gbutton.Button), happening.gbutton.down),
        SDL_EVENT_GAMEPAD_AXIS_MOTION => FromAxis(happening.gaxis),
        SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_GAMEPAD_REMOVED => LetGo(),
        _ => null,
    };

    /// <summary>
    /// Ctrl or GUI with V becomes typed text from the clipboard in place of a key press, and again
    /// on each key repeat. The release of V still goes through FromKey.
    /// </summary>
    static InputEvent? FromKeyboard(SDL_KeyboardEvent key)
    {
        var isPaste = key.down && key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return isPaste ? new InputEvent.TextTyped(SDL_GetClipboardText() ?? "") : FromKey(KeyMap.Of(key.scancode), key.down, key.repeat);
    }

    static InputEvent? FromKey(Key? key, bool isDown, bool isRepeat = false) =>
        key is not { } known ? null : isDown ? new InputEvent.KeyDown(known, isRepeat) : new InputEvent.KeyUp(known);

    /// <summary>
    /// In an 800-wide window with a 1600-wide frame, x = 400 becomes 800. WindowSize must not be
    /// zero.
    /// </summary>
    Vector2 InFrame(float x, float y) => new Vector2(x, y) * FrameSize / WindowSize;

    InputEvent? FromMouse(SDL_MouseButtonEvent mouse)
    {
        if (mouse.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)) return null;
        var button = mouse.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Primary : PointerButton.Secondary;
        var position = InFrame(mouse.x, mouse.y);
        return mouse.down
            ? new InputEvent.PointerDown(InputState.Mouse, position, button)
            : new InputEvent.PointerUp(InputState.Mouse, position, button);
    }

    InputEvent? FromFinger(SDL_TouchFingerEvent touch)
    {
        // SDL gives touches as shares of the window from 0 to 1, so WindowSize plays no part.
        var position = new Vector2(touch.x, touch.y) * FrameSize;
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            // The lowest free place is taken, and the list grows only when there is none. If
            // fingers 1 and 2 are down and 1 lifts, the next finger gets id 1 while the other
            // keeps 2.
            if (!fingers.Contains(null)) fingers.Add(null);
            var free = fingers.IndexOf(null);
            fingers[free] = touch.fingerID;
            return new InputEvent.PointerDown(free + 1, position);
        }

        var place = fingers.IndexOf(touch.fingerID);
        // A finger whose press was not recorded, or has already ended, is ignored.
        if (place < 0) return null;
        if (touch.type == SDL_EVENT_FINGER_MOTION) return new InputEvent.PointerMove(place + 1, position);
        // Freed for a lift and a cancel alike, so the id can be used again.
        fingers[place] = null;
        // The system cancels a touch that it takes for a palm or for a gesture of its own, and that must not count as a tap.
        return touch.type == SDL_EVENT_FINGER_UP ? new InputEvent.PointerUp(place + 1, position) : LetGo();
    }

    InputEvent.Stick? FromAxis(SDL_GamepadAxisEvent axis)
    {
        // A short reaches -32768 but only 32767, so a full pull to the negative side would come
        // out just past -1.
        var pull = MathF.Max(-1, (float)axis.value / short.MaxValue);
        // SDL counts the vertical axis downwards, so Y is negated to make up positive.
        if (axis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX) stick.X = pull;
        else if (axis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY) stick.Y = -pull;
        else return null;
        return new InputEvent.Stick(stick);
    }

    InputEvent.FocusLost LetGo()
    {
        // Without this, the next event from one axis would bring back the old pull of the other.
        stick = Vector2.Zero;
        return new InputEvent.FocusLost();
    }
}

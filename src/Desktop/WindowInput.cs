/*
 * Turns SDL's pending events into calls on the host and its input queue. Poll drains them and
 * Handle picks the call for each, with finger events going through Touch. Mouse and finger
 * positions both pass through OnScreen, so the queue gets them in one coordinate system.
 */
using OrmitGames.Desktop.Rendering;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace OrmitGames.Desktop;

/// <summary>Passes a window's events on to a host. They are queued, so a click shorter than a picture still arrives.</summary>
sealed class WindowInput(GlWindow window, Host host)
{
    const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    readonly InputQueue queue = Host.Get<InputQueue>();
    /// <summary>
    /// The constructor throws on a repeated code, so each Key needs a name that SDL resolves to a
    /// different one. The keypad's Enter is added afterwards as a second code for the same Key.
    /// </summary>
    readonly Dictionary<SDL_Keycode, Key> keys = new(Enum.GetValues<Key>().Select(key => KeyValuePair.Create(CodeOf(key), key)))
    {
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
    };

    /// <summary>Must be said before the window is made.</summary>
    public static void SetHints()
    {
        // Otherwise SDL would also report a finger as a mouse, and one tap would press twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The click that brings the window to the front also counts as a press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        // While a button is held, the pointer is followed out of the window, and its release there is heard.
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
    }

    public unsafe void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    /// <summary>
    /// SDL knows this key as "Return" and would not find "Enter".
    /// </summary>
    static SDL_Keycode CodeOf(Key key) => SDL_GetKeyFromName(key == Key.Enter ? "Return" : key.ToString());

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                queue.Move(OnScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Press(OnScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Release(OnScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger);
                break;
            // Stands before the general key case, which would otherwise take V if it is one of the
            // keys. Line breaks become spaces, so pasted text arrives as one line.
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_V && (happened.key.mod & ShortcutKeys) != 0:
                queue.Type(Host.Find<IClipboard>()?.Text.ReplaceLineEndings(" ") ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when keys.TryGetValue(happened.key.key, out var key):
                queue.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP when keys.TryGetValue(happened.key.key, out var key):
                queue.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                queue.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                host.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Keys let go while another window has the focus are not reported here, and would
                // seem held for ever.
                queue.ReleaseAll();
                host.SetFocus(false);
                break;
            case SDL_EVENT_LOW_MEMORY:
                host.ReportLowMemory();
                break;
            case SDL_EVENT_QUIT:
                host.RequestQuit();
                break;
        }
    }

    void Touch(in SDL_TouchFingerEvent touch)
    {
        // A touch pad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        var (width, height) = window.Size;
        // SDL gives touches as shares of the window: 0.5 across a width of 1280 is 640. Adding 1
        // keeps finger 0 apart from the mouse.
        var (position, pointer) = (OnScreen(touch.x * width, touch.y * height), InputQueue.Mouse + 1 + (long)touch.fingerID);
        // A cancelled touch ends in Release too, so no pointer stays down.
        if (touch.type == SDL_EVENT_FINGER_DOWN) queue.Press(position, pointer);
        else if (touch.type == SDL_EVENT_FINGER_MOTION) queue.Move(position, pointer);
        else queue.Release(position, pointer);
    }

    Vector2 OnScreen(float x, float y)
    {
        var (width, height) = window.Size;
        return PictureFit.Of(width, height).ToScreen(new(x, y));
    }
}

/*
 * Passes the events that GameLoop does not handle itself on to InputQueue, at most one call for
 * each. Positions go through GameWindow.ToScreen, which takes the window's own units, so touch
 * positions are scaled to them first. The only state kept between events is the last accepted left
 * press, with which IsEcho compares the next one. An event that matches no case is dropped.
 */
using SDL;
using Vellisco.Engine.Input;
using static SDL.SDL3;

namespace Vellisco.Desktop.Windowing;

/// <summary>Turns the system's mouse, touch and key events into the engine's.</summary>
internal sealed class InputTranslator(GameWindow window)
{
    /// <summary>
    /// Negative, so that it never equals a finger's id, which IdOf masks to zero or above.
    /// </summary>
    private const int MouseId = -1;

    /// <summary>Far quicker than any hand can click twice.</summary>
    private const ulong EchoNanoseconds = 50_000_000;

    private SDL_MouseButtonEvent lastPress;

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT && !IsEcho(e.button):
                // Only an accepted press is remembered, so an echo does not extend the wait: after
                // a press at 0 ms and its echo at 40 ms, one at 60 ms in the same place counts.
                lastPress = e.button;
                InputQueue.PointerDown(MouseId, At(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                InputQueue.PointerUp(MouseId, At(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMove(MouseId, At(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                InputQueue.Wheel(At(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                InputQueue.PointerDown(IdOf(e.tfinger), At(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                InputQueue.PointerMove(IdOf(e.tfinger), At(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                InputQueue.PointerUp(IdOf(e.tfinger), At(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // The call names no finger, so one cancelled touch is not singled out.
                InputQueue.CancelAll();
                break;

            // A held Escape must not back out of one screen after another.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                InputQueue.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private static int IdOf(in SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);

    /// <summary>
    /// Letters map by their distance from A, so C gives Key.A + 2, which relies on Key keeping its
    /// letters in the same unbroken order. Null makes Translate ignore the key.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_GRAVE => Key.Backquote,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    /// <summary>Under some X11 window managers an instant click, such as a touchpad's tap, arrives twice. It must not buy twice.</summary>
    private bool IsEcho(in SDL_MouseButtonEvent press) =>
        press.timestamp - lastPress.timestamp < EchoNanoseconds && (press.x, press.y) == (lastPress.x, lastPress.y);

    private Vector2 At(float x, float y) => window.ToScreen(new(x, y));

    /// <summary>
    /// SDL gives a finger's place as a fraction of the window: 0.5 across a window 800 units wide
    /// becomes 400 before ToScreen.
    /// </summary>
    private Vector2 At(in SDL_TouchFingerEvent finger) => window.ToScreen(new Vector2(finger.x, finger.y) * window.Size);
}

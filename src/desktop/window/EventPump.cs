/*
 * Takes events from SDL's queue and turns them into the game's input. Poll empties the queue once
 * a frame, and Wait blocks for a single event while the window is minimised; both pass it to
 * Handle, which deals with quitting and window changes itself and sends the rest through
 * Translate. What Translate recognises is pushed to the world and counted in Inputs, from which
 * the host tells whether the player did anything since the last frame.
 */
using System.Runtime.InteropServices;
using SDL;
using TarnGame.Engine;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Dovecrest.Desktop;

/// <summary>Turns the desktop's events into those of a phone: the left button is a finger, Esc and the right button are back.</summary>
sealed unsafe class EventPump(GameWindow window, World world, Action quit)
{
    /// <summary>
    /// Stands for the mouse among the pointer ids, where fingers carry SDL's own.
    /// </summary>
    const long kMOUSE = -1;

    /// <summary>
    /// Set by the left button only. Motion counts just while it is held, since a finger that
    /// doesn't touch has no position.
    /// </summary>
    bool m_IsHeld;

    /// <summary>How many touches, keys and wheel turns came in.</summary>
    public long Inputs { get; private set; }

    /// <summary>Safe on any thread, and wakes a minimised game.</summary>
    public static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        // Cancelling the signal keeps the process alive to quit in order. If the event can't be
        // queued, the signal is left to end the process as usual.
        signal.Cancel = SDL_PushEvent(&quit);
    }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Handles one event only, so that the caller's loop can check after each whether the window is
    /// back or the game should quit.
    /// </summary>
    public void Wait()
    {
        SDL_Event next;
        if (SDL_WaitEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Shift+Left gives Left with shift set, and Ctrl+V or Cmd+V gives Paste. A plain V gives null
    /// here, and its letter arrives as a text input event instead.
    /// </summary>
    static InputEvent? Key(SDL_KeyboardEvent key)
    {
        var shift = (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        var command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        EditKey? edit = key.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_TAB => EditKey.Tab,
            SDL_Keycode.SDLK_V when command => EditKey.Paste,
            SDL_Keycode.SDLK_C when command => EditKey.Copy,
            SDL_Keycode.SDLK_X when command => EditKey.Cut,
            SDL_Keycode.SDLK_A when command => EditKey.SelectAll,
            _ => null,
        };
        // A held Esc goes back once, not through screen after screen. Editing keys do repeat.
        if (key.key == SDL_Keycode.SDLK_ESCAPE)
            return key.repeat ? null : new InputEvent.Back();
        return edit is { } pressed ? new InputEvent.Edit(pressed, shift) : null;
    }

    void Handle(in SDL_Event e)
    {
        if (e.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            quit();
        else if (e.Type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
            window.Resize();
        else if (e.Type is SDL_EVENT_WINDOW_EXPOSED)
            window.LoseSurface();
        else if (Translate(e) is { } input)
        {
            world.Input.Push(input);
            Inputs++;
        }
    }

    /// <summary>
    /// Null means that the game has no use for the event, as with the middle button. A cancelled
    /// finger counts as lifted, or it would stay down for good. Both wheel axes become one number:
    /// y 1 gives 1, and x 1 gives -1.
    /// </summary>
    InputEvent? Translate(in SDL_Event e) =>
        e.Type switch
        {
            SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_RIGHT => new InputEvent.Back(),
            SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT => Mouse(
                PointerAction.Down,
                e.button.x,
                e.button.y
            ),
            SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT => Mouse(
                PointerAction.Up,
                e.button.x,
                e.button.y
            ),
            SDL_EVENT_MOUSE_MOTION when m_IsHeld => Mouse(PointerAction.Move, e.motion.x, e.motion.y),
            SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(
                window.ToDesign(e.wheel.mouse_x, e.wheel.mouse_y),
                e.wheel.y - e.wheel.x
            ),
            SDL_EVENT_FINGER_DOWN => Finger(PointerAction.Down, e.tfinger),
            SDL_EVENT_FINGER_MOTION => Finger(PointerAction.Move, e.tfinger),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(PointerAction.Up, e.tfinger),
            SDL_EVENT_KEY_DOWN => Key(e.key),
            SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(e.text.GetText() ?? ""),
            SDL_EVENT_TEXT_EDITING => new InputEvent.Composing(e.edit.GetText() ?? ""),
            _ => null,
        };

    InputEvent.Pointer Mouse(PointerAction action, float x, float y)
    {
        m_IsHeld = action != PointerAction.Up;
        return new(action, window.ToDesign(x, y), kMOUSE);
    }

    /// <summary>
    /// SDL gives fingers as fractions of the window from 0 to 1, but the mouse in window
    /// coordinates, hence the different conversion.
    /// </summary>
    InputEvent.Pointer Finger(PointerAction action, SDL_TouchFingerEvent finger) =>
        new(action, window.FractionToDesign(finger.x, finger.y), (long)finger.fingerID);
}

/*
 * Turns SDL events into calls on the engine's input queue, with mouse and touch driving one shared
 * pointer. Handle picks the event's kind, and MoveMouse and Touch convert its position to window
 * pixels counted upwards from the bottom edge. Touch and Lift keep the table of fingers and the
 * pointer finger in step, and hand the queue a fresh list after each change.
 */
namespace Tarnwright.Desktop;

/// <summary>Turns the window's mouse, touch and key events into the engine's input.</summary>
internal sealed class InputEvents(GameWindow window, InputQueue input)
{
    /// <summary>
    /// In order of touching: a finger that moves is written over its own entry and keeps its place.
    /// </summary>
    private readonly OrderedDictionary<SDL_FingerID, Vector2> _fingers = [];

    /// <summary>The finger that acts as the pointer: the one that touched an empty screen.</summary>
    private SDL_FingerID? _pointerFinger;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveMouse(happened.button.x, happened.button.y);
                SetPressed(happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Lift(happened.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>For when the lifting of the fingers will not be reported.</summary>
    public void ForgetFingers()
    {
        // Each Lift removes the first entry, so the loop ends, and lifting the pointer finger also
        // releases the press.
        while (_fingers.Count > 0)
            Lift(_fingers.GetAt(0).Key);
    }

    /// <summary>
    /// At density 2 in a window 1200 pixels high, a mouse y of 100 becomes 1200 - 200 = 1000.
    /// </summary>
    private void MoveMouse(float x, float y) =>
        input.MoveTo(new Vector2(x * window.PixelDensity, window.PixelSize.Y - y * window.PixelDensity));

    private void SetPressed(bool isDown)
    {
        if (isDown)
            input.Press();
        else
            input.Release();
    }

    private void Touch(in SDL_TouchFingerEvent touch)
    {
        // Read before the finger is stored, or no finger would ever count as the first.
        var isFirst = _fingers.Count == 0;
        // SDL reports touches as fractions of the window from its top left: (0.25, 0.25) in
        // 800x600 pixels becomes (200, 450).
        var point = _fingers[touch.fingerID] = new Vector2(touch.x, 1 - touch.y) * window.PixelSize;
        input.SetFingers([.. _fingers.Values]);
        if (isFirst)
            _pointerFinger = touch.fingerID;
        if (touch.fingerID == _pointerFinger)
            input.MoveTo(point);
        // Pressed only after the move, so that the press lands where the finger is.
        if (isFirst)
            input.Press();
    }

    private void Lift(SDL_FingerID finger)
    {
        _fingers.Remove(finger);
        input.SetFingers([.. _fingers.Values]);
        // Other fingers come and go without ending the press. A finger already forgotten ends here
        // too, since no pointer finger is left to match.
        if (finger != _pointerFinger)
            return;
        _pointerFinger = null;
        input.Release();
    }

    private void Press(in SDL_KeyboardEvent key)
    {
        switch (key.key)
        {
            case SDL_Keycode.SDLK_BACKSPACE:
                input.PressKey(Key.Backspace);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.PressKey(Key.Enter);
                break;
            // Key repeats are left out, or holding the key would flip the window back and forth.
            case SDL_Keycode.SDLK_F11 when !key.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_Keycode.SDLK_F12 when !key.repeat:
                input.PressKey(Key.F12);
                break;
        }
    }
}

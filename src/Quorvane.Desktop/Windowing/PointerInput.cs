/*
 * Converts mouse and touch events into the game's pixels and reports them as numbered fingers.
 * Layout supplies the conversion and has to be set again whenever the window changes size. The
 * mouse has a fixed number, while a touch holds a slot in an array from its press to its release.
 * Presses count only inside the column, but what began there is followed outside it.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Turns the mouse into finger 0, and the touches of a touch screen into fingers 1 to 10.</summary>
internal sealed class PointerInput
{
    private const int MouseFinger = 0;

    /// <summary>
    /// Null marks a free slot. The index plus one is the finger's number, which stays the same
    /// while the touch lasts.
    /// </summary>
    private readonly (SDL_TouchID Device, SDL_FingerID Finger)?[] touches = new (SDL_TouchID, SDL_FingerID)?[10];

    public ColumnLayout Layout { get; set; }

    /// <summary>SDL also makes mouse events of touches and touches of the mouse; those echoes are left out.</summary>
    public void Report(in SDL_Event happening, InputState input)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION when happening.motion.which != SDL_TOUCH_MOUSEID:
                input.MousePosition = Layout.FromPoint(happening.motion.x, happening.motion.y);
                input.FingerMove(MouseFinger, input.MousePosition);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when happening.button.which != SDL_TOUCH_MOUSEID:
                ReportButton(happening.button, input);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN
            or SDL_EVENT_FINGER_MOTION
            or SDL_EVENT_FINGER_UP
            or SDL_EVENT_FINGER_CANCELED when happening.tfinger.touchID != SDL_MOUSE_TOUCHID:
                ReportTouch(happening.tfinger, input);
                break;
        }
    }

    private void ReportButton(in SDL_MouseButtonEvent button, InputState input)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        input.MousePosition = Layout.FromPoint(button.x, button.y);
        // A release is reported wherever it happens, so a drag that ends outside the column does
        // not leave the finger down.
        if (button.type == SDL_EVENT_MOUSE_BUTTON_UP)
            input.FingerUp(MouseFinger, input.MousePosition);
        else if (Layout.Contains(input.MousePosition))
            input.FingerDown(MouseFinger, input.MousePosition);
    }

    private void ReportTouch(in SDL_TouchFingerEvent touch, InputState input)
    {
        // Touches come as shares of the window from 0 to 1, unlike the mouse, which comes in the
        // desktop's units.
        Vector2 position = Layout.FromShare(touch.x, touch.y);
        int slot = SlotOf((touch.touchID, touch.fingerID));
        // Only a new press inside the column may claim a free slot. A touch that began outside, or
        // an eleventh at once, finds none, and its later events are passed over.
        if (slot < 0 && touch.type == SDL_EVENT_FINGER_DOWN && Layout.Contains(position))
            slot = SlotOf(null);
        if (slot < 0)
            return;

        // An ended touch frees its slot here; the local slot still gives the number for the last
        // report.
        touches[slot] = touch.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED
            ? null
            : (touch.touchID, touch.fingerID);
        int finger = slot + 1;
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            input.FingerDown(finger, position);
        else if (touch.type == SDL_EVENT_FINGER_MOTION)
            input.FingerMove(finger, position);
        else if (touch.type == SDL_EVENT_FINGER_UP)
            input.FingerUp(finger, position);
        else
            input.FingerCancel(finger, position);
    }

    /// <summary>
    /// Gives the first match or -1; asked for null, it finds the lowest free slot.
    /// </summary>
    private int SlotOf((SDL_TouchID, SDL_FingerID)? touch) => Array.IndexOf(touches, touch);
}

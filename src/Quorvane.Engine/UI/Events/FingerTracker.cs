/*
 * Follows each finger from touch to lift and sends what it does to the handlers under it. Process
 * gives a touch that begins an event in the down list, and Follow refreshes its position and hit
 * before it presses, drags or releases. Press settles the targets that later steps send to, so a
 * drag keeps reaching the object it started on. Release takes the event out of the list and keeps
 * it for a later finger.
 */
namespace Quorvane.Engine;

/// <summary>Turns this frame's fingers and wheel into presses, clicks, drags and scrolls.</summary>
internal sealed class FingerTracker
{
    /// <summary>How far a finger may slip before it drags, as a share of the screen's height.</summary>
    private const float DragThreshold = 0.008f;

    private readonly List<PointerEvent> down = [];
    /// <summary>
    /// Lifted events wait here to be reused, so a handler that holds on to one after its release
    /// may see it become another finger.
    /// </summary>
    private readonly Stack<PointerEvent> spare = [];
    private readonly PointerEvent wheel = new();

    public PointerEvent? Find(int fingerId)
    {
        foreach (PointerEvent pointer in down)
            if (pointer.PointerId == fingerId)
                return pointer;
        return null;
    }

    public void Process(EventSystem events)
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                down.Add((spare.TryPop(out PointerEvent? used) ? used : new()).StartAfresh(touch));
            // After CancelAll a finger still on the screen is no longer found, and is ignored
            // until it touches anew.
            if (Find(touch.FingerId) is { } pointer)
                Follow(pointer, touch, events);
        }
        if (Input.Wheel != Vector2.Zero)
            Scroll(events);
    }

    public void CancelAll()
    {
        while (down.Count > 0)
            Release(down[^1], canClick: false);
    }

    private static void Press(PointerEvent pointer, EventSystem events)
    {
        SceneObject? hit = pointer.CurrentHit?.SceneObject;
        // A press on nothing gives null here, which is not true either, so it also ends the
        // editing.
        if (events.Focused is { } field && hit?.Transform.IsChildOf(field.Transform) != true)
            field.EndEditing();

        pointer.PressHit = pointer.CurrentHit;
        pointer.ClickTarget = EventSystem.FindHandler<IPointerClickHandler>(hit);
        // Falling back to the click target lets an object without a down handler still be told by
        // EndPress that the press is over.
        pointer.Pressed = EventSystem.FindHandler<IPointerDownHandler>(hit) ?? pointer.ClickTarget;
        pointer.DragTarget = EventSystem.FindHandler<IDragHandler>(hit);
        EventSystem.Send<IPointerDownHandler>(
            pointer.Pressed,
            pointer,
            static (handler, e) => handler.OnPointerDown(e)
        );
        EventSystem.Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnPotentialDrag(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
        {
            // On a screen 1000 pixels high the threshold is 8 pixels: a slip of 7 is still a
            // press, and 8 starts the drag.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Screen.Height)
                return;
            pointer.IsDragging = true;
            pointer.CancelClick();
            // When one object takes both press and drag, it stays pressed until the finger lifts.
            if (pointer.Pressed != pointer.DragTarget)
                EndPress(pointer);
            EventSystem.Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }
        EventSystem.Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private static void EndPress(PointerEvent pointer)
    {
        EventSystem.Send<IPointerUpHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        pointer.Pressed = null;
    }

    private void Follow(PointerEvent pointer, Touch touch, EventSystem events)
    {
        (pointer.Position, pointer.Delta) = (touch.Position, touch.Delta);
        pointer.CurrentHit = events.TopHitAt(touch.Position);
        EventSystem.UpdateHover(pointer);
        if (touch.Phase == TouchPhase.Began)
            Press(pointer, events);
        else if (pointer.DragTarget is not null && touch.Delta != Vector2.Zero)
            Drag(pointer);
        // Not part of the chain above, because a touch may begin and lift in one frame and then
        // needs both steps.
        if (touch.HasLifted)
            Release(pointer, canClick: touch.Phase == TouchPhase.Ended);
    }

    private void Release(PointerEvent pointer, bool canClick)
    {
        // False if a handler called CancelAll earlier in the same Follow; pushing the event to
        // spare twice would give it to two fingers.
        bool wasDown = down.Remove(pointer);
        EndPress(pointer);
        if (
            canClick
            && pointer.ClickTarget == EventSystem.FindHandler<IPointerClickHandler>(pointer.CurrentHit?.SceneObject)
        )
            EventSystem.Click(pointer.ClickTarget, pointer);
        if (pointer.IsDragging)
            EventSystem.Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnEndDrag(e));
        // The hit is cleared only after the click test has used it, and before the hover update,
        // which then finds the pointer over nothing.
        pointer.CurrentHit = null;
        EventSystem.UpdateHover(pointer);
        if (wasDown)
            spare.Push(pointer);
    }

    private void Scroll(EventSystem events)
    {
        (wheel.Position, wheel.ScrollDelta) = (Input.MousePosition, Input.Wheel);
        wheel.CurrentHit = events.TopHitAt(wheel.Position);
        SceneObject? target = EventSystem.FindHandler<IScrollHandler>(wheel.CurrentHit?.SceneObject);
        EventSystem.Send<IScrollHandler>(target, wheel, static (handler, e) => handler.OnScroll(e));
    }
}

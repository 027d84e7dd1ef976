/*
 * Passes a press on to registered listeners. OnPointerDown keeps the press in a field and starts
 * the listener group, which comes back through ListenerGroupResponse for a listener to be told.
 */
namespace Quorvane.Core;

/// <summary>Tells its listeners when a finger lands on its object.</summary>
public sealed class PointerDownEvent
    : SceneComponent,
        IPointerDownHandler,
        IEvent<IPointerDownEventListener>,
        IListenerGroupResponse<IPointerDownEventListener>
{
    private readonly ListenerGroup<IPointerDownEventListener> listeners;
    private PointerEvent? eventData;

    public PointerDownEvent() => listeners = new(this);

    public void OnPointerDown(PointerEvent pointer)
    {
        // Set before iterating, because the response receives only the listener and takes the
        // press from here.
        eventData = pointer;
        listeners.Iterate(this);
    }

    public void RegisterListener(IPointerDownEventListener listener) => listeners.Add(listener);

    public void UnregisterListener(IPointerDownEventListener listener) => listeners.Remove(listener);

    /// <summary>
    /// Relies on a press having been stored, as eventData is null until the first one.
    /// </summary>
    public void ListenerGroupResponse(IPointerDownEventListener listener) =>
        listener.OnPointerDownEvent(this, eventData!);
}

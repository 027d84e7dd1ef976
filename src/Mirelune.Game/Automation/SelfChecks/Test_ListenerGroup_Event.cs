/*
 * Passes an event on to its listeners through a listener group. Raise starts the pass with this
 * object as the responder, and ListenerGroupResponse turns the group's call for each listener into
 * EventOccurred.
 */
namespace Mirelune;

/// <summary>The notifier of the listener group's self-check.</summary>
public sealed class Test_ListenerGroup_Event
    : SceneComponent,
        IEvent<ITestListenerGroupEventListener>,
        IListenerGroupResponse<ITestListenerGroupEventListener>
{
    private ListenerGroup<ITestListenerGroupEventListener> listeners;

    public Test_ListenerGroup_Event() => listeners = new(this);

    public void Raise() => listeners.Iterate(this);

    public void RegisterListener(ITestListenerGroupEventListener listener) => listeners.Add(listener);

    public void UnregisterListener(ITestListenerGroupEventListener listener) => listeners.Remove(listener);

    public void ListenerGroupResponse(ITestListenerGroupEventListener listener) => listener.EventOccurred(this);

    /// <summary>
    /// A new group replaces the one from the constructor, so listeners must register after enabling
    /// or they are dropped.
    /// </summary>
    protected override void OnEnable() => listeners = new(this);
}

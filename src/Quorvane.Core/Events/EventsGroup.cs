namespace Quorvane.Core;

/// <summary>One listener and the sources that it joins and leaves together.</summary>
public sealed class EventsGroup<T>
{
    private readonly List<IEvent<T>> registeredEvents = [];
    private readonly T listener;

    public EventsGroup(T listener, params IEnumerable<IEvent<T>?>? events)
    {
        this.listener = listener;
        foreach (IEvent<T>? source in events ?? [])
            AddEvent(source);
    }

    /// <summary>Remembers a source, without registering with it.</summary>
    public void AddEvent(IEvent<T>? source)
    {
        if (source is not null && !registeredEvents.Contains(source))
            registeredEvents.Add(source);
    }

    /// <summary>Forgets a source, without unregistering from it.</summary>
    public void RemoveEvent(IEvent<T>? source)
    {
        if (source is not null)
            registeredEvents.Remove(source);
    }

    public void RegisterAllEvents()
    {
        foreach (IEvent<T> source in registeredEvents)
            source.RegisterListener(listener);
    }

    public void UnregisterAllEvents()
    {
        foreach (IEvent<T> source in registeredEvents)
            source.UnregisterListener(listener);
    }
}

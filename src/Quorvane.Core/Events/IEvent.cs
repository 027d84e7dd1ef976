namespace Quorvane.Core;

/// <summary>A source of notifications that listeners can join and leave.</summary>
public interface IEvent<T>
{
    void RegisterListener(T listener);

    void UnregisterListener(T listener);
}

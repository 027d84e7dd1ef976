namespace Quorvane.Core;

/// <summary>Calls that wait for an outside service. When that never starts, the oldest make way for the newest.</summary>
internal sealed class BoundedQueue<T>
{
    public const int Capacity = 1000;

    private readonly Queue<T> items = [];

    public int Count => items.Count;

    public void Add(T item)
    {
        if (items.Count == Capacity)
            items.Dequeue();
        items.Enqueue(item);
    }

    /// <summary>Empties the queue, and answers what it held in order.</summary>
    public T[] TakeAll()
    {
        T[] all = [.. items];
        items.Clear();
        return all;
    }
}

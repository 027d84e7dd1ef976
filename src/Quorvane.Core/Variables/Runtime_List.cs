namespace Quorvane.Core;

/// <summary>An event whose payload is a list. It starts empty in every run and is never saved.</summary>
public abstract class Runtime_List<T> : Variable<T>
{
    public List<T> Items { get; private set; } = [];

    public void AddAndRaise(T item)
    {
        Items.Add(item);
        Raise();
    }

    public void AddAndRaiseIfNotContains(T item)
    {
        if (!Items.Contains(item))
            AddAndRaise(item);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Items.Clear();
    }

    protected override void OnCopied() => Items = [];
}

namespace Quorvane.Core;

/// <summary>One shared value, which raises itself when it changes and is then saved if it is part of the save.</summary>
public abstract class Variable<T> : GameEvent
{
    private T current = default!;

    public T Value
    {
        get => current;
        set
        {
            if (Compare(current, value))
                return;
            current = value;

            // Before the asset is enabled this is its authored value, which is no news to anyone.
            if (!IsEnabled)
                return;
            Raise();
            Service_LoadSave.Provider?.SaveGameIfSaveable(this);
        }
    }

    /// <summary>Exact equality, by which NaN equals NaN.</summary>
    public bool Compare(T x, T y) => EqualityComparer<T>.Default.Equals(x, y);

    public override string LogMessage(string message) => $"{message} - {Value}";
}

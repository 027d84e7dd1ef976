namespace Quorvane.Core;

/// <summary>A field of a saved record, written as text under its name.</summary>
public abstract class NamedPrimitive(string name)
{
    public string Name => name;

    public abstract string ValueToString();

    /// <summary>A text that does not parse gives false or 0, and the answer false; no text at all is no fault.</summary>
    public abstract bool StringToValue(string? text);
}

/// <inheritdoc cref="NamedPrimitive"/>
public abstract class NamedPrimitive<T>(string name) : NamedPrimitive(name)
    where T : struct, IEquatable<T>
{
    public T Value { get; set; }

    public bool Equals(T value) => Value.Equals(value);

    public override string ValueToString() => FormattableString.Invariant($"{Value}");

    public bool DidPassTest(T expected)
    {
        if (Equals(expected))
            return true;
        Logging.Log($"{Name} - Expected {expected} Actual {Value}", Logging.LogType.Error);
        return false;
    }
}

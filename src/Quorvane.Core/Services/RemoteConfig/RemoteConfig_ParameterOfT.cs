/*
 * Holds a default and a current value; subclasses write the current one from the adapter, and its
 * setter passes each write on to Variable.
 */
namespace Quorvane.Core;

/// <summary>A remote value of one type, which is its default until one arrives.</summary>
public abstract class RemoteConfig_Parameter<T>(T initialValue) : RemoteConfig_Parameter
{
    /// <summary>Mirrors the current value.</summary>
    public Variable<T>? Variable { get; init; }

    public T DefaultValue
    {
        get;
        set
        {
            field = value;
            // While a remote value exists, a new default is only stored and the current value
            // stays.
            if (!HasRemoteValue())
                CurrentValue = value;
        }
    } = initialValue;

    public T CurrentValue
    {
        get;
        set
        {
            field = value;
            Variable?.Value = value;
        }
    } = initialValue;

    public bool HasRemoteValue() => IsEnabled && Service_RemoteConfig.Provider?.HasRemoteValue(this) == true;

    public override string Description() => $"Parameter Value - {SyncName} - {CurrentValue}";

    protected override void OnEnable()
    {
        Variable?.Enable();
        // Property initializers bypass the setters, so Variable needs this assignment to receive
        // the default.
        CurrentValue = DefaultValue;
    }
}

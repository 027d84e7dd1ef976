namespace Quorvane.Core;

/// <summary>The registry slot of one service interface. An empty slot is normal for an optional service.</summary>
public abstract class Service<T>
    where T : class
{
    private static readonly Lock Gate = new();
    private static T? provider;

    public static T? Provider
    {
        get => provider;
        set
        {
            lock (Gate)
            {
                if (value is not null && provider is not null && provider != value)
                    Logging.Log("Provider Set Multiple Times", Logging.LogType.Error);
                if (value is not null)
                    Stage.Local<Lease>();
                provider = value;
            }
        }
    }

    /// <summary>The provider of a service that the caller cannot do without.</summary>
    public static T Required =>
        provider ?? throw new InvalidOperationException($"No service provides {typeof(T).Name}.");

    /// <summary>Empties the slot when its game ends, however it ends, so that the next game starts clean.</summary>
    private sealed class Lease : IDisposable
    {
        public void Dispose() => provider = null;
    }
}

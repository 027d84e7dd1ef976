/*
 * Brings together two events that may come in either order: SetAdapter delivers the adapter and
 * InitTask gives the turn to start. Whichever comes second calls Initialize on the adapter, which
 * reports back through AdapterDidInitialize.
 */
namespace Quorvane.Core;

/// <summary>A service that starts its adapter once it has both the adapter and its turn, in either order.</summary>
public abstract class ServiceWithAdapter<TAdapter, TConfig>
    : ServiceBehaviour<TConfig>,
        IStartupTask,
        IServiceWithAdapter<TAdapter>
    where TAdapter : class, IServiceAdapter
    where TConfig : CommonObject
{
    private bool startRequested;
    private bool adapterDidInitialize;

    protected TAdapter? Adapter { get; private set; }

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Adapter))]
    public bool IsReady() => startRequested && Adapter is not null && adapterDidInitialize;

    /// <summary>Green when ready and red until then, for development displays.</summary>
    public Color ReadyColor() => IsReady() ? InspectorColors.Green : InspectorColors.Red;

    public virtual void SetAdapter(TAdapter? adapter)
    {
        Adapter = adapter;
        if (adapter is null)
            return;
        // An adapter that comes before its turn is just stored, and InitTask initializes it later.
        if (startRequested)
            adapter.Initialize();
        AdapterWasSet();
    }

    public virtual void InitTask()
    {
        if (Adapter is null)
            Logging.Log(this, "Adapter Not Set", Logging.LogType.Error);
        // Recorded even without an adapter, so that one set later still starts. It precedes
        // Initialize so that an adapter answering at once finds IsReady true.
        startRequested = true;
        Adapter?.Initialize();
    }

    public virtual bool InitCompleted() => adapterDidInitialize;

    public virtual void AdapterDidInitialize(TAdapter adapter)
    {
        adapterDidInitialize = true;
        AdapterDidInitialize();
    }

    protected virtual void AdapterWasSet() { }

    protected abstract void AdapterDidInitialize();
}

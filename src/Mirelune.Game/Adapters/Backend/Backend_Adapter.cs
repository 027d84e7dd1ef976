/*
 * Ties a service adapter to the shared Backend_Connection. RegisterAdapter must run first: it
 * finds the connection and, only if there is one, gives the adapter to its service. Initialize
 * then joins the connection's listeners, and DidInitialize reports ready once the start has
 * succeeded.
 */
namespace Mirelune;

/// <summary>An adapter that is ready once the shared start has succeeded.</summary>
public abstract class Backend_Adapter<TAdapter> : ServiceAdapter, IServiceAdapter, IBackendConnectionListener
    where TAdapter : class, IServiceAdapter
{
    private Backend_Connection? connection;

    protected abstract IServiceWithAdapter<TAdapter>? Service { get; }

    /// <summary>
    /// The derived class must itself implement TAdapter, or this cast throws.
    /// </summary>
    private TAdapter Self => (TAdapter)(IServiceAdapter)this;

    public override bool IsDebugging() => Debug || Service?.IsDebugging() == true;

    public override void RegisterAdapter()
    {
        connection = Application.Scenes.FindAll<Backend_Connection>().FirstOrDefault();
        if (connection is not null)
            Service?.SetAdapter(Self);
    }

    /// <summary>
    /// If the shared start has already succeeded, DidInitialize runs inside this call.
    /// </summary>
    public void Initialize() => connection?.RegisterListener(this);

    public virtual void DidInitialize() => Service?.AdapterDidInitialize(Self);

    protected override void OnDisable()
    {
        connection?.UnregisterListener(this);
        Service?.SetAdapter(null);
    }
}

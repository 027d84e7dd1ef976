/*
 * Sends links out through the adapter and fans an opened link's payload out to the registered
 * listeners. An incoming payload is stored in a field, then the listener group calls back once per
 * listener, and each callback hands over the stored text.
 */
namespace Quorvane.Core;

/// <summary>Shares links through its adapter, and tells its listeners what an opened link carried.</summary>
public sealed class ServiceProvider_Links
    : ServiceWithAdapter<ILinksAdapter, Config_Links>,
        IService_Links,
        IListenerGroupResponse<ILinksListener>
{
    private readonly ListenerGroup<ILinksListener> listeners;
    /// <summary>
    /// Carries the payload to ListenerGroupResponse, whose only argument is the listener; it must
    /// therefore be set before Iterate.
    /// </summary>
    private string received = "";

    public ServiceProvider_Links() => listeners = new(this);

    public override string ConfigNameSuffix() => "Links";

    public override void MyEnable() => Service_Links.Provider = this;

    public void RegisterListener(ILinksListener listener) => listeners.Add(listener);

    public void UnregisterListener(ILinksListener listener) => listeners.Remove(listener);

    public void SendLink(LinkData data)
    {
        // A link sent before the adapter is ready is dropped, not queued.
        if (IsReady())
            Adapter.SendLink(data);
    }

    public void DidReceiveJsonString(ILinksAdapter adapter, string jsonString)
    {
        DebugLog($"Adapter Did Receive Json String{jsonString}");
        received = jsonString;
        listeners.Iterate(this);
    }

    public void ListenerGroupResponse(ILinksListener listener) => listener.LinksDidReceiveJsonString(received);

    protected override void AdapterDidInitialize() => DebugLog("Adapter Did Initialize");

    protected override void OnDisable() => Service_Links.Provider = null;
}

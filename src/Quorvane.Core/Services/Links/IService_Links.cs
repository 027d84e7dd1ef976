namespace Quorvane.Core;

/// <summary>Shares links, and announces what an opened link carried.</summary>
public interface IService_Links : IStartupTask, IServiceWithAdapter<ILinksAdapter>
{
    void SendLink(LinkData data);
    void DidReceiveJsonString(ILinksAdapter adapter, string jsonString);
    void RegisterListener(ILinksListener listener);
    void UnregisterListener(ILinksListener listener);
}

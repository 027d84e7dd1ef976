namespace Quorvane.Core;

/// <summary>The link service's view of whatever makes and shares links.</summary>
public interface ILinksAdapter : IServiceAdapter
{
    void SendLink(LinkData data);
}

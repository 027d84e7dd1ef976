namespace Quorvane.Core;

/// <summary>The link service's view of whatever makes and shares links.</summary>
public interface ILinksAdapter
{
    void SendLink(LinkData data);
}

namespace Quorvane.Core;

/// <summary>Hears the payload of every opened link.</summary>
public interface ILinksListener
{
    void LinksDidReceiveJsonString(string jsonString);
}

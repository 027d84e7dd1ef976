namespace Quorvane.Outside;

/// <summary>Makes and opens links. Everything is reported on the main thread.</summary>
public interface ILinkSession
{
    /// <summary>
    /// A link was opened, or the session failed: a JSON object of "callbackId" with either "error" or "params", which
    /// holds the "shareableObject".
    /// </summary>
    event Action<string>? MessageReceived;
    event Action<LinkRefusal>? Refused;

    void Start(LinkSessionSettings settings, string callbackId);

    /// <summary>Reports what has arrived since the last call.</summary>
    void Poll();
    void Share(SharedObject shared, string message);
}

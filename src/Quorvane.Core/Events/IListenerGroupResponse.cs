namespace Quorvane.Core;

/// <summary>The notifier's half of a pass: it tells one listener whatever it has to tell.</summary>
public interface IListenerGroupResponse<T>
{
    void ListenerGroupResponse(T listener);
}

namespace Quorvane.Core;

/// <summary>Hears every window's four announcements: will and did display, then will and did dismiss.</summary>
public interface IServiceListener_Modal
{
    enum EventType
    {
        WillDisplay,
        WillDismiss,
        DidDisplay,
        DidDismiss,
    }

    void ModalServiceResponse(Modal_Window window, EventType type);
}

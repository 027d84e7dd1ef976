/*
 * Tells listeners which content's screen is moving, both before and after each move.
 */
namespace Quorvane.Core;

/// <summary>Hears screens arrive and leave.</summary>
public interface IServiceListener_Navigation
{
    enum EventType
    {
        WillDisplay,
        WillDismiss,
        DidDisplay,
        DidDismiss,
    }

    void NavigationEvent(Screen_Content content, EventType type);
}

namespace Quorvane.Core;

/// <summary>Hears that an action was clicked, and later that it was performed.</summary>
public interface IButtonActionListener
{
    enum EventType
    {
        DidClick,
        DidPerformAction,
    }

    void ButtonActionEvent(ButtonAction buttonAction, EventType type);
}

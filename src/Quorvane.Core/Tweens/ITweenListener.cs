namespace Quorvane.Core;

/// <summary>Hears how a play goes. It may start, stop or give back the very tween that is calling.</summary>
public interface ITweenListener
{
    enum EventType
    {
        DidStart,
        DidChange,
        DidRepeat,
        DidComplete,
    }

    void TweenResponse(ITween tween, EventType eventType);
}

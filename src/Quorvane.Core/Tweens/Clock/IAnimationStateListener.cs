namespace Quorvane.Core;

/// <summary>The owner of an <see cref="Animation_State"/>.</summary>
public interface IAnimationStateListener
{
    void SetElapsed(Animation_Direction direction, float elapsed);

    void EventResponse(Animation_EventType eventType);
}

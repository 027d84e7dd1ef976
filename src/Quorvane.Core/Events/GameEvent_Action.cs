namespace Quorvane.Core;

/// <summary>An authored raise of an event.</summary>
public sealed class GameEvent_Action
{
    public required GameEvent GameEvent { get; init; }

    public void Raise() => GameEvent.Raise();
}

namespace Quorvane.Core;

/// <summary>How a run of an animation's clock has ended.</summary>
public enum Animation_EventType
{
    DidRepeat,
    DidComplete,
}

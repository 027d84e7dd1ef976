namespace Quorvane.Engine;

/// <summary>What a finger did since the last frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

namespace Quorvane.Core;

/// <summary>Whether an animation's clock runs.</summary>
public enum Animation_Status
{
    Stopped,
    Playing,
    Paused,
}

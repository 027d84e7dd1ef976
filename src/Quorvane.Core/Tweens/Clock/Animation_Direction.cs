namespace Quorvane.Core;

/// <summary>The way in which an animation runs through its time.</summary>
public enum Animation_Direction
{
    Forward,
    Backward,
}

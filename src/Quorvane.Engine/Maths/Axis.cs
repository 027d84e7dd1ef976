namespace Quorvane.Engine;

/// <summary>One of the two directions of the canvas; also the index of its component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

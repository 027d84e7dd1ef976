namespace Quorvane.Core;

/// <summary>The axis along which a list scrolls.</summary>
public enum Direction
{
    Vertical,
    Horizontal,

    /// <summary>Laid out like a horizontal list, but fixed.</summary>
    None,
}

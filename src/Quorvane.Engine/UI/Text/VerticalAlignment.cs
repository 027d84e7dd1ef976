namespace Quorvane.Engine;

/// <summary>Where a text lies in the height of its rectangle.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}

namespace Quorvane.Engine;

/// <summary>Where the lines of a text lie across its rectangle.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}

namespace Quorvane.Core;

/// <summary>A place across the width of something.</summary>
public enum Alignment
{
    Left,
    Right,
    Center,
}

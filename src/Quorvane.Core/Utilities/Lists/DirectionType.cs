namespace Quorvane.Core;

/// <summary>The way to step through a list.</summary>
public enum DirectionType
{
    Backwards,
    Forwards,
}

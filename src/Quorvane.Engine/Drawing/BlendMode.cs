namespace Quorvane.Engine;

/// <summary>How a surface meets what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Transparent,
    Additive,
}

namespace Quorvane.Core;

/// <summary>Whether a brush paints or stamps.</summary>
public enum BrushType
{
    Brush,
    Decal,
}

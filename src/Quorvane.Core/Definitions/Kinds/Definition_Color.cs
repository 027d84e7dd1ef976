namespace Quorvane.Core;

/// <summary>A plain colour to choose.</summary>
public sealed class Definition_Color : Definition
{
    public Color Color { get; set; }
}

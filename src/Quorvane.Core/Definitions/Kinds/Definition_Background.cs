namespace Quorvane.Core;

/// <summary>A background colour to choose.</summary>
public sealed class Definition_Background : Definition
{
    public Color Color { get; set; }
}

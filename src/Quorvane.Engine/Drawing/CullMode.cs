namespace Quorvane.Engine;

/// <summary>Which side of a triangle is left out.</summary>
public enum CullMode
{
    Back,
    Front,
    None,
}

namespace Quorvane.Desktop;

/// <summary>The locations of the inputs that every vertex shader is given.</summary>
internal static class VertexInput
{
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint Tangent = 2;
    public const uint Uv = 3;
    public const uint Color = 4;
    public const uint DetailUv = 5;

    /// <summary>The first of the four that the instance's matrix takes.</summary>
    public const uint Model = 6;
}

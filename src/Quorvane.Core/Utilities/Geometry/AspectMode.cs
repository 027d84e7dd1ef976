namespace Quorvane.Core;

/// <summary>How a picture that keeps its shape is sized to an area.</summary>
public enum AspectMode
{
    AspectFit,
    AspectFill,
}

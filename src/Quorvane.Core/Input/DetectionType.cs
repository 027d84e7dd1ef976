namespace Quorvane.Core;

/// <summary>Which touches an input layer takes, by where they began.</summary>
public enum DetectionType
{
    World,
    Canvas,
    Any,
}

namespace Quorvane.Core;

/// <summary>A length that is either fixed or a share, 0 to 1, of an area's width or height.</summary>
public record struct PercentDimension(float Dimension, PercentDimension.DimensionType Type = default)
{
    public enum DimensionType
    {
        Absolute,
        PercentOfWidth,
        PercentOfHeight,
    }

    public static implicit operator PercentDimension(float length) => new(length);

    public static PercentDimension OfWidth(float share) => new(share, DimensionType.PercentOfWidth);

    public readonly float Amount(Vector2 size) =>
        Type switch
        {
            DimensionType.PercentOfWidth => Dimension * size.X,
            DimensionType.PercentOfHeight => Dimension * size.Y,
            _ => Dimension,
        };
}

namespace Quorvane.Core;

/// <summary>The colours in which development displays show a state.</summary>
public static class InspectorColors
{
    public static Color Green => new(0, 1, 0.5f);
    public static Color Orange => new(1, 0.5f, 0.25f);
    public static Color Red => new(1, 0, 0.25f);
    public static Color Gray => new(0.65f, 0.65f, 0.65f);
    public static Color Blue => new(0.4f, 0.4f, 1);
    public static Color Cyan => new(0, 1, 1);
}

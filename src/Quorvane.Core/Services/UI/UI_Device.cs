/*
 * Carries one reference device's measurements, whose methods return the stored numbers unconverted
 * because they are already in pixels.
 */
namespace Quorvane.Core;

/// <summary>A reference device, measured in pixels.</summary>
public sealed record UI_Device(
    string Name,
    string Inches,
    Vector2Int Pixels,
    int StatusBar,
    int SafeAreaTop,
    int SafeAreaBottom,
    int BannerHeight
)
{
    public int SafeAreaTop_Pixels() => SafeAreaTop;

    public int SafeAreaBottom_Pixels() => SafeAreaBottom;

    public int BannerHeight_Pixels() => BannerHeight;
}

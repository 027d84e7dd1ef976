namespace Quorvane.Core;

/// <summary>The height that an adaptive banner would have on a phone with a given screen.</summary>
public static class SimulatedBanner
{
    private const float MinHeightInPoints = 50;
    private const float HeightPerWidth = 0.15625f;
    private const float MaxShareOfHeight = 0.15f;

    public static int HeightFor(Vector2Int pixels)
    {
        if (UI_Scene.Device(pixels) is { } device)
            return device.BannerHeight;

        float least = ScreenDimensions.ConvertPointsToPixels(MinHeightInPoints);
        float byWidth = pixels.X * HeightPerWidth;
        return (int)MathF.Round(byWidth < least ? least : Math.Min(byWidth, pixels.Y * MaxShareOfHeight));
    }
}

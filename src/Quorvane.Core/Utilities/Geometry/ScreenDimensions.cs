/*
 * Scales lengths by the screen's density or its native scale, both read afresh at each call. At
 * 320 dots per inch, 100 pixels are 50 dp; at a native scale of 2 they are 50 points.
 */
namespace Quorvane.Core;

/// <summary>Converts between pixels, density-independent units and points.</summary>
public static class ScreenDimensions
{
    private const float DpPerInch = 160;

    private static float PixelsPerPoint => NativeScreenScale.MainScreenNativeScale();

    public static float ConvertPixelsToDp(float pixels) => pixels * DpPerInch / Screen.Dpi;

    public static float ConvertDpToPixels(float dp) => Screen.Dpi * dp / DpPerInch;

    public static float ScreenHeightInDp() => ConvertPixelsToDp(Screen.Height);

    public static float ConvertPixelsToPoints(float pixels) => pixels / PixelsPerPoint;

    public static float ConvertPointsToPixels(float points) => PixelsPerPoint * points;

    public static float ScreenHeightInPoints() => ConvertPixelsToPoints(Screen.Height);
}

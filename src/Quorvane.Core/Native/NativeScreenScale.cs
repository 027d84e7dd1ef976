namespace Quorvane.Core;

/// <summary>How many pixels make a point. The host measures everything in pixels, so a point is one of them.</summary>
public static class NativeScreenScale
{
    public static float MainScreenScale() => 1;

    public static float MainScreenNativeScale() => 1;
}

namespace Quorvane.Engine;

/// <summary>How much smaller than it is stored a picture is read, for the size that it is shown at.</summary>
public static class PictureScale
{
    /// <summary>A JPEG file can be read at a half, a quarter or an eighth of its size, each quicker than the last.</summary>
    public const int MostShrink = 8;

    /// <summary>
    /// The largest of 1, 2, 4 and 8 that the stored size can be divided by and still cover the shown size, in pixels,
    /// so that the picture is never enlarged: 1 when the shown size is unknown.
    /// </summary>
    public static int Shrink(Vector2Int stored, Vector2 shown)
    {
        if (!(shown.X > 0 && shown.Y > 0))
            return 1;
        int shrink = 1;
        while (shrink < MostShrink && stored.X / (shrink * 2f) >= shown.X && stored.Y / (shrink * 2f) >= shown.Y)
            shrink *= 2;
        return shrink;
    }
}

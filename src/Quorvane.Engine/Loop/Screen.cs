namespace Quorvane.Engine;

/// <summary>The pixels that the game draws on; the origin is at the bottom left.</summary>
public static class Screen
{
    /// <summary>Never less than one pixel each way, so that ratios stay finite.</summary>
    public static Vector2Int Size
    {
        get
        {
            Vector2Int size = Stage.Current.Host.Window.Size;
            return new(Math.Max(size.X, 1), Math.Max(size.Y, 1));
        }
    }

    public static int Width => Size.X;
    public static int Height => Size.Y;
    public static float Dpi => Stage.Current.Host.Window.Dpi;

    /// <summary>The part of the screen that nothing of the system covers.</summary>
    public static Rect SafeArea => Stage.Current.Host.Window.SafeArea ?? new(Vector2.Zero, Size);

    /// <summary>
    /// Laid over whatever a window that is wider than the game shows beside it, so that a dim over the game reaches
    /// from edge to edge. Clear until it is set.
    /// </summary>
    public static Color Veil
    {
        get => Stage.Local<Beside>().Veil;
        set => Stage.Local<Beside>().Veil = value;
    }

    private sealed class Beside
    {
        public Color Veil { get; set; }
    }
}

namespace Quorvane.Desktop;

/// <summary>Where the game's column lies in its window.</summary>
/// <param name="Density">Pixels for each of the desktop's units.</param>
internal readonly record struct ColumnLayout(Vector2Int Window, int Width, float Density)
{
    /// <summary>A window may be this much wider than the layout before the game stops filling it.</summary>
    private const float WidthTolerance = 1.06f;

    /// <summary>The part of a window that a game laid out for an aspect takes.</summary>
    public static Vector2Int SizeIn(Vector2Int window, float aspect) =>
        new(Math.Min(window.X, Maths.CeilToInt(window.Y * aspect * WidthTolerance)), window.Y);

    /// <summary>From the desktop's units, measured from the window's top left, to the game's pixels.</summary>
    public Vector2 FromPoint(float x, float y) => FromPixel(new Vector2(x, y) * Density);

    /// <summary>From shares of the window's size, measured from its top left, to the game's pixels.</summary>
    public Vector2 FromShare(float x, float y) => FromPixel(new Vector2(x, y) * Window);

    public bool Contains(Vector2 position) => position.X >= 0 && position.X <= Width;

    private Vector2 FromPixel(Vector2 pixel) => new(pixel.X - (Window.X - Width) / 2, Window.Y - pixel.Y);
}

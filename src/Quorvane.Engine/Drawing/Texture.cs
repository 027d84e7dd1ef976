namespace Quorvane.Engine;

/// <summary>A picture to draw with. Texture coordinates start at its bottom left.</summary>
public sealed class Texture(Bitmap bitmap) : DrawResource
{
    /// <summary>Call <see cref="Apply"/> after changing it.</summary>
    public Bitmap Bitmap => bitmap;

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    /// <summary>Blends between pixels; otherwise the nearest one is taken.</summary>
    public bool Smooth { get; init; } = true;

    public bool Repeats { get; init; }
    public bool Mipmaps { get; init; }

    /// <summary>The rows changed since the renderer last took them, which it resets.</summary>
    public (int First, int End) ChangedRows { get; set; }

    /// <summary>Announces a change by its rows, which spares an atlas a whole upload.</summary>
    public void Apply(int firstRow, int rowCount)
    {
        var (first, end) = ChangedRows;
        ChangedRows =
            first == end
                ? (firstRow, firstRow + rowCount)
                : (Math.Min(first, firstRow), Math.Max(end, firstRow + rowCount));
        MarkChanged();
    }
}

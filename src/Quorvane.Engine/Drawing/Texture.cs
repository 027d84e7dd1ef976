namespace Quorvane.Engine;

/// <summary>
/// A picture to draw with. Texture coordinates start at its bottom left. Most keep their pixels, for the game to read
/// and change; a blank one leaves them to the renderer, and only takes pieces pasted in.
/// </summary>
public sealed class Texture : DrawResource
{
    private readonly Bitmap? bitmap;
    private readonly List<(Bitmap Piece, Vector2Int Origin)> pieces = [];

    public Texture(Bitmap bitmap) => (this.bitmap, Width, Height) = (bitmap, bitmap.Width, bitmap.Height);

    /// <summary>A clear texture whose pixels only the renderer holds, such as an atlas that would otherwise be kept twice.</summary>
    public Texture(Vector2Int size) => (Width, Height) = (size.X, size.Y);

    /// <summary>Call <see cref="Apply"/> after changing it.</summary>
    /// <exception cref="InvalidOperationException">The texture is blank: only the renderer has its pixels.</exception>
    public Bitmap Bitmap => bitmap ?? throw new InvalidOperationException($"{Name} keeps no pixels of its own.");

    /// <summary>Whether <see cref="Bitmap"/> can be read.</summary>
    public bool KeepsPixels => bitmap is not null;

    public int Width { get; }
    public int Height { get; }

    /// <summary>Blends between pixels; otherwise the nearest one is taken.</summary>
    public bool Smooth { get; init; } = true;

    public bool Repeats { get; init; }
    public bool Mipmaps { get; init; }

    /// <summary>The rows changed since the renderer last took them, which it resets.</summary>
    public (int First, int End) ChangedRows { get; set; }

    /// <summary>The pieces pasted into a blank texture since the renderer last took them, which it clears.</summary>
    public List<(Bitmap Piece, Vector2Int Origin)> Pieces => pieces;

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

    /// <summary>Copies a smaller picture in, with its bottom left at a pixel.</summary>
    public void Paste(Bitmap piece, Vector2Int origin)
    {
        if (bitmap is null)
        {
            pieces.Add((piece, origin));
            MarkChanged();
            return;
        }
        bitmap.Paste(piece, origin);
        Apply(origin.Y, piece.Height);
    }
}

using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Moves pixels between Skia, whose rows run from the top, and the engine, whose rows run from the bottom.</summary>
internal static class SkiaBitmaps
{
    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Lets Skia paint on a clear bitmap.</summary>
    public static Bitmap Paint(Vector2Int size, Action<SKCanvas> paint)
    {
        using var painted = new SKBitmap(Format(size.X, size.Y));
        using var canvas = new SKCanvas(painted);
        canvas.Clear();
        paint(canvas);
        return FromSkia(painted);
    }

    public static Bitmap FromSkia(SKBitmap source)
    {
        var bitmap = new Bitmap(source.Width, source.Height);
        CopyFlipped(source.GetPixelSpan(), bitmap.Pixels, source.Width * 4);
        return bitmap;
    }

    public static SKBitmap ToSkia(Bitmap source)
    {
        var bitmap = new SKBitmap(Format(source.Width, source.Height));
        CopyFlipped(source.Pixels, bitmap.GetPixelSpan(), source.Width * 4);
        return bitmap;
    }

    /// <summary>RGBA bytes that are not premultiplied, the top row first.</summary>
    public static unsafe byte[] ToStraightTopDown(Bitmap source)
    {
        using SKBitmap bitmap = ToSkia(source);
        using SKPixmap pixmap = bitmap.PeekPixels();
        var straight = new byte[source.Pixels.Length];
        fixed (byte* pixels = straight)
            pixmap.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), (nint)pixels, bitmap.RowBytes);
        return straight;
    }

    private static void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to, int rowLength)
    {
        for (int start = 0; start < from.Length; start += rowLength)
            from.Slice(start, rowLength).CopyTo(to[(from.Length - start - rowLength)..]);
    }
}

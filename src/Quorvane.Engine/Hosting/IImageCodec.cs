namespace Quorvane.Engine;

/// <summary>Turns pictures into files and back.</summary>
public interface IImageCodec
{
    byte[] EncodePng(Bitmap bitmap);

    byte[] EncodeJpeg(Bitmap bitmap, int quality);

    /// <summary>None when the bytes are no picture.</summary>
    Bitmap? Decode(ReadOnlySpan<byte> file);

    /// <summary>As small as the picture can be read and still cover the given pixels: see <see cref="PictureScale"/>.</summary>
    Bitmap? Decode(ReadOnlySpan<byte> file, Vector2 shown) => Decode(file);

    /// <summary>Draws an SVG document stretched over a bitmap of the given size.</summary>
    Bitmap RasterizeSvg(string svg, Vector2Int size);
}

using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Desktop;

/// <summary>PNG, JPEG and SVG through Skia. Any thread may use it.</summary>
public sealed class SkiaImageCodec : IImageCodec
{
    /// <summary>A third of the default's time, for a slightly larger file.</summary>
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    /// <summary>Loads the SVG library in the background: its first use takes half a second.</summary>
    public void WarmUp() =>
        Task.Run(() =>
            RasterizeSvg(
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2z"/></svg>""",
                new(2, 2)
            )
        );

    public byte[] EncodePng(Bitmap bitmap) => Encode(bitmap, pixels => pixels.Encode(QuickPng));

    public byte[] EncodeJpeg(Bitmap bitmap, int quality) =>
        Encode(bitmap, pixels => pixels.Encode(SKEncodedImageFormat.Jpeg, quality));

    public Bitmap? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        using SKBitmap? decoded = SKBitmap.Decode(codec, SkiaBitmaps.Format(codec.Info.Width, codec.Info.Height));
        return decoded is null ? null : SkiaBitmaps.FromSkia(decoded);
    }

    public Bitmap RasterizeSvg(string svg, Vector2Int size)
    {
        using var document = new SKSvg();
        SKPicture picture = document.FromSvg(svg) ?? throw new FormatException("The text is no SVG document.");
        return SkiaBitmaps.Paint(
            size,
            canvas =>
            {
                canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
    }

    private static byte[] Encode(Bitmap bitmap, Func<SKPixmap, SKData?> encode)
    {
        using SKBitmap source = SkiaBitmaps.ToSkia(bitmap);
        using SKPixmap pixels = source.PeekPixels();
        using SKData file = encode(pixels) ?? throw new InvalidOperationException("The picture could not be encoded.");
        return file.ToArray();
    }
}

using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Desktop;

/// <summary>PNG, JPEG and SVG through Skia. Any thread may use it.</summary>
public sealed class SkiaImageCodec : IImageCodec
{
    /// <summary>A third of the default's time, for a slightly larger file.</summary>
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    /// <summary>Reading a drawing takes far longer than painting it, and each is painted at several sizes.</summary>
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Pictures = [];

    /// <summary>Reads a drawing ahead of its first use. The very first takes half a second, to load the library.</summary>
    public static void Prepare(string svg) => PictureOf(svg);

    public byte[] EncodePng(Bitmap bitmap) => Encode(bitmap, pixels => pixels.Encode(QuickPng));

    public byte[] EncodeJpeg(Bitmap bitmap, int quality) =>
        Encode(bitmap, pixels => pixels.Encode(SKEncodedImageFormat.Jpeg, quality));

    public Bitmap? Decode(ReadOnlySpan<byte> file) => Decode(file, default);

    /// <summary>A JPEG file is read smaller directly, in a fraction of the time; other formats are read whole.</summary>
    public Bitmap? Decode(ReadOnlySpan<byte> file, Vector2 shown)
    {
        using var data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        int shrink = PictureScale.Shrink(new(codec.Info.Width, codec.Info.Height), shown);
        SKSizeI size = shrink == 1 ? codec.Info.Size : codec.GetScaledDimensions(1f / shrink);
        using SKBitmap? decoded = SKBitmap.Decode(codec, SkiaBitmaps.Format(size.Width, size.Height));
        return decoded is null ? null : SkiaBitmaps.FromSkia(decoded);
    }

    public Bitmap RasterizeSvg(string svg, Vector2Int size)
    {
        SKPicture picture = PictureOf(svg);
        return SkiaBitmaps.Paint(
            size,
            canvas =>
            {
                canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
    }

    private static SKPicture PictureOf(string svg) => Pictures.GetOrAdd(svg, static svg => new(() => Read(svg))).Value;

    /// <summary>The document is large and owns its picture, so the picture is recorded once more.</summary>
    private static SKPicture Read(string svg)
    {
        using var document = new SKSvg();
        SKPicture picture = document.FromSvg(svg) ?? throw new FormatException("The text is no SVG document.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private static byte[] Encode(Bitmap bitmap, Func<SKPixmap, SKData?> encode)
    {
        using SKBitmap source = SkiaBitmaps.ToSkia(bitmap);
        using SKPixmap pixels = source.PeekPixels();
        using SKData file = encode(pixels) ?? throw new InvalidOperationException("The picture could not be encoded.");
        return file.ToArray();
    }
}

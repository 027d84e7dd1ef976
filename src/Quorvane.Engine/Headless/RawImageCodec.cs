/*
 * Encoding puts a four-byte header, width then height as little-endian 16-bit numbers, before the
 * pixel bytes, and decoding accepts only a file whose length matches that header.
 */
using System.Buffers.Binary;

namespace Quorvane.Engine;

/// <summary>Stands in for the real formats with a width, a height and the bare pixels. Drawings come out white.</summary>
public sealed class RawImageCodec : IImageCodec
{
    private const int HeaderLength = 4;

    public byte[] EncodePng(Bitmap bitmap)
    {
        byte[] file = [.. new byte[HeaderLength], .. bitmap.Pixels];
        BinaryPrimitives.WriteUInt16LittleEndian(file, (ushort)bitmap.Width);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), (ushort)bitmap.Height);
        return file;
    }

    public byte[] EncodeJpeg(Bitmap bitmap, int quality) => EncodePng(bitmap);

    public Bitmap? Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderLength)
            return null;
        int width = BinaryPrimitives.ReadUInt16LittleEndian(file),
            height = BinaryPrimitives.ReadUInt16LittleEndian(file[2..]);
        // A 2 by 3 picture needs 24 bytes after the header, 28 in all. The long factor keeps the
        // product from overflowing, as two sides of 65535 would in int.
        return file.Length - HeaderLength == 4L * width * height
            ? new(width, height, file[HeaderLength..].ToArray())
            : null;
    }

    public Bitmap RasterizeSvg(string svg, Vector2Int size) => Bitmap.Filled(size, Color.White);
}

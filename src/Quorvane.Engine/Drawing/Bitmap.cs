using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Pixels in memory: premultiplied RGBA bytes, the bottom row first.</summary>
public sealed class Bitmap(int width, int height, byte[] pixels)
{
    public Bitmap(int width, int height)
        : this(width, height, new byte[width * height * 4]) { }

    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels;

    private Span<uint> Words => MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());

    /// <summary>A pixel as it is stored, premultiplied.</summary>
    public Color this[int x, int y]
    {
        get
        {
            ReadOnlySpan<byte> pixel = pixels.AsSpan((y * width + x) * 4, 4);
            return new Color(pixel[0], pixel[1], pixel[2], pixel[3]) * (1 / 255f);
        }
        set => Words[y * width + x] = value.ToRgba32();
    }

    public static Bitmap Filled(Vector2Int size, Color color)
    {
        var bitmap = new Bitmap(size.X, size.Y);
        bitmap.Words.Fill(color.ToRgba32());
        return bitmap;
    }

    /// <summary>Copies another bitmap in; it has to fit.</summary>
    public void Paste(Bitmap source, Vector2Int origin)
    {
        for (int y = 0; y < source.Height; y++)
            source.Words.Slice(y * source.Width, source.Width).CopyTo(Words[((origin.Y + y) * width + origin.X)..]);
    }
}

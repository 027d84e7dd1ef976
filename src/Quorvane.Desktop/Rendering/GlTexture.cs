/*
 * Keeps one GL texture in step with an engine texture, doing the work when it is bound. Bind
 * returns early if the version is unchanged; otherwise it allocates storage the first time and
 * uploads what changed. Textures whose pixels the engine keeps send a range of rows, while the
 * others send queued pieces that are then dropped. GlTarget also uses Allocate for its own
 * texture.
 */
using Silk.NET.OpenGL;
using Texture = Quorvane.Engine.Texture;

namespace Quorvane.Desktop;

/// <summary>A texture's pixels on the graphics card.</summary>
internal sealed unsafe class GlTexture(GL gl, Texture texture) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>Of zeros at a time, when a blank texture is cleared.</summary>
    private const int ClearingBytes = 1 << 19;

    private readonly uint handle = gl.GenTexture();
    /// <summary>
    /// Below zero means that nothing has been allocated or uploaded yet.
    /// </summary>
    private int version = -1;

    /// <summary>Gives the bound texture its size and its way of being sampled.</summary>
    public static void Allocate(GL gl, Vector2Int size, bool smooth = true, bool repeats = false, bool mipmaps = false)
    {
        GLEnum magnify = smooth ? GLEnum.Linear : GLEnum.Nearest;
        GLEnum wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)magnify);
        // GL's default minifying filter expects mipmaps, and a texture without them would be
        // incomplete, so the filter is set either way.
        gl.TexParameter(
            Flat,
            TextureParameterName.TextureMinFilter,
            (int)(mipmaps ? GLEnum.LinearMipmapLinear : magnify)
        );
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexImage2D(
            Flat,
            0,
            InternalFormat.Rgba8,
            (uint)size.X,
            (uint)size.Y,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
    }

    /// <summary>Whether the engine keeps the pixels, to upload again after this copy has been dropped.</summary>
    public bool CanBeMadeAgain => texture.KeepsPixels;

    /// <summary>
    /// Binds to whichever unit is active, so the caller selects the unit first.
    /// </summary>
    public void Bind()
    {
        gl.BindTexture(Flat, handle);
        if (version == texture.Version)
            return;
        // Size, smoothing and wrapping are read only here, so a later version changes pixels
        // alone.
        if (version < 0)
            Allocate(gl, new(texture.Width, texture.Height), texture.Smooth, texture.Repeats, texture.Mipmaps);
        if (texture.KeepsPixels)
            UploadRows(version < 0 ? (0, texture.Height) : texture.ChangedRows);
        else
            UploadPieces(isNew: version < 0);
        // The smaller levels are computed from level 0, so this has to follow the upload.
        if (texture.Mipmaps)
            gl.GenerateMipmap(Flat);
        (version, texture.ChangedRows) = (texture.Version, default);
    }

    /// <summary>
    /// End is exclusive, and a pixel takes 4 bytes. Rows 10 to 14 of a texture 256 wide start at
    /// byte 10240 and cover 4 rows.
    /// </summary>
    private void UploadRows((int First, int End) rows)
    {
        fixed (byte* pixels = texture.Bitmap.Pixels.AsSpan(rows.First * texture.Width * 4))
            Upload(new(0, rows.First), new(texture.Width, rows.End - rows.First), pixels);
    }

    /// <summary>A new texture's pixels are undefined until written, so it is cleared first, a strip at a time.</summary>
    private void UploadPieces(bool isNew)
    {
        if (isNew)
        {
            // At a width of 1024 a row takes 4096 bytes, so a strip has 128 rows, and a height of
            // 300 is cleared as 128, 128 and 44. At least one row is taken, however wide the
            // texture.
            int strip = Math.Min(texture.Height, Math.Max(1, ClearingBytes / (texture.Width * 4)));
            byte[] clear = new byte[strip * texture.Width * 4];
            fixed (byte* pixels = clear)
                for (int row = 0; row < texture.Height; row += strip)
                    Upload(new(0, row), new(texture.Width, Math.Min(strip, texture.Height - row)), pixels);
        }
        // Pieces go up in list order, so a later one wins where they overlap.
        foreach (var (piece, origin) in texture.Pieces)
            fixed (byte* pixels = piece.Pixels)
                Upload(origin, new(piece.Width, piece.Height), pixels);
        texture.Pieces.Clear();
    }

    private void Upload(Vector2Int origin, Vector2Int size, byte* pixels) =>
        gl.TexSubImage2D(
            Flat,
            0,
            origin.X,
            origin.Y,
            (uint)size.X,
            (uint)size.Y,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );

    public void Dispose() => gl.DeleteTexture(handle);
}

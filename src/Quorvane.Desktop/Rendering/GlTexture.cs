using Silk.NET.OpenGL;
using Texture = Quorvane.Engine.Texture;

namespace Quorvane.Desktop;

/// <summary>A texture's pixels on the graphics card.</summary>
internal sealed unsafe class GlTexture(GL gl, Texture texture) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint handle = gl.GenTexture();
    private int version = -1;

    /// <summary>Gives the bound texture its size and its way of being sampled.</summary>
    public static void Allocate(GL gl, Vector2Int size, bool smooth = true, bool repeats = false, bool mipmaps = false)
    {
        GLEnum magnify = smooth ? GLEnum.Linear : GLEnum.Nearest;
        GLEnum wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)magnify);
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

    public void Bind()
    {
        gl.BindTexture(Flat, handle);
        if (version == texture.Version)
            return;
        var (first, end) = version < 0 ? (0, texture.Height) : texture.ChangedRows;
        if (version < 0)
            Allocate(gl, new(texture.Width, texture.Height), texture.Smooth, texture.Repeats, texture.Mipmaps);
        fixed (byte* rows = texture.Bitmap.Pixels.AsSpan(first * texture.Width * 4))
            gl.TexSubImage2D(
                Flat,
                0,
                0,
                first,
                (uint)texture.Width,
                (uint)(end - first),
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                rows
            );
        if (texture.Mipmaps)
            gl.GenerateMipmap(Flat);
        (version, texture.ChangedRows) = (texture.Version, default);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}

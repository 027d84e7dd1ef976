using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>A surface to draw on. With several samples a pixel, it is resolved into its texture when that is read.</summary>
internal sealed unsafe class GlTarget : IDisposable
{
    /// <summary>The most that every GL 3.3 driver offers.</summary>
    public const uint SmoothSamples = 4;

    private readonly GL gl;
    private readonly uint texture;
    private readonly uint resolved;
    private readonly uint drawn;

    /// <summary>With several samples a pixel, the texture that holds them; otherwise the plain one.</summary>
    private readonly uint drawnTexture;
    private readonly List<uint> storage = [];

    public GlTarget(GL gl, Vector2Int size, uint samples = 0)
    {
        this.gl = gl;
        Size = size;
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        GlTexture.Allocate(gl, size);
        drawnTexture = texture;
        drawn = resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
        if (samples > 0)
        {
            drawn = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
            // A texture rather than storage, so that a pass can read a few of the samples without resolving them all.
            drawnTexture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2DMultisample, drawnTexture);
            gl.TexImage2DMultisample(
                TextureTarget.Texture2DMultisample,
                samples,
                InternalFormat.Rgba8,
                (uint)size.X,
                (uint)size.Y,
                true
            );
            gl.FramebufferTexture(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                drawnTexture,
                0
            );
        }
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        Clear(Color.Clear);
    }

    public Vector2Int Size { get; }

    /// <summary>Makes sure that a field holds a target of the given size.</summary>
    public static GlTarget Fit(ref GlTarget? target, GL gl, Vector2Int size, uint samples = 0)
    {
        if (target?.Size == size)
            return target;
        target?.Dispose();
        return target = new(gl, size, samples);
    }

    /// <summary>Directs drawing to the whole of this target.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Binds this target and fills it.</summary>
    public void Clear(Color color)
    {
        Bind();
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void CopyToWindow(int left)
    {
        Resolve();
        Copy(0, left);
    }

    /// <summary>Copies the whole of this target into the bottom left of another.</summary>
    public void CopyTo(GlTarget other)
    {
        Resolve();
        Copy(other.drawn, 0);
    }

    /// <summary>
    /// Draws a part of this target at half its size into the same place, at half the scale, of another of one sample a
    /// pixel, and binds neither.
    /// </summary>
    /// <param name="min">The least pixel of the part, in the other target's pixels.</param>
    /// <param name="max">Beyond the greatest pixel of the part, in the other target's pixels.</param>
    /// <param name="halving">Reads the samples of this target's pixels, if it has several.</param>
    public void HalveInto(GlTarget other, Vector2Int min, Vector2Int max, CoverPass halving)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, other.resolved);
        gl.Viewport(0, 0, (uint)other.Size.X, (uint)other.Size.Y);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(min.X, min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        if (drawn == resolved)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
            gl.BlitFramebuffer(
                2 * min.X,
                2 * min.Y,
                2 * max.X,
                2 * max.Y,
                min.X,
                min.Y,
                max.X,
                max.Y,
                ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Linear
            );
            return;
        }
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, drawnTexture);
        halving.Draw(default);
        gl.BindTexture(TextureTarget.Texture2DMultisample, 0);
    }

    /// <summary>For a target of one sample a pixel, whose texture is what was drawn on.</summary>
    public void BindAsSource(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public Bitmap Read(Vector2Int origin, Vector2Int size)
    {
        Resolve();
        var bitmap = new Bitmap(size.X, size.Y);
        fixed (byte* pixels = bitmap.Pixels)
            gl.ReadPixels(
                origin.X,
                origin.Y,
                (uint)size.X,
                (uint)size.Y,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteRenderbuffers([.. storage]);
        gl.DeleteTexture(texture);
        if (drawnTexture != texture)
            gl.DeleteTexture(drawnTexture);
    }

    private void Resolve()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn);
        if (drawn != resolved)
            Copy(resolved, 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
    }

    private void Copy(uint destination, int left)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(
            0,
            0,
            Size.X,
            Size.Y,
            left,
            0,
            left + Size.X,
            Size.Y,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        const RenderbufferTarget Storage = RenderbufferTarget.Renderbuffer;
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Storage, storage[^1]);
        gl.RenderbufferStorageMultisample(Storage, samples, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Storage, storage[^1]);
    }
}

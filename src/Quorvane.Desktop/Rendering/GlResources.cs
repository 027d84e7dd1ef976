using Silk.NET.OpenGL;
using Shader = Quorvane.Engine.Shader;
using Texture = Quorvane.Engine.Texture;

namespace Quorvane.Desktop;

/// <summary>The graphics card's copies of the engine's resources, made at first use.</summary>
internal sealed class GlResources(GL gl)
{
    /// <summary>
    /// A mesh or texture unused for this many frames is dropped; it would simply be uploaded again. A texture whose
    /// pixels only the graphics card holds stays.
    /// </summary>
    private const int IdleFrames = 1800;

    private readonly Dictionary<DrawResource, (IDisposable Copy, int LastUsed)> copies = [];
    private readonly Texture white = new(Bitmap.Filled(new(1, 1), Color.White));
    private int frame;

    public GlProgram Program(Shader shader) => CopyOf(shader, static (gl, shader) => Compile(gl, shader));

    public GlMesh Mesh(Mesh mesh) => CopyOf(mesh, static (gl, mesh) => new GlMesh(gl, mesh));

    public GlTarget Target(RenderTexture target) =>
        CopyOf(target, static (gl, target) => new GlTarget(gl, target.Size, GlTarget.SmoothSamples));

    public void Bind(Texture? texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        CopyOf(texture ?? white, static (gl, texture) => new GlTexture(gl, texture)).Bind();
    }

    public void Release(DrawResource resource)
    {
        if (copies.Remove(resource, out var entry))
            entry.Copy.Dispose();
    }

    public void EndFrame()
    {
        if (++frame % IdleFrames != 0)
            return;
        foreach (var (resource, (copy, lastUsed)) in copies)
            if (copy is GlMesh or GlTexture { CanBeMadeAgain: true } && frame - lastUsed > IdleFrames)
                Release(resource);
    }

    /// <summary>A shader that this driver refuses is reported, and what wears it is drawn in its plain colour.</summary>
    private static GlProgram Compile(GL gl, Shader shader)
    {
        try
        {
            return new(gl, shader);
        }
        catch (InvalidOperationException refusal) when (Stage.Current.Survives(refusal, shader))
        {
            return new(gl, Shaders.Unlit);
        }
    }

    private TCopy CopyOf<T, TCopy>(T resource, Func<GL, T, TCopy> create)
        where T : DrawResource
        where TCopy : IDisposable
    {
        TCopy copy = copies.TryGetValue(resource, out var entry) ? (TCopy)entry.Copy : create(gl, resource);
        copies[resource] = (copy, frame);
        return copy;
    }
}

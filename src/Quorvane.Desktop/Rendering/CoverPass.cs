using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Runs one of the renderer's own fragment shaders over the whole of the bound target.</summary>
internal sealed class CoverPass(GL gl, GlResources resources, string fragment)
{
    private readonly Engine.Shader shader = ShaderSources.Load("cover", fragment);
    private readonly uint emptyLayout = gl.GenVertexArray();

    /// <param name="lightens">Brightens what is there, the less the brighter it is, instead of replacing it.</param>
    /// <param name="covers">Lays a colour of premultiplied alpha over what is there, instead of replacing it.</param>
    public void Draw(Vector4 settings, GlTarget? source = null, bool lightens = false, bool covers = false)
    {
        source?.BindAsSource();
        resources.Program(shader).Use(settings);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(
            BlendingFactor.One,
            lightens ? BlendingFactor.OneMinusSrcColor
                : covers ? BlendingFactor.OneMinusSrcAlpha
                : BlendingFactor.Zero
        );
        gl.BindVertexArray(emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

/*
 * Draws runs of textured quads out of one vertex buffer and one index buffer. Upload sends a
 * list's vertices and has to come before Draw for that list, since Draw only picks a range of what
 * the buffers hold. Each quad is four vertices and six indices; the index pattern depends on no
 * list, so it is rebuilt only when a list outgrows it.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Draws the flat quads of a list: images and glyphs.</summary>
internal sealed unsafe class QuadPainter
{
    private static readonly Engine.Shader Shader = ShaderSources.Load("quad", "quad");

    private readonly GL gl;
    private readonly GlResources resources;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    /// <summary>
    /// Counted in quads, not in vertices or indices.
    /// </summary>
    private int capacity;

    public QuadPainter(GL gl, GlResources resources)
    {
        (this.gl, this.resources) = (gl, resources);
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so binding the layout later brings the index
        // buffer back too.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(VertexInput.Position, 3, VertexAttribPointerType.Float, 0);
        Describe(VertexInput.Uv, 2, VertexAttribPointerType.Float, sizeof(Vector3));
        Describe(VertexInput.Color, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
    }

    public void Upload(DrawList list)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.QuadVertices, BufferUsageARB.StreamDraw);
        // Grows to twice the need: 400 vertices are 100 quads, and 400 / 2 makes room for 200.
        if (list.QuadVertices.Length / 4 > capacity)
            GrowIndices(list.QuadVertices.Length / 2);
    }

    public void Draw(DrawList list, in DrawCommand command)
    {
        resources.Program(Shader).Use(list);
        resources.Bind(command.Texture, 0);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // This blend takes colours as already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(layout);
        // First and Count are in quads, the offset in bytes: First 2 starts at 2 * 6 * 4 = 48.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)command.Count * 6,
            DrawElementsType.UnsignedInt,
            (void*)(command.First * 6 * sizeof(int))
        );
    }

    private void Describe(uint input, int components, VertexAttribPointerType type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.0.
        bool isBytes = type == VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(input);
        gl.VertexAttribPointer(input, components, type, isBytes, (uint)sizeof(QuadVertex), (void*)offset);
    }

    private void GrowIndices(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 2, 3, 0];
        var indices = new int[quads * 6];
        // Quad 1 gets 4, 5, 6, 6, 7, 4.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        capacity = quads;
    }
}

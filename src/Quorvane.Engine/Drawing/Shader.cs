namespace Quorvane.Engine;

/// <summary>
/// A GLSL 330 program, without its version line. The renderer puts in front of both stages the uniforms
/// <c>u_viewProjection</c>, <c>u_view</c>, <c>u_cameraPosition</c>, <c>u_orthographic</c>, <c>u_time</c> and
/// <c>u_alpha</c> (the fade of the canvas around a model), and in front of the vertex stage the inputs
/// <c>a_position</c>, <c>a_normal</c>, <c>a_tangent</c>, <c>a_uv</c>, <c>a_detailUv</c>, <c>a_color</c> and, per instance,
/// <c>a_model</c>. A material's properties arrive as the uniforms of the same names. The fragment stage writes
/// premultiplied sRGB to <c>o_color</c>. <c>smoothstep</c> takes floats, and its edges in either order.
/// </summary>
public sealed class Shader : DrawResource
{
    public required string VertexSource { get; init; }
    public required string FragmentSource { get; init; }
}

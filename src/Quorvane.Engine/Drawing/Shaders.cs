namespace Quorvane.Engine;

/// <summary>The shaders that the engine brings along.</summary>
public static class Shaders
{
    /// <summary>The name of the main texture.</summary>
    public const string TextureProperty = "_MainTex";

    /// <summary>The product of the main texture, the main colour and the vertex colour, without light.</summary>
    public static Shader Unlit { get; } =
        new()
        {
            Name = nameof(Unlit),
            VertexSource = """
                uniform vec4 _Color;
                out vec2 v_uv;
                out vec4 v_tint;

                void main() {
                    vec4 tint = a_color * _Color;
                    v_tint = vec4(tint.rgb, 1.0) * tint.a * u_alpha;
                    v_uv = a_uv;
                    gl_Position = u_viewProjection * a_model * vec4(a_position, 1.0);
                }
                """,
            FragmentSource = """
                uniform sampler2D _MainTex;
                in vec2 v_uv;
                in vec4 v_tint;

                void main() {
                    o_color = texture(_MainTex, v_uv) * v_tint;
                }
                """,
        };
}

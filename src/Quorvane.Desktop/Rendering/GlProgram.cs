/*
 * Compiles and links a shader, then sorts its active uniforms by name: those starting with "u_"
 * are set by the renderer, the rest are properties filled from materials. GL sets uniforms on the
 * program in use, so one of the Use methods must run before Apply or SeeBehind. A mesh draw calls
 * Use with the list, then Apply, then SeeBehind if it needs the copy; a covering pass calls only
 * Use with its settings.
 */
using Silk.NET.OpenGL;
using Shader = Quorvane.Engine.Shader;

namespace Quorvane.Desktop;

/// <summary>A linked shader, with the uniforms that it turned out to have.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> engineUniforms = [];
    private readonly List<(string Name, UniformType Type, int Location)> properties = [];

    /// <summary>
    /// Throws InvalidOperationException when a stage does not compile or the program does not link;
    /// GlResources catches it and may fall back to the unlit shader.
    /// </summary>
    public GlProgram(GL gl, Shader shader)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, ShaderSources.VertexPrelude + shader.VertexSource, shader);
        Attach(ShaderType.FragmentShader, ShaderSources.FragmentPrelude + shader.FragmentSource, shader);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{shader} does not link: {gl.GetProgramInfoLog(handle)}");

        // GL lists only uniforms that the linked code really uses, so a material value that the
        // shader ignores costs nothing later.
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = gl.GetActiveUniform(handle, i, out _, out UniformType type);
            int location = gl.GetUniformLocation(handle, name);
            if (name.StartsWith("u_", StringComparison.Ordinal))
                engineUniforms[name] = location;
            else
                properties.Add((name, type, location));
        }
    }

    public void Use(DrawList list)
    {
        gl.UseProgram(handle);
        Set("u_viewProjection", list.ViewProjection);
        Set("u_view", list.View);
        gl.Uniform3(Location("u_cameraPosition"), list.Camera.Transform.Position);
        gl.Uniform1(Location("u_orthographic"), list.Camera.Orthographic ? 1f : 0f);
        gl.Uniform1(Location("u_time"), Time.Elapsed);
    }

    /// <summary>For the passes that cover a whole target, which take four numbers and no camera.</summary>
    public void Use(Vector4 settings)
    {
        gl.UseProgram(handle);
        gl.Uniform4(Location("u_settings"), settings);
    }

    /// <summary>Sets every property, so that nothing is left over from the material drawn before.</summary>
    public void Apply(in DrawCommand command, GlResources resources)
    {
        gl.Uniform1(Location("u_alpha"), command.State.Alpha);
        // Samplers take units in the order of the property list: the first gets 0, the second 1,
        // while other types use none.
        int unit = 0;
        foreach (var (name, type, location) in properties)
        {
            // The choice is made per property, so an override block may hold a few names and leave
            // the others to the material. A colour missing from the chosen block becomes white,
            // and a null texture is replaced by a white one in GlResources.
            PropertyBlock block =
                command.Overrides?.Has(name) == true ? command.Overrides : command.Material!.Properties;
            if (type == UniformType.Sampler2D)
            {
                resources.Bind(block.GetTexture(name), unit);
                gl.Uniform1(location, unit++);
            }
            else
                Set(
                    location,
                    type,
                    name == Material.ColorProperty && !block.Has(name) ? Vector4.One : block.GetVector(name)
                );
        }
    }

    /// <summary>Points the shader at the copy of what lies behind its surface.</summary>
    public void SeeBehind(int unit, Vector4 area)
    {
        // The prefix keeps this sampler out of the properties, so Apply gives it no unit and the
        // caller has to choose one that Apply does not reuse.
        gl.Uniform1(Location("u_behind"), unit);
        gl.Uniform4(Location("u_behindArea"), area);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// GL silently ignores a location of -1, so a shader may leave out any engine uniform.
    /// </summary>
    private int Location(string name) => engineUniforms.GetValueOrDefault(name, -1);

    /// <summary>
    /// The matrix is a by-value parameter on the stack, so its address can be taken without
    /// pinning. It is sent untransposed, so its rows arrive as the shader's columns.
    /// </summary>
    private void Set(string name, Matrix4x4 matrix) => gl.UniformMatrix4(Location(name), 1, false, &matrix.M11);

    /// <summary>
    /// Every value arrives as four numbers, of which the declared type takes the first ones; a vec2
    /// uses X and Y. Types not listed here are left unset.
    /// </summary>
    private void Set(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, value);
                break;
            case UniformType.Int or UniformType.Bool:
                gl.Uniform1(location, Maths.RoundToInt(value.X));
                break;
        }
    }

    private void Attach(ShaderType type, string source, Shader shader)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(
                $"The {type} of {shader} does not compile: {gl.GetShaderInfoLog(stage)}"
            );
        gl.AttachShader(handle, stage);
        // GL only marks an attached stage for deletion, so it lives on until the program is
        // deleted.
        gl.DeleteShader(stage);
    }
}

/*
 * Reads GLSL embedded in this assembly, building the shared preludes once and a shader's two
 * sources on each Load.
 */
namespace Quorvane.Desktop;

/// <summary>The renderer's own GLSL, from the embedded files.</summary>
internal static class ShaderSources
{
    public static string VertexPrelude { get; } = Read("common-prelude") + Read("vertex-prelude");
    public static string FragmentPrelude { get; } = Read("common-prelude") + Read("fragment-prelude");

    public static Shader Load(string vertex, string fragment) =>
        new()
        {
            Name = fragment,
            VertexSource = Read($"{vertex}-vertex"),
            FragmentSource = Read($"{fragment}-fragment"),
        };

    /// <summary>
    /// The name must match an embedded resource exactly; for a missing one the stream is null and
    /// StreamReader throws.
    /// </summary>
    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderSources).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}

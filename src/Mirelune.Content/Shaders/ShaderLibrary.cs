using System.Collections.Concurrent;
using System.Text;

namespace Mirelune.Content;

/// <summary>The shaders made of this assembly's GLSL files, in which <c>#include "name"</c> brings in another file once.</summary>
public static class ShaderLibrary
{
    private const string Include = "#include";

    private static readonly ConcurrentDictionary<(string Vertex, string Fragment, string? Feature), Shader> Loaded = [];

    /// <summary>Those that have been asked for so far.</summary>
    public static Shader[] All => [.. Loaded.Values];

    /// <summary>Both are file names without folder or extension.</summary>
    /// <param name="feature">Defined in front of both stages, for code that only some of a file's shaders have.</param>
    public static Shader Load(string vertex, string fragment, string? feature = null) =>
        Loaded.GetOrAdd(
            (vertex, fragment, feature),
            static files =>
            {
                string defines = files.Feature is null ? "" : $"#define {files.Feature}\n";
                return new()
                {
                    Name = files.Feature is null ? files.Fragment : $"{files.Fragment} {files.Feature}",
                    VertexSource = defines + Expand(files.Vertex, []),
                    FragmentSource = defines + Expand(files.Fragment, []),
                };
            }
        );

    private static string Expand(string name, HashSet<string> included)
    {
        if (!included.Add(name))
            return "";
        using var reader = new StreamReader(EmbeddedFiles.Open($"{name}.glsl"));
        var source = new StringBuilder();
        while (reader.ReadLine() is { } line)
            source.AppendLine(
                line.StartsWith(Include, StringComparison.Ordinal)
                    ? Expand(line[Include.Length..].Trim(' ', '"'), included)
                    : line
            );
        return source.ToString();
    }
}

namespace Mirelune.Content;

/// <summary>The SVG files that are embedded in this assembly.</summary>
public static class Drawings
{
    /// <summary>The texts of the drawings whose names begin alike.</summary>
    public static IEnumerable<string> All(string prefix) =>
        typeof(Drawings)
            .Assembly.GetManifestResourceNames()
            .Where(file => file.StartsWith(prefix, StringComparison.Ordinal) && Path.GetExtension(file) == ".svg")
            .Select(file => Read(Path.GetFileNameWithoutExtension(file)));

    /// <param name="name">The file's name, without folder or extension.</param>
    public static Sprite Load(string name) => Sprite.FromSvg(name, Read(name));

    /// <summary>The text of a drawing.</summary>
    public static string Read(string name) => EmbeddedFiles.ReadText($"{name}.svg");
}

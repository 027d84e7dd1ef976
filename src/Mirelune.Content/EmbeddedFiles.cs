namespace Mirelune.Content;

/// <summary>The drawings, shaders and data that this assembly carries, by file name without folder.</summary>
internal static class EmbeddedFiles
{
    public static Stream Open(string file) =>
        typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(file)
        ?? throw new ArgumentException($"The content has no file named {file}.", nameof(file));

    public static string ReadText(string file)
    {
        using var reader = new StreamReader(Open(file));
        return reader.ReadToEnd();
    }
}

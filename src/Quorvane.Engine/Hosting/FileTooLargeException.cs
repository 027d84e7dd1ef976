namespace Quorvane.Engine;

/// <summary>A file holds more than its reader takes, and was not read.</summary>
public sealed class FileTooLargeException(string path, long most)
    : IOException($"{System.IO.Path.GetFileName(path)} holds more than the {most} bytes that are read of it.")
{
    public string Path { get; } = path;
    public long Most { get; } = most;
}

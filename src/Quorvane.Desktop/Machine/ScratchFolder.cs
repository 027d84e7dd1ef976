namespace Quorvane.Desktop;

/// <summary>A new temporary folder that is deleted when it is disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("mirelune-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

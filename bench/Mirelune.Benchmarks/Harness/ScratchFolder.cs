namespace Mirelune.Benchmarks;

/// <summary>A folder that is deleted when it is disposed.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("mirelune-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

namespace Quorvane.Engine;

/// <summary>Files in memory, any operation on which can be made to fail, and which can lose power.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    /// <summary>What a power cut would leave: each name as its folder was last flushed, with the bytes last written.</summary>
    private readonly SortedDictionary<string, byte[]> durable = new(StringComparer.Ordinal);
    private readonly SortedSet<string> directories = new(StringComparer.Ordinal);

    public MemoryFileSystem() => CreateDirectory(DataFolder);

    public string DataFolder { get; } = Path.Combine(Path.DirectorySeparatorChar.ToString(), "data");

    /// <summary>
    /// Asked before each operation that reads contents or changes anything, with the operation's name and its path.
    /// A write that is made to fail leaves half of its bytes behind, and fails, as a full disk would.
    /// </summary>
    public Func<string, string, bool>? ShouldFail { get; set; }

    public bool FileExists(string path) => files.ContainsKey(path);

    public bool DirectoryExists(string path) => directories.Contains(path);

    public byte[] Read(string path) => Read(path, Array.MaxLength);

    public byte[] Read(string path, int most)
    {
        Attempt(nameof(Read), path);
        byte[] contents = Contents(path);
        return contents.Length <= most ? [.. contents] : throw new FileTooLargeException(path, most);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        RequireFolderOf(path);
        if (DirectoryExists(path))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        files[path] = bytes[..(bytes.Length / 2)].ToArray();
        if (ShouldFail?.Invoke(nameof(Write), path) == true)
            throw FileFailure.DiskFull(path);
        files[path] = bytes.ToArray();
        // The bytes are on the disk, but a new name is not until its folder is flushed.
        if (durable.ContainsKey(path))
            durable[path] = files[path];
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        RequireFolderOf(path);
        if (ShouldFail?.Invoke(nameof(Append), path) == true)
            throw FileFailure.DiskFull(path);
        files[path] = [.. files.GetValueOrDefault(path, []), .. bytes];
    }

    public long Length(string path) => Contents(path).Length;

    public void Move(string from, string to)
    {
        Attempt(nameof(Move), from);
        RequireFolderOf(to);
        if (DirectoryExists(to))
            throw new IOException($"Is a directory : '{to}'");
        byte[] contents = Contents(from);
        files.Remove(from);
        files[to] = contents;
    }

    public void FlushDirectory(string path)
    {
        Attempt(nameof(FlushDirectory), path);
        if (!DirectoryExists(path))
            throw new DirectoryNotFoundException(path);
        foreach (string gone in durable.Keys.Where(name => Path.GetDirectoryName(name) == path).ToArray())
            durable.Remove(gone);
        foreach (string name in ListFiles(path))
            durable[name] = files[name];
    }

    /// <summary>Forgets every change to a folder's names since that folder was last flushed, as a power cut may.</summary>
    public void PowerCut()
    {
        files.Clear();
        foreach ((string name, byte[] bytes) in durable)
        {
            files[name] = bytes;
            AddFolders(Path.GetDirectoryName(name));
        }
    }

    public void Delete(string path)
    {
        Attempt(nameof(Delete), path);
        files.Remove(path);
    }

    public void CreateDirectory(string path)
    {
        Attempt(nameof(CreateDirectory), path);
        for (string? folder = path; !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
            if (FileExists(folder))
                throw new IOException($"File exists : '{folder}'");
        AddFolders(path);
    }

    public void MoveDirectory(string from, string to)
    {
        Attempt(nameof(MoveDirectory), from);
        RequireFolderOf(to);
        if (!DirectoryExists(from) || DirectoryExists(to))
            throw new IOException($"Cannot move {from} to {to}.");

        foreach (string folder in Within(directories, from))
            directories.Add(to + folder[from.Length..]);
        foreach (string file in Within(files.Keys, from))
            files[to + file[from.Length..]] = files[file];
        Forget(from);
    }

    public void DeleteDirectory(string path)
    {
        Attempt(nameof(DeleteDirectory), path);
        Forget(path);
    }

    public string[] ListFiles(string directory) =>
        [.. files.Keys.Where(path => Path.GetDirectoryName(path) == directory)];

    public string[] ListDirectories(string directory) =>
        [.. directories.Where(path => Path.GetDirectoryName(path) == directory)];

    private static string[] Within(IEnumerable<string> paths, string folder) =>
        [
            .. paths.Where(path =>
                path == folder || path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ),
        ];

    private void AddFolders(string? path)
    {
        for (string? folder = path; !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
            directories.Add(folder);
    }

    private void Forget(string folder)
    {
        directories.ExceptWith(Within(directories, folder));
        foreach (string file in Within(files.Keys, folder))
            files.Remove(file);
    }

    private byte[] Contents(string path) =>
        files.GetValueOrDefault(path) ?? throw new FileNotFoundException(null, path);

    private void RequireFolderOf(string path)
    {
        if (!DirectoryExists(Path.GetDirectoryName(path) ?? ""))
            throw new DirectoryNotFoundException(path);
    }

    private void Attempt(string operation, string path)
    {
        if (ShouldFail?.Invoke(operation, path) == true)
            throw new IOException($"{operation} failed for {path}.");
    }
}

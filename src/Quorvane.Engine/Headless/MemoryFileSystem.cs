namespace Quorvane.Engine;

/// <summary>
/// Files in memory, any operation on which can be made to fail, and which can lose power. Any thread may use them.
/// </summary>
public sealed class MemoryFileSystem : IFileSystem
{
    // The game's hand-over keeps links from threads of its own while the game saves.
    private readonly Lock gate = new();
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    /// <summary>What a power cut would leave: each name as its folder was last flushed, with the bytes last written.</summary>
    private readonly SortedDictionary<string, byte[]> durable = new(StringComparer.Ordinal);
    private readonly SortedSet<string> directories = new(StringComparer.Ordinal);

    /// <summary>Likewise the folders that a power cut would leave.</summary>
    private readonly SortedSet<string> durableFolders = new(StringComparer.Ordinal);

    /// <summary>Folders renamed since the folder that holds their new name was last flushed.</summary>
    private readonly List<(string From, string To)> renamedFolders = [];

    public MemoryFileSystem() => CreateDirectory(DataFolder);

    public string DataFolder { get; } = Path.Combine(Path.DirectorySeparatorChar.ToString(), "data");

    /// <summary>
    /// Asked before each operation that reads contents or changes anything, with the operation's name and its path.
    /// A write that is made to fail leaves half of its bytes behind, and fails, as a full disk would.
    /// </summary>
    public Func<string, string, bool>? ShouldFail { get; set; }

    /// <summary>How many bytes all the files may hold together. A write beyond that fills the disk and fails.</summary>
    public long? Capacity { get; set; }

    /// <summary>
    /// Names that the file system can no longer look at, as when their entry on the disk is damaged: every operation on
    /// one fails, and to <see cref="FileExists"/> and <see cref="DirectoryExists"/> it is not there, as on the disk.
    /// </summary>
    public ISet<string> Damaged { get; } = new HashSet<string>(StringComparer.Ordinal);

    public bool FileExists(string path)
    {
        lock (gate)
            return !Damaged.Contains(path) && files.ContainsKey(path);
    }

    public bool DirectoryExists(string path)
    {
        lock (gate)
            return !Damaged.Contains(path) && directories.Contains(path);
    }

    public bool Exists(string path)
    {
        lock (gate)
        {
            RequireUndamaged(path);
            return files.ContainsKey(path) || directories.Contains(path);
        }
    }

    public byte[] Read(string path) => Read(path, Array.MaxLength);

    public byte[] Read(string path, int most)
    {
        lock (gate)
        {
            Attempt(nameof(Read), path);
            byte[] contents = Contents(path);
            return contents.Length <= most ? [.. contents] : throw new FileTooLargeException(path, most);
        }
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            RequireFolderOf(path);
            RequireUndamaged(path);
            if (DirectoryExists(path))
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            files[path] = bytes[..(bytes.Length / 2)].ToArray();
            if (ShouldFail?.Invoke(nameof(Write), path) == true)
                throw FileFailure.DiskFull(path);
            files.Remove(path);
            long room = Capacity is { } capacity
                ? capacity - files.Values.Sum(file => (long)file.Length)
                : long.MaxValue;
            if (room < bytes.Length)
            {
                files[path] = bytes[..(int)Math.Max(room, 0)].ToArray();
                throw FileFailure.DiskFull(path);
            }
            files[path] = bytes.ToArray();
            // The bytes are on the disk, but a new name is not until its folder is flushed.
            if (durable.ContainsKey(path))
                durable[path] = files[path];
        }
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            RequireFolderOf(path);
            RequireUndamaged(path);
            if (ShouldFail?.Invoke(nameof(Append), path) == true)
                throw FileFailure.DiskFull(path);
            files[path] = [.. files.GetValueOrDefault(path, []), .. bytes];
        }
    }

    public long Length(string path)
    {
        lock (gate)
        {
            RequireUndamaged(path);
            return Contents(path).Length;
        }
    }

    public void Move(string from, string to)
    {
        lock (gate)
        {
            Attempt(nameof(Move), from);
            RequireFolderOf(to);
            RequireUndamaged(to);
            if (DirectoryExists(to))
                throw new IOException($"Is a directory : '{to}'");
            byte[] contents = Contents(from);
            files.Remove(from);
            files[to] = contents;
        }
    }

    public void FlushDirectory(string path)
    {
        lock (gate)
        {
            Attempt(nameof(FlushDirectory), path);
            if (!DirectoryExists(path))
                throw new DirectoryNotFoundException(path);

            // A folder renamed into this one takes what was on the disk of it along.
            foreach (
                (string from, string to) in renamedFolders.Where(renamed => Path.GetDirectoryName(renamed.To) == path)
            )
            {
                foreach (string moved in Within(durable.Keys, from))
                {
                    durable[to + moved[from.Length..]] = durable[moved];
                    durable.Remove(moved);
                }
                foreach (string moved in Within(durableFolders, from))
                {
                    durableFolders.Remove(moved);
                    durableFolders.Add(to + moved[from.Length..]);
                }
            }
            renamedFolders.RemoveAll(renamed => Path.GetDirectoryName(renamed.To) == path);

            foreach (
                string gone in durableFolders.Where(name => InFolder(name, path) && !DirectoryExists(name)).ToArray()
            )
            {
                durableFolders.ExceptWith(Within(durableFolders, gone));
                foreach (string file in Within(durable.Keys, gone))
                    durable.Remove(file);
            }
            durableFolders.UnionWith(ListDirectories(path));
            foreach (string gone in durable.Keys.Where(name => InFolder(name, path)).ToArray())
                durable.Remove(gone);
            foreach (string name in ListFiles(path))
                durable[name] = files[name];
        }
    }

    /// <summary>Forgets every change to a folder's names since that folder was last flushed, as a power cut may.</summary>
    public void PowerCut()
    {
        lock (gate)
        {
            files.Clear();
            directories.Clear();
            renamedFolders.Clear();
            AddFolders(DataFolder);
            foreach (string folder in durableFolders)
                AddFolders(folder);
            foreach ((string name, byte[] bytes) in durable)
            {
                files[name] = bytes;
                AddFolders(Path.GetDirectoryName(name));
            }
        }
    }

    public void Delete(string path)
    {
        lock (gate)
        {
            Attempt(nameof(Delete), path);
            files.Remove(path);
        }
    }

    public void CreateDirectory(string path)
    {
        lock (gate)
        {
            Attempt(nameof(CreateDirectory), path);
            for (string? folder = path; !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
                if (FileExists(folder))
                    throw new IOException($"File exists : '{folder}'");
            AddFolders(path);
        }
    }

    public void MoveDirectory(string from, string to)
    {
        lock (gate)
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
            renamedFolders.Add((from, to));
        }
    }

    public void DeleteDirectory(string path)
    {
        lock (gate)
        {
            Attempt(nameof(DeleteDirectory), path);
            Forget(path);
        }
    }

    public string[] ListFiles(string directory)
    {
        lock (gate)
            return [.. files.Keys.Where(path => Path.GetDirectoryName(path) == directory)];
    }

    public string[] ListDirectories(string directory)
    {
        lock (gate)
            return [.. directories.Where(path => Path.GetDirectoryName(path) == directory)];
    }

    private static bool InFolder(string path, string folder) => Path.GetDirectoryName(path) == folder;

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

    private void RequireUndamaged(string path)
    {
        // As Linux says it: the error number is EUCLEAN.
        if (Damaged.Contains(path))
            throw new IOException($"Structure needs cleaning : '{path}'", 117);
    }

    private void Attempt(string operation, string path)
    {
        RequireUndamaged(path);
        if (ShouldFail?.Invoke(operation, path) == true)
            throw new IOException($"{operation} failed for {path}.");
    }
}

/*
 * Holds the file systems to one contract, then tries the one on disk with pipes, devices and
 * symbolic links. The first test runs the same steps against disk and memory, and the steps build
 * on one another, so their order matters. The other two use DiskFileSystem alone, and recognise a
 * proper refusal through FileFailure.Is. Files on disk go into a temporary folder that Dispose
 * removes.
 */
namespace Quorvane.Desktop.Tests;

public sealed class FileSystemTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    /// <summary>The rest of the tests trust the files in memory to behave as the disk does.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDiskAndTheFilesInMemoryKeepTheSameContract(bool onDisk)
    {
        // The folder "new" does not exist yet, so the disk version has to cope with a data folder
        // that is missing at first.
        IFileSystem files = onDisk ? new DiskFileSystem(Path.Combine(scratch.FullName, "new")) : new MemoryFileSystem();
        // Writing into a missing folder fails, while listing it or deleting from it passes
        // quietly.
        Assert.ThrowsAny<IOException>(() => files.Write(At("saves", "a"), [1]));
        Assert.Empty(files.ListFiles(At("saves")));
        files.Delete(At("saves", "a"));
        files.DeleteDirectory(At("saves"));
        Assert.False(files.Exists(At("saves", "a")));

        files.CreateDirectory(At("saves"));
        Assert.True(files.Exists(At("saves")));
        files.Write(At("saves", "b"), [9, 9, 9]);
        // Writing replaces the three bytes already there, and the append makes it [1, 2]. That
        // content is followed through both moves below.
        files.Write(At("saves", "b"), [1]);
        files.Append(At("saves", "b"), [2]);
        files.Write(At("saves", "a"), [7]);
        Assert.True(files.Exists(At("saves", "a")));
        // The names come back sorted, although "b" was written first.
        Assert.Equal([At("saves", "a"), At("saves", "b")], files.ListFiles(At("saves")));

        // Moving onto an existing file replaces it: "a" held [7] and is read as [1, 2] further
        // down.
        files.Move(At("saves", "b"), At("saves", "a"));
        files.FlushDirectory(At("saves"));
        Assert.ThrowsAny<IOException>(() => files.FlushDirectory(At("missing")));
        files.MoveDirectory(At("saves"), At("kept"));
        Assert.Equal([1, 2], files.Read(At("kept", "a")));
        Assert.ThrowsAny<IOException>(() => files.Read(At("kept", "b")));
        // The limit is inclusive. Two bytes pass a limit of 2; a limit of 1 makes Read throw, with
        // the limit in Most, and makes TryRead return null.
        Assert.Equal([1, 2], files.Read(At("kept", "a"), 2));
        Assert.Equal(1, Assert.Throws<FileTooLargeException>(() => files.Read(At("kept", "a"), 1)).Most);
        Assert.Null(files.TryRead(At("kept", "a"), 1));
        files.Write(At("kept", "empty"), []);
        Assert.Empty(files.Read(At("kept", "empty"), 0));

        // A folder where a file is expected takes no file, and holds none.
        files.CreateDirectory(At("kept", "folder"));
        // The type is left open because .NET reports some uses of a folder as a file with
        // UnauthorizedAccessException, which is no IOException.
        Assert.ThrowsAny<Exception>(() => files.Write(At("kept", "folder"), [1]));
        Assert.ThrowsAny<IOException>(() => files.Move(At("kept", "a"), At("kept", "folder")));
        Assert.ThrowsAny<IOException>(() => files.Read(At("kept", "folder")));
        Assert.ThrowsAny<IOException>(() => files.CreateDirectory(At("kept", "a", "inside")));

        files.DeleteDirectory(At("kept"));
        Assert.Empty(files.ListDirectories(files.DataFolder));

        string At(params string[] names) => Path.Combine([files.DataFolder, .. names]);
    }

    /// <summary>A pipe at a name that the game writes used to hold it up for good, and a link to a device to be written.</summary>
    [Theory]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.EndlessDevice)]
    [InlineData(OddFiles.Folder)]
    public async Task OnlyAPlainFileIsReadOrWrittenAndNothingElseIsWaitedFor(string kind)
    {
        var files = new DiskFileSystem(scratch.FullName);
        string path = Path.Combine(files.DataFolder, "odd");
        OddFiles.Make(kind, path);

        foreach (
            Action use in new Action[]
            {
                () => files.Read(path, 1024),
                () => files.Write(path, [1]),
                () => files.Append(path, [1]),
            }
        )
        {
            // Opening a pipe can block for as long as nobody holds its other end. The call
            // therefore runs on another thread, and the test fails after 30 seconds instead of
            // hanging.
            Exception? failure = await Task.Run(() => Record.Exception(use)).WaitAsync(TimeSpan.FromSeconds(30));
            Assert.True(FileFailure.Is(failure!), failure?.ToString());
        }
        Assert.Null(files.TryRead(path, 1024));
    }

    /// <summary>What a link in the data folder leads to is only ever read, except where the player's links are followed.</summary>
    [Fact]
    public void NothingOutsideTheDataFolderIsWrittenMovedOrDeletedThroughALink()
    {
        string elsewhere = Directory.CreateDirectory(Path.Combine(scratch.FullName, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "letter"), "Dear");
        Directory.CreateDirectory(Path.Combine(elsewhere, "album"));
        // The links are made directly in this data folder, so it has to exist as soon as the
        // object is built.
        var files = new DiskFileSystem(Path.Combine(scratch.FullName, "data")) { FollowedLinks = ["followed"] };
        string toFile = At("to a file"),
            toFolder = At("to a folder");
        File.CreateSymbolicLink(toFile, Path.Combine(elsewhere, "letter"));
        Directory.CreateSymbolicLink(toFolder, elsewhere);
        Directory.CreateSymbolicLink(At("followed"), elsewhere);

        // Reading through a link works and a folder behind one is seen, but the linked folder
        // lists as empty.
        Assert.Equal("Dear"u8.ToArray(), files.Read(toFile));
        Assert.True(files.DirectoryExists(Path.Combine(toFolder, "album")));
        Assert.Empty(files.ListFiles(toFolder));
        Assert.Empty(files.ListDirectories(toFolder));
        // The calls are kept as delegates so that each is judged by its own exception. They cover
        // a link to a file, paths that pass through a link to a folder, and moves in both
        // directions.
        Action[] refused =
        [
            () => files.Write(toFile, [1]),
            () => files.Append(toFile, [1]),
            () => files.Write(Path.Combine(toFolder, "new"), [1]),
            () => files.Delete(Path.Combine(toFolder, "letter")),
            () => files.Move(Path.Combine(toFolder, "letter"), At("letter")),
            () => files.Move(At("to a file"), Path.Combine(toFolder, "new")),
            () => files.CreateDirectory(Path.Combine(toFolder, "new")),
            () => files.MoveDirectory(Path.Combine(toFolder, "album"), At("album")),
            () => files.DeleteDirectory(Path.Combine(toFolder, "album")),
        ];
        foreach (Action use in refused)
            Assert.True(FileFailure.Is(Record.Exception(use)!));
        // TryReplace puts a plain file where the link was. The letter behind the link still reads
        // "Dear" at the end.
        Assert.True(files.TryReplace(toFile, [7]));
        Assert.Equal([7], File.ReadAllBytes(toFile));

        // The link named in FollowedLinks acts as a folder of its own: writing, listing and
        // deleting reach through it, and the listed paths keep the link's name.
        files.Write(Path.Combine(At("followed"), "new"), [1]);
        Assert.Equal(
            [Path.Combine(At("followed"), "letter"), Path.Combine(At("followed"), "new")],
            files.ListFiles(At("followed"))
        );
        files.Delete(Path.Combine(At("followed"), "new"));
        // Deleting a link, even a followed one through DeleteDirectory, removes the link and
        // leaves the folder behind it, as the last two assertions show.
        files.Delete(toFolder);
        files.DeleteDirectory(At("followed"));
        Assert.Empty(files.ListDirectories(files.DataFolder));
        Assert.Equal(["album", "letter"], Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName).Order());
        Assert.Equal("Dear", File.ReadAllText(Path.Combine(elsewhere, "letter")));

        string At(string name) => Path.Combine(files.DataFolder, name);
    }
}

using System.Text;

namespace Quorvane.Core.Tests;

/// <summary>What becomes of a damaged save file when keeping it goes wrong: a kill, a power cut or a full disk.</summary>
public sealed class KeptCopyTests
{
    private const string SaveName = "PlayerSave.json";

    /// <summary>
    /// Stops a start on a damaged file at its first file operation, then at its second, and so on, killed with what it
    /// was writing cut short, or with the power cut as well; the start after that finds the file in one folder, whole
    /// and with its pictures.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void WheneverAStartIsStoppedOneDamagedFileIsKeptInOneFolderWithItsPictures(bool readInPart, bool powerCut)
    {
        for (int stopAt = 1; ; stopAt++)
        {
            MemoryFileSystem files = SavedGame.Played(AdapterTypeEnum.Json, out _);
            string path = Path.Combine(files.DataFolder, SaveName);
            byte[] file = readInPart ? Replace(files.Read(path), "\"Frames\"", "\"Framez\"") : "{"u8.ToArray();
            files.Write(path, file);
            files.FlushDirectory(files.DataFolder);

            int operations = 0;
            // From the moment that it is stopped, the game reaches the disk no more; a write that it is stopped in
            // leaves half of its bytes behind.
            files.ShouldFail = (_, _) => ++operations >= stopAt;
            new SavedGame(files).Dispose();
            files.ShouldFail = null;
            if (powerCut)
                files.PowerCut();
            using (var next = new SavedGame(files))
                next.Service.SaveGame();

            Assert.True(
                files.ListDirectories(files.DataFolder).Count(IsKept) == 1,
                $"stop {stopAt}: "
                    + string.Join(
                        " ",
                        files
                            .ListDirectories(files.DataFolder)
                            .SelectMany(d => files.ListFiles(d).Concat(files.ListDirectories(d)))
                    )
            );
            string kept = Assert.Single(files.ListDirectories(files.DataFolder), IsKept);
            Assert.Equal(file, files.Read(Path.Combine(kept, SaveName)));
            Assert.Equal(2, files.ListFiles(Path.Combine(kept, "Images")).Length);
            Assert.False(files.DirectoryExists(Path.Combine(files.DataFolder, "UnreadableTemp")));
            if (operations < stopAt)
                break;
        }
    }

    /// <summary>The kill between the two moves used to leave the pictures in one folder and the file in the next.</summary>
    [Fact]
    public void AStartThatFinishesASetAsideItWasStoppedInSaysWhere()
    {
        MemoryFileSystem files = SavedGame.Played(AdapterTypeEnum.Json, out _);
        string path = Path.Combine(files.DataFolder, SaveName);
        files.Write(path, "{"u8);
        // Stopped once the file is staged, before its folder has its name.
        files.ShouldFail = (operation, _) => operation == nameof(IFileSystem.MoveDirectory) && !files.FileExists(path);
        new SavedGame(files).Dispose();
        files.ShouldFail = null;

        using var game = new SavedGame(files);

        Assert.True(game.Service.IsNewPlayer());
        Assert.True(game.Logged("Unreadable Save File Kept In Unreadable-1"));
        Assert.Equal("{"u8, files.Read(Path.Combine(files.DataFolder, "Unreadable-1", SaveName)));
    }

    /// <summary>
    /// A full disk used to keep a half-made copy that filled it, and to say at the first save that the file could not
    /// be opened. The original stays, the player is told why, and once there is room the copy is kept and the save
    /// goes ahead.
    /// </summary>
    [Fact]
    public void ACopyThatTheDiskHasNoRoomForIsRemovedAndTriedAgainAtEachSave()
    {
        MemoryFileSystem files = SavedGame.Played(AdapterTypeEnum.Json, out _);
        string path = Path.Combine(files.DataFolder, SaveName);
        byte[] file = Replace(files.Read(path), "\"Frames\"", "\"Framez\"");
        files.Write(path, file);
        long used = files.ListFiles(files.DataFolder).Sum(files.Length) + PictureBytes(files);
        files.Capacity = used + file.Length / 2;

        using (var game = new SavedGame(files))
        {
            Assert.True(game.Logged("Save File Read In Part Could Not Be Kept"));
            Assert.DoesNotContain(files.ListDirectories(files.DataFolder), folder => !folder.EndsWith("Images"));
            game.Coins.Value = 5;
            Assert.Equal(file, files.Read(path));

            files.Capacity = null;
            game.Coins.Value = 6;
        }

        string kept = Path.Combine(files.DataFolder, "Unreadable-1");
        Assert.Equal(file, files.Read(Path.Combine(kept, SaveName)));
        Assert.Equal(2, files.ListFiles(Path.Combine(kept, "Images")).Length);
        using var next = new SavedGame(files);
        Assert.Equal(6, next.Coins.Value);
        Assert.False(next.Logged("Save File Read In Part"));
    }

    [Fact]
    public void TheNoticesSayWhyNothingIsSaved()
    {
        Assert.Contains("no room on the disk", SaveNotices.CannotKeepCopy("/data/PlayerSave.json", true).Message);
        Assert.DoesNotContain("room", SaveNotices.CannotKeepCopy("/data/PlayerSave.json", false).Message);
        Assert.True(FileFailure.IsDiskFull(FileFailure.DiskFull("/data/PlayerSave.json")));
        Assert.False(FileFailure.IsDiskFull(new IOException("Locked.")));
    }

    private static long PictureBytes(MemoryFileSystem files) =>
        files.ListFiles(Path.Combine(files.DataFolder, "Images")).Sum(files.Length);

    private static bool IsKept(string folder) => Path.GetFileName(folder).StartsWith("Unreadable-");

    private static byte[] Replace(byte[] file, string part, string replacement)
    {
        string text = Encoding.Latin1.GetString(file);
        Assert.Contains(part, text);
        return Encoding.Latin1.GetBytes(text.Replace(part, replacement));
    }
}

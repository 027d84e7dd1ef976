/*
 * Damages, locks or hides a save in a file system held in memory, then starts a game on it and
 * checks that the player's data survives. Most tests take a played save from SavedGame.Played,
 * change its bytes or make file operations fail, and open it with a new SavedGame. An unreadable
 * file has to move to a numbered Unreadable folder, a partly readable one is copied there, and one
 * that cannot be opened must stay untouched. A second game is often started on the same files to
 * see what really reached them.
 */
using System.Buffers;
using System.Text;
using System.Text.Json.Nodes;
using MessagePack;

namespace Quorvane.Core.Tests;

public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData(AdapterTypeEnum.Json, "PlayerSave.json")]
    [InlineData(AdapterTypeEnum.Binary, "SaveFile")]
    public void EveryTruncatedOrMutatedFileLoadsOrIsSetAsideAndTheGameSavesAgain(AdapterTypeEnum format, string name)
    {
        MemoryFileSystem original = SavedGame.Played(format, out _);
        string path = Path.Combine(original.DataFolder, name);
        HashSet<bool> outcomes = [];
        foreach (byte[] damaged in Damage(original.Read(path)))
        {
            // Each damaged file gets its own file system, so a file set aside is expected in
            // Unreadable-1 every time. The path comes from the first file system, which works
            // because both use the same data folder.
            var files = new MemoryFileSystem();
            files.Write(path, damaged);

            using var game = new SavedGame(files, format);
            game.Service.SaveGame();

            Assert.NotEmpty(game.State);
            Assert.False(game.Logged("Save Exception "));
            outcomes.Add(game.Service.IsNewPlayer());
            if (game.Service.IsNewPlayer())
                Assert.Equal(damaged, files.Read(Path.Combine(files.DataFolder, "Unreadable-1", name)));
        }
        // Both outcomes must occur; otherwise the damage would be too mild or too severe to test
        // loading as well as setting aside.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void EachUnreadableFileIsKeptWithItsPicturesUnderANewName()
    {
        MemoryFileSystem files = SavedGame.Played(AdapterTypeEnum.Json, out _);
        // An array, a null, an empty file, and an object whose one entry holds a bare number where
        // a record belongs.
        string[] texts = ["[]", "null", "", """{"Coins":5}"""];
        foreach (string text in texts)
        {
            files.Write(Path.Combine(files.DataFolder, "PlayerSave.json"), Encoding.UTF8.GetBytes(text));
            using var game = new SavedGame(files);
            Assert.True(game.Service.IsNewPlayer());
            // The played save has the sound off, so true shows that the new game took nothing from
            // it.
            Assert.True(game.Sound.Value);
            game.Service.SaveGame();
        }

        string[] kept = [.. texts.Select((_, i) => Path.Combine(files.DataFolder, $"Unreadable-{i + 1}"))];
        Assert.Equal(
            texts,
            kept.Select(folder => Encoding.UTF8.GetString(files.Read(Path.Combine(folder, "PlayerSave.json"))))
        );
        // The pictures belonged to the played save and moved away with the first unreadable file.
        Assert.Equal(2, files.ListFiles(Path.Combine(kept[0], "Images")).Length);
    }

    /// <summary>An entry, a field or a value that the game does not understand is lost to the game, not to the player.</summary>
    [Theory]
    [InlineData(AdapterTypeEnum.Json, "\"Clips\"", "\"Clipz\"")]
    [InlineData(AdapterTypeEnum.Json, "\"Frames\"", "\"Framez\"")]
    [InlineData(AdapterTypeEnum.Json, "\"Value\":-1234567", "\"Value\":\"-1234567\"")]
    [InlineData(AdapterTypeEnum.Json, "\"Speed\":-0.1", "\"Speed\":[-0.1]")]
    [InlineData(AdapterTypeEnum.Json, "\"Definitions\":[", "\"Definitions\":[7,")]
    [InlineData(AdapterTypeEnum.Json, "\"Value\":-1234567", "\"Value\":-1234567.5")]
    [InlineData(AdapterTypeEnum.Json, "\"Made\":\"", "\"Made\":\"soon")]
    [InlineData(AdapterTypeEnum.Json, "\"Saved State\":\"Home\"", "\"Saved State\":\"Attic\"")]
    [InlineData(AdapterTypeEnum.Json, "\"Clips\":{", "\"Coins\":{\"Value\":5},\"Clips\":{")]
    [InlineData(AdapterTypeEnum.Json, "\"Speed\":-0.1,", "\"Speed\":-0.1,\"Speed\":7,")]
    [InlineData(AdapterTypeEnum.Binary, "Coins", "Coinz")]
    [InlineData(AdapterTypeEnum.Binary, "Speed", "Speeq")]
    public void AFileThatWasReadInPartIsKeptWholeOnceAndItsUnderstoodPartSaved(
        AdapterTypeEnum format,
        string part,
        string damaged
    )
    {
        MemoryFileSystem files = SavedGame.Played(format, out _);
        string path = Path.Combine(files.DataFolder, format == AdapterTypeEnum.Json ? "PlayerSave.json" : "SaveFile");
        // The binary cases swap one letter for another. The length stored in front of the string
        // stays right, so the file can still be parsed and just the name becomes unknown.
        byte[] file = Replace(files.Read(path), part, damaged);
        files.Write(path, file);
        string understood;
        using (var game = new SavedGame(files, format))
        {
            Assert.False(game.Service.IsNewPlayer());
            Assert.True(game.Logged("Save File Read In Part Kept In Unreadable-1"));
            understood = game.State;
        }

        string kept = Path.Combine(files.DataFolder, "Unreadable-1");
        // The copy must equal the damaged file byte for byte, including the part the game did not
        // understand.
        Assert.Equal(file, files.Read(Path.Combine(kept, Path.GetFileName(path))));
        Assert.Equal(format == AdapterTypeEnum.Json ? 2 : 0, files.ListFiles(Path.Combine(kept, "Images")).Length);
        // The first game was not told to save, yet the next one finds a file it can read whole.
        // The understood part must therefore have been written by the time the first game was
        // disposed, and no second folder may appear for the same damage.
        using var next = new SavedGame(files, format);
        next.Service.SaveGame();
        Assert.Equal(understood, next.State);
        Assert.False(next.Logged("Save File Read In Part"));
        Assert.Equal(kept, Assert.Single(files.ListDirectories(files.DataFolder), IsKept));
    }

    [Theory]
    [InlineData("\"Sound\":{\"Value\":false},", "")]
    [InlineData("\"Speed\":-0.1,", "")]
    [InlineData("\"Coins\":{\"Value\":-1234567}", "\"Coins\":{}")]
    public void AnOlderFileWithoutSomeEntryOrFieldIsReadWhole(string part, string older)
    {
        MemoryFileSystem files = SavedGame.Played(AdapterTypeEnum.Json, out _);
        string path = Path.Combine(files.DataFolder, "PlayerSave.json");
        // Something missing is not damage. The first two cases also take the comma along, so the
        // file stays valid JSON.
        files.Write(path, Replace(files.Read(path), part, older));

        using var game = new SavedGame(files);
        game.Service.SaveGame();

        Assert.False(game.Logged("Save File Read In Part"));
        Assert.DoesNotContain(files.ListDirectories(files.DataFolder), IsKept);
    }

    [Theory]
    [InlineData(AdapterTypeEnum.Json, "PlayerSave.json", true)]
    [InlineData(AdapterTypeEnum.Binary, "SaveFile", true)]
    [InlineData(AdapterTypeEnum.Json, "000000000001", false)]
    public void AFileThatCannotBeOpenedNowIsNeverOverwritten(AdapterTypeEnum format, string locked, bool savesFail)
    {
        MemoryFileSystem files = SavedGame.Played(format, out string state);
        // The picture is matched by the end of its name. Failing to open it must neither block
        // saving nor cost the player the picture.
        files.ShouldFail = (_, path) => path.EndsWith(locked, StringComparison.Ordinal);
        using (var game = new SavedGame(files, format))
        {
            // From here on the disk would accept a write. The save has to fail because the game
            // remembers that it could not read the file, not because the lock still holds.
            files.ShouldFail = null;
            game.Service.SaveGame();
            Assert.Equal(savesFail, game.Logged("Save Exception "));
        }

        using var next = new SavedGame(files, format);
        Assert.Equal(state, next.State);
    }

    /// <summary>
    /// A file system that cannot look at the save's name, as when its entry on the disk is damaged, used to start a new
    /// player's game in silence, which replaced the save once the damage let it.
    /// </summary>
    [Theory]
    [InlineData(AdapterTypeEnum.Json, false)]
    [InlineData(AdapterTypeEnum.Json, true)]
    [InlineData(AdapterTypeEnum.Binary, true)]
    public void ASaveThatCannotBeLookedAtIsNoNewPlayersPlaceAndIsNeverReplaced(
        AdapterTypeEnum format,
        bool comesAndGoes
    )
    {
        MemoryFileSystem files = SavedGame.Played(format, out string state);
        string path = Path.Combine(files.DataFolder, format == AdapterTypeEnum.Json ? "PlayerSave.json" : "SaveFile");
        files.Damaged.Add(path);
        using (var game = new SavedGame(files, format))
        {
            Assert.True(game.Logged("Save File Could Not Be Opened - Structure needs cleaning"));
            // The damage may be gone by the time the game saves; the refusal must rest on what
            // happened while loading.
            if (comesAndGoes)
                files.Damaged.Clear();
            // SaveGame is not called here: the change to the coins is what leads to the refused
            // save. If it got through, the next game would have 5 coins and a different state.
            game.Coins.Value = 5;
            Assert.True(game.Logged("Save Exception "));
        }

        // In the cases where the damage stayed, the next game could not look at the file without
        // this.
        files.Damaged.Clear();
        using var next = new SavedGame(files, format);
        Assert.Equal(state, next.State);
    }

    [Theory]
    [InlineData("CreateDirectory")]
    [InlineData("MoveDirectory")]
    [InlineData("Move")]
    public void AnUnreadableFileThatCannotBeSetAsideStaysWhereItIs(string failing)
    {
        MemoryFileSystem files = SavedGame.Played(AdapterTypeEnum.Json, out _);
        string path = Path.Combine(files.DataFolder, "PlayerSave.json");
        files.Write(path, "{"u8);
        // One operation fails in each case, so setting the file aside breaks off at different
        // steps.
        files.ShouldFail = (operation, _) => operation == failing;
        using var game = new SavedGame(files);
        // Writing is possible again before the save, so the file survives only if the game itself
        // holds back.
        files.ShouldFail = null;

        game.Service.SaveGame();

        Assert.Equal("{"u8, files.Read(path));
    }

    [Theory]
    [InlineData("../PlayerSave.json")]
    [InlineData("/data/PlayerSave.json")]
    [InlineData("00000000-0000-4000-8000-000000000001/../../PlayerSave.json")]
    [InlineData("00000000-0000-4000-8000-000000000001\n")]
    [InlineData("00000000000040008000000000000001")]
    public void APictureNameThatIsNoUuidNeverReachesAPath(string name)
    {
        MemoryFileSystem files = SavedGame.Played(AdapterTypeEnum.Json, out _);
        using var game = new SavedGame(files);
        // Installed after the game has loaded: from now on any file operation that asks this hook
        // throws and names the path it was given.
        files.ShouldFail = (operation, path) => throw new Xunit.Sdk.XunitException($"{operation} {path}");

        Assert.Empty(Saveable_Image.LoadImage(name));
        Saveable_Image.DeleteImage(name);
        // The inner exception matters: an ArgumentException means that the name was refused,
        // whereas an error thrown by the hook above would be of another type.
        Assert.IsType<ArgumentException>(
            Assert.Throws<IOException>(() => Saveable_Image.SaveImage(name, [1])).InnerException
        );
        Assert.Empty(new JsonObject { ["UUID"] = name }.Uuid("UUID"));
    }

    [Theory]
    [InlineData("Quorvane.Core", "Quorvane.Core.Data_Unlockables", true)]
    [InlineData("Mirelune.Game", "Quorvane.Core.Data_Unlockables", true)]
    [InlineData("Mirelune.Game", "Data_Unlockables", true)]
    [InlineData("Older", "Data_Unlockables", true)]
    [InlineData("Quorvane.Core", "Quorvane.Core.StopWatch", false)]
    [InlineData("System.Private.CoreLib", "System.Object", false)]
    public void TheBinaryReaderBuildsOnlyListedRecordsAlsoUnderTheirOldNames(string module, string type, bool loads)
    {
        var files = new MemoryFileSystem();
        // Four MessagePack values in a row: the module, the type name, the record's fields and a
        // null. The record should load under either module with the full or the short type name,
        // while a type that is not listed is refused even if it exists in the same namespace.
        byte[] body =
        [
            .. Pack($"\"{module}\""),
            .. Pack($"\"{type}\""),
            .. Pack("""{"Unlocked Items":["Gold"]}"""),
            .. Pack("null"),
        ];
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteMapHeader(1);
        writer.Write("Unlockables");
        writer.WriteExtensionFormat(new(1, body));
        // The writer hands its last bytes to the buffer on Flush; without it WrittenSpan could
        // lack them.
        writer.Flush();
        files.Write(Path.Combine(files.DataFolder, "SaveFile"), buffer.WrittenSpan);

        using var game = new SavedGame(files, AdapterTypeEnum.Binary);

        // A refused type costs just that entry: the game still starts, with nothing unlocked, and
        // the log names the type.
        Assert.Equal(loads ? ["Gold"] : [], game.Unlocked);
        Assert.Equal(!loads, game.Logged($"Could Not Find Type - {type}"));

        static byte[] Pack(string json) => MessagePackSerializer.ConvertFromJson(json);
    }

    /// <summary>A save file that could not be deleted used to throw out of the reset.</summary>
    [Fact]
    public void AResetThatCannotDeleteTheFileSaysSoAndKeepsTheGame()
    {
        MemoryFileSystem files = SavedGame.Played(AdapterTypeEnum.Json, out string state);
        using var game = new SavedGame(files);
        // Set after loading, and for deletion alone, so the reset fails at that step and nowhere
        // earlier.
        files.ShouldFail = (operation, _) => operation == nameof(IFileSystem.Delete);

        game.Service.ResetGame();

        Assert.True(game.Logged("Save Exception "));
        // The game in memory must not be cleared while its file remains, or the two would
        // disagree.
        Assert.Equal(state, game.State);
    }

    [Fact]
    public void ARecordThatCouldNotBeReadBackIsNotWritten()
    {
        var files = new MemoryFileSystem();
        // With no record types listed, the reader could not rebuild a clip, so the save must be
        // refused before anything is written.
        using var game = new SavedGame(files, AdapterTypeEnum.Binary, config => config.RecordTypes.Clear());
        game.AddClip(1);

        game.Service.SaveGame();

        Assert.True(game.Logged("Save Exception Could Not Save Game"));
        // Not even an incomplete file may be left behind.
        Assert.Empty(files.ListFiles(files.DataFolder));
    }

    /// <summary>
    /// Looks at the last part of the path, so the name of the data folder itself does not matter.
    /// </summary>
    private static bool IsKept(string folder) => Path.GetFileName(folder).StartsWith("Unreadable-");

    /// <summary>
    /// Latin1 turns each byte into one character and back without loss, which lets text replacement
    /// work on binary files too; UTF-8 would spoil bytes that are not valid text. The Contains
    /// check stops a case whose text is missing from passing with an undamaged file. Every
    /// occurrence is replaced.
    /// </summary>
    private static byte[] Replace(byte[] file, string part, string replacement)
    {
        string text = Encoding.Latin1.GetString(file);
        Assert.Contains(part, text);
        return Encoding.Latin1.GetBytes(text.Replace(part, replacement));
    }

    /// <summary>
    /// Yields every shorter beginning of the file, from empty to one byte less than whole, and then
    /// 2000 copies with one to three random edits. The files are made one at a time as the caller
    /// asks for them. The input needs at least three bytes, since two removals could otherwise
    /// leave nothing for the third edit to pick from.
    /// </summary>
    private static IEnumerable<byte[]> Damage(byte[] file)
    {
        for (int length = 0; length < file.Length; length++)
            yield return file[..length];

        // A fixed seed gives the same damage in every run.
        var random = new Random(1);
        for (int i = 0; i < 2000; i++)
        {
            List<byte> bytes = [.. file];
            // The upper bound of Next is exclusive, so this makes 1, 2 or 3 edits, each on the
            // result of the one before.
            for (int edits = random.Next(1, 4); edits > 0; edits--)
            {
                int at = random.Next(bytes.Count);
                switch (random.Next(4))
                {
                    case 0:
                        // May draw the value that is already there, so a copy can come out
                        // unchanged.
                        bytes[at] = (byte)random.Next(256);
                        break;
                    case 1:
                        // Flips one bit, so the byte is sure to change.
                        bytes[at] ^= (byte)(1 << random.Next(8));
                        break;
                    case 2:
                        bytes.RemoveAt(at);
                        break;
                    default:
                        // Inserts one of the 19 characters that make up JSON numbers and
                        // structure, which yields files closer to valid JSON than random bytes
                        // would. The 19 must match the length of the literal.
                        bytes.Insert(at, "0123456789e-\"[]{},:"u8[random.Next(19)]);
                        break;
                }
            }
            yield return [.. bytes];
        }
    }
}

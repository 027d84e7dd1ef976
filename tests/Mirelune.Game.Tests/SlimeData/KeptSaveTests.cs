/*
 * Spoils, blocks or replaces the save of a game, restarts the game on the same files and checks
 * what the player sees and what is left on disk. The starting save comes from Played or, for older
 * formats, from an embedded file. A save that cannot be wholly read has to turn up byte for byte
 * in a folder named Unreadable-1, while one that reads whole must bring up no window and leave no
 * such folder. Service_LoadSave.Required is reached statically rather than through a game, so what
 * is asked of it depends on which game is running at that point.
 */
using System.Buffers;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using MessagePack;
using Mirelune.Content;

namespace Mirelune.Tests;

/// <summary>A saved game that the game cannot wholly read is kept for the player, who is told so once.</summary>
public sealed class KeptSaveTests
{
    private const string SaveName = "PlayerSave.json";

    /// <summary>
    /// A damaged list's key, a damaged field of a slime, a file that is no JSON at all, and a name given twice, which
    /// used to replace the slimes with none in silence.
    /// </summary>
    [Theory]
    [InlineData("\"Slimes\":", "\"Slimez\":", "Save Partly Read", 0)]
    [InlineData("\"Decorations\":[{", "\"Decorationz\":[{", "Save Partly Read", 4)]
    [InlineData("{\"Ads Tracking\"", "{\"Ads Tracking", "Save Could Not Be Read", 4)]
    [InlineData("\"Glue\":", "\"Slimes\":{\"Definitions\":[]},\"Glue\":", "Save Partly Read", 4)]
    [InlineData("\"Decorations\":[{", "\"Decorations\":[{\"Type\":\"Hearts\",", "Save Partly Read", 4)]
    public void TheWholeFileIsKeptWithItsPicturesAndThePlayerToldOnceWhere(
        string part,
        string damaged,
        string title,
        int slimesAfter
    )
    {
        using TestGame played = Played();
        // Held apart from the game because the same file system is inspected after two restarts,
        // and Restart has to carry it over for those checks to mean anything.
        var files = (MemoryFileSystem)played.Host.Files;
        string path = Path.Combine(files.DataFolder, SaveName);
        string text = Encoding.UTF8.GetString(files.Read(path));
        // Replace does nothing when the part is missing, so without this check a change in the
        // save's layout would leave the file undamaged.
        Assert.Contains(part, text);
        byte[] file = Encoding.UTF8.GetBytes(text.Replace(part, damaged));
        files.Write(path, file);

        using TestGame first = played.Restart();
        Modal_Content_Items window = first.Content.ServiceWindows.SaveFile;
        first.WaitFor(window);
        string kept = Path.Combine(files.DataFolder, "Unreadable-1");
        Assert.Equal(title, window.Title);
        Assert.Contains(kept, window.Message);
        first.Tap("OK");
        Assert.Null(first.Window);
        // Played adds no slimes, so 4 is both what the file held and what a game that could read
        // nothing starts with. Only the misspelt list key ends with 0.
        Assert.Equal(slimesAfter, first.Content.Global.Lists.Slimes.Definitions.Count);

        using TestGame second = first.Restart();
        // The first start told the player already. This one must be silent, and must not set aside
        // a second folder, which the Single over the kept folders would catch.
        Assert.Null(second.Window);
        Assert.Equal(slimesAfter, second.Content.Global.Lists.Slimes.Definitions.Count);
        Assert.Equal(file, files.Read(Path.Combine(kept, SaveName)));
        // Played gives one video one screenshot, so one picture belongs beside the kept save.
        Assert.Single(files.ListFiles(Path.Combine(kept, "Images")));
        Assert.Equal(kept, Assert.Single(files.ListDirectories(files.DataFolder), IsKept));
    }

    /// <summary>Values that the game changes to ones it can keep, which a file of its own never holds.</summary>
    [Theory]
    [InlineData(AdapterTypeEnum.Json, "\"Glue\":\\{\"Value\":(\\d+)", "\"Glue\":{\"Value\":$1.7")]
    [InlineData(AdapterTypeEnum.Json, "\"Ads Shown Total\":\"\\d+\"", "\"Ads Shown Total\":\"many\"")]
    [InlineData(AdapterTypeEnum.Json, "\"PercentAdded\":[0-9.]+", "\"PercentAdded\":1.5")]
    [InlineData(
        AdapterTypeEnum.Json,
        "\"Selected Date\":\\{[^}]*\\}",
        "\"Selected Date\":{\"Year\":2026,\"Month\":2,\"Day\":30}"
    )]
    [InlineData(AdapterTypeEnum.Json, "\"Days\":\\[", "\"Days\":[{\"Date\":{\"Year\":2026,\"Month\":13,\"Day\":1}},")]
    [InlineData(
        AdapterTypeEnum.Json,
        "\"Days\":\\[",
        "\"Days\":[{\"Date\":{\"Year\":2026,\"Month\":1,\"Day\":1},\"Required\":1000,\"Completed\":0},"
    )]
    public void AValueThatIsChangedOnLoadingKeepsTheFileAsItWas(AdapterTypeEnum format, string pattern, string changed)
    {
        using TestGame played = Played(format);
        string path = Path.Combine(played.Host.Files.DataFolder, Service_LoadSave.Required.Adapter().FileName());
        // Latin1 maps each byte to one character and back, so whatever the pattern does not touch
        // returns to the file unchanged.
        string text = Encoding.Latin1.GetString(played.Host.Files.Read(path));
        Assert.Matches(pattern, text);

        // Only the first match is replaced. In the glue case $1 puts the matched digits back, so a
        // value of 12 becomes 12.7; the date cases give 30 February and a month 13.
        AssertKeptWhole(played, path, Encoding.Latin1.GetBytes(new Regex(pattern).Replace(text, changed, 1)));
    }

    /// <summary>The career's counters take any record, which used to read as zeros in silence.</summary>
    [Fact]
    public void ABinaryEntryOfAnotherRecordKeepsTheFileAsItWas()
    {
        using TestGame played = Played(AdapterTypeEnum.Binary);
        string path = Path.Combine(played.Host.Files.DataFolder, "SaveFile");
        byte[] saved = played.Host.Files.Read(path);
        var reader = new MessagePackReader(saved);
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        // One entry is swapped and none is added or removed, so the count is written back as it
        // was read.
        int entries = reader.ReadMapHeader();
        writer.WriteMapHeader(entries);
        for (int i = 0; i < entries; i++)
        {
            string key = reader.ReadString()!;
            writer.Write(key);
            // Read even for the entry that is replaced, since the reader has to move past the old
            // value to reach the next key.
            ReadOnlySequence<byte> entry = reader.ReadRaw();
            if (key != "Slimer")
            {
                writer.WriteRaw(entry);
                continue;
            }
            // A gift with no fields at all, so that nothing but its kind is amiss.
            var body = new ArrayBufferWriter<byte>();
            var record = new MessagePackWriter(body);
            record.Write("Mirelune.Game");
            record.Write(typeof(Data_Gift).FullName);
            record.WriteMapHeader(0);
            record.WriteNil();
            // The writer may hold bytes back until it is flushed, and the body is copied out just
            // below.
            record.Flush();
            writer.WriteExtensionFormat(new(1, body.WrittenMemory.ToArray()));
        }
        writer.Flush();

        AssertKeptWhole(played, path, buffer.WrittenSpan.ToArray());
    }

    /// <summary>
    /// Every record and list that the game saves, at the values of its own self-test, with a picture and decorations
    /// from before they could be poured in part, is read back whole: at the first start and at every start after.
    /// </summary>
    [Theory]
    [InlineData(AdapterTypeEnum.Json)]
    [InlineData(AdapterTypeEnum.Binary)]
    public void AFileThatTheGameWroteItselfIsReadWholeAtEveryStart(AdapterTypeEnum format)
    {
        // A using variable cannot be reassigned, so the finally block disposes whichever game is
        // current.
        TestGame game = Played(format);
        try
        {
            Global_Properties global = game.Content.Global;
            // A copy goes in, so that the list does not share the default gift itself.
            global.Lists.Gifts.AddDefinition(global.Defaults.Gift.Copy(), raise: false);
            var config = ((ServiceProvider_LoadSave)Service_LoadSave.Required).Config;
            // The decorations are set after this loop, so that no self-test value can take their
            // place.
            foreach (ISaveable saveable in config.BeingSaved.SelectMany(Records))
                saveable.StartTest();
            ((Definition_Slime)global.Lists.Slimes.Definitions[0]).Data.Decorations =
            [
                new("Stars", "Glossy", ["Pink"], 3, 1) { HasPercentAdded = false },
            ];
            Service_LoadSave.Required.SaveGame();

            // Each pass saves what it has just loaded, so the second and third starts would show a
            // loss that builds up from one save to the next.
            for (int start = 1; start <= 3; start++)
            {
                game = game.Restart();
                Assert.Null(game.Window);
                // Catches something dropped on loading that is logged without a window.
                Assert.DoesNotContain(game.Host.System.Console, line => line.Message.Contains("Dropped"));
                Service_LoadSave.Required.SaveGame();
            }
            Assert.DoesNotContain(game.Host.Files.ListDirectories(game.Host.Files.DataFolder), IsKept);
        }
        finally
        {
            game.Dispose();
        }

        // The nested cases come first, so an object that is also ISaveable itself yields its inner
        // record. Anything else yields nothing and is skipped.
        static IEnumerable<ISaveable> Records(EngineObject saved) =>
            saved switch
            {
                INestedSaveable<JsonObject> nested => [nested.ISaveable()],
                INestedSaveable<object> nested => [nested.ISaveable()],
                ISaveable saveable => [saveable],
                _ => [],
            };
    }

    /// <summary>Each file that players have, of this version and older ones, reads whole at every start.</summary>
    [Theory]
    [InlineData("first-format")]
    [InlineData("before-partial-pours")]
    public void AnOlderFileIsReadWholeAndUpgradedAtEveryStart(string fixture)
    {
        var files = new MemoryFileSystem();
        files.Write(
            Path.Combine(files.DataFolder, SaveName),
            Encoding.UTF8.GetBytes(EmbeddedFiles.ReadText($"{fixture}.json"))
        );

        var game = new TestGame(new HeadlessHost { Files = files });
        try
        {
            for (int start = 1; start <= 3; start++)
            {
                Assert.Null(game.Window);
                Assert.Equal(3, game.Content.Global.Lists.Slimes.Definitions.Count);
                // Gives 9, 10 and then 11, so each pass has a new value to save before its
                // restart.
                game.Content.Global.Variables.Int_Glue.Value = 8 + start;
                // The last pass restarts too, so the folder check after the loop covers four
                // starts.
                game = game.Restart();
            }
        }
        finally
        {
            game.Dispose();
        }
        Assert.DoesNotContain(files.ListDirectories(files.DataFolder), IsKept);
    }

    /// <summary>Each refused save used to ask the player to free some space.</summary>
    [Fact]
    public void AFileThatCannotBeOpenedIsNamedOnceAndNeverReplaced()
    {
        using TestGame played = Played();
        var files = (MemoryFileSystem)played.Host.Files;
        string path = Path.Combine(files.DataFolder, SaveName);
        byte[] file = files.Read(path);
        // Only reading this one path fails. Writing still works, so a game that saved over the
        // file would be caught by the final comparison.
        files.ShouldFail = (operation, failing) => operation == nameof(IFileSystem.Read) && failing == path;

        using TestGame game = played.Restart();
        Modal_Content_Items window = game.Content.ServiceWindows.SaveFile;
        // At the start, rather than at the first save.
        game.WaitFor(window);
        Assert.Equal("Not Saving", window.Title);
        Assert.Contains(path, window.Message);
        game.Tap("OK");
        game.Content.Global.Variables.Int_Glue.Value = 8;
        // Two changes after the window is closed, either of which could bring it up again if the
        // game told the player more than once.
        game.Content.Global.Variables.Int_Glue.Value = 9;
        game.Settle();

        Assert.Null(game.Window);
        // Lifted first, or the test's own read of the file would fail as well.
        files.ShouldFail = null;
        Assert.Equal(file, files.Read(path));
    }

    /// <summary>
    /// Writes the given bytes over the save, restarts and expects them unchanged in the kept folder
    /// under the same file name. The path must be the one that the current format loads from.
    /// </summary>
    private static void AssertKeptWhole(TestGame played, string path, byte[] file)
    {
        played.Host.Files.Write(path, file);

        using TestGame game = played.Restart();
        Modal_Content_Items window = game.Content.ServiceWindows.SaveFile;
        game.WaitFor(window);

        Assert.Equal("Save Partly Read", window.Title);
        string kept = Path.Combine(game.Host.Files.DataFolder, "Unreadable-1", Path.GetFileName(path));
        Assert.Equal(file, game.Host.Files.Read(kept));
    }

    /// <summary>
    /// Takes a full path and looks only at its last part, whatever number follows the prefix.
    /// </summary>
    private static bool IsKept(string folder) =>
        Path.GetFileName(folder).StartsWith("Unreadable-", StringComparison.Ordinal);

    /// <summary>A game with the first slimes and a video, saved.</summary>
    private static TestGame Played(AdapterTypeEnum format = AdapterTypeEnum.Json)
    {
        // The caller owns the returned game and has to dispose it.
        var game = new TestGame(settings: new() { SaveFormat = format });
        Global_Properties global = game.Content.Global;
        var slime = (Definition_Slime)global.Lists.Slimes.Definitions[0];
        var video = (Definition_Video)global.Lists.Videos.AddDefaultDefinition();
        video.Save(Global_Properties.DefaultSlimeShape, slime, "Normal", "Small");
        video.Frames = ["", "512,-200,500,-250"];
        // Gives the save a picture file of its own, which the check of the kept Images folder
        // counts on.
        video.Screenshot = new(Bitmap.Filled(new(2, 2), Color.Black));
        global.Lists.Videos.RaiseForceReload();
        // Lets the changes above take effect before the save is written.
        game.Settle();
        Service_LoadSave.Required.SaveGame();
        return game;
    }
}

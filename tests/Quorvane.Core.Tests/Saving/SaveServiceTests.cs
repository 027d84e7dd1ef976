/*
 * Runs the save service through SavedGame on files held in memory and checks what is written,
 * when, and what a restart reads back. A test that needs an earlier run starts from
 * SavedGame.Played and builds a second game on the same files. Saves start when a saved variable
 * changes or SaveGame is called, and the outcome is read from the files, the state, the events
 * heard or the log.
 */
using System.Globalization;
using System.Text;
using static Quorvane.Core.ILoadSaveListener.EventType;

namespace Quorvane.Core.Tests;

public sealed class SaveServiceTests
{
    public static TheoryData<AdapterTypeEnum> Formats => [AdapterTypeEnum.Json, AdapterTypeEnum.Binary];

    [Theory, MemberData(nameof(Formats))]
    public void WhatWasSavedSurvivesARestartAndReplacesTheDefaults(AdapterTypeEnum format)
    {
        MemoryFileSystem files = SavedGame.Played(format, out string state);

        using var game = new SavedGame(files, format);

        // The defaults set Sound to true and the played state has false, so the states match only
        // if the file is applied after LoadDefaults.
        Assert.Equal(state, game.State);
        Assert.False(game.Service.IsNewPlayer());
        Assert.Equal([LoadDefaults, WillFinishLoading, DidLoad], game.Heard);
        // The JSON format keeps pictures in a folder beside the save file; the binary format makes
        // no folder.
        Assert.Equal(format == AdapterTypeEnum.Json, files.ListDirectories(files.DataFolder).Length > 0);
    }

    [Fact]
    public void TheJsonFileIsCompactAndInOrderOfRegistration()
    {
        var files = new MemoryFileSystem();
        using var game = new SavedGame(files);
        // Adding to this plain list starts no save; the change of Coins writes both.
        game.Unlocked.Add("Blue");
        game.Coins.Value = 7;

        // The order is that of the Saveables list in SavedGame, and Sound is true because the
        // listener sets it on LoadDefaults.
        Assert.Equal(
            """{"Unlockables":{"Unlocked Items":["Blue"]},"Coins":{"Value":7},"Sound":{"Value":true},"Clips":{"Definitions":[]},"Tabs":{"Saved State":"Home"}}""",
            Encoding.UTF8.GetString(files.Read(Path.Combine(files.DataFolder, "PlayerSave.json")))
        );
    }

    [Theory, MemberData(nameof(Formats))]
    public void TheSameStateGivesTheSameBytesInAnyCultureAndAfterAReload(AdapterTypeEnum format)
    {
        CultureInfo original = CultureInfo.CurrentCulture;
        // The clone is writable, unlike InvariantCulture itself. The played state holds negative
        // numbers and fractions, so a sign or separator taken from the culture would change the
        // bytes of a text format.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        odd.NumberFormat.NegativeSign = "~";
        odd.NumberFormat.NumberDecimalSeparator = ",";
        // Hex strings compare by value, which byte arrays in a set would not.
        HashSet<string> written = [];
        try
        {
            foreach (
                CultureInfo culture in (CultureInfo[])[CultureInfo.InvariantCulture, odd, new("tr-TR"), new("ar-SA")]
            )
            {
                CultureInfo.CurrentCulture = culture;
                MemoryFileSystem files = SavedGame.Played(format, out _);
                using var game = new SavedGame(files, format);
                written.Add(Convert.ToHexString(files.Read(game.Service.SaveFilePath())));
                // With the file gone, the bytes read next can come only from the state that was
                // reloaded.
                files.Delete(game.Service.SaveFilePath());
                game.Service.SaveGame();
                written.Add(Convert.ToHexString(files.Read(game.Service.SaveFilePath())));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }

        Assert.Single(written);
    }

    [Fact]
    public void NothingIsWrittenUntilSomethingSavedChangesOutsideAnAnnouncement()
    {
        var files = new MemoryFileSystem();
        using var game = new SavedGame(files);
        Assert.True(game.Service.IsNewPlayer());
        Assert.Equal([LoadDefaults, WillFinishLoading, DidLoad], game.Heard);

        // Coins changes inside each announcement, which must not start a save. The steps after it
        // cover a variable outside Saveables, an assignment of the same value and an add event
        // with nothing added.
        game.OnEvent = _ => game.Coins.Value++;
        game.Service.LoadGame();
        new Variable_Int { Name = "Unsaved" }
            .Enabled()
            .Value = 1;
        game.Sound.Value = game.Sound.Value;
        game.Clips.RaiseAdd();
        Assert.Empty(files.ListFiles(files.DataFolder));

        game.Sound.Toggle();
        // OnEvent also changes Coins during WillSave; a single WillSave shows that this started no
        // second save.
        Assert.Single(game.Heard, WillSave);
        Assert.Equal([game.Service.SaveFilePath()], files.ListFiles(files.DataFolder));
    }

    [Fact]
    public void AListenerThatThrowsDoesNotBlockLaterSaves()
    {
        var files = new MemoryFileSystem();
        using var game = new SavedGame(files);
        game.OnEvent = _ => throw new InvalidOperationException();
        // The exception reaches the caller of SaveGame, and the service must still accept the next
        // call.
        Assert.Throws<InvalidOperationException>(game.Service.SaveGame);

        game.OnEvent = null;
        game.Service.SaveGame();

        Assert.True(files.FileExists(game.Service.SaveFilePath()));
    }

    [Fact]
    public void AFailedWriteAsksForAWindow()
    {
        var files = new MemoryFileSystem();
        using var game = new SavedGame(files);
        int windows = 0;
        // Counts the calls that display a window; other calls get a new Config_Modal as their
        // result.
        StandIn.For<IService_Modal>(
            (call, _) =>
                call == nameof(IService_Modal.Display_ModalContent)
                    ? ++windows
                    : Activator.CreateInstance<Config_Modal>()
        );
        files.ShouldFail = (_, _) => true;

        game.Coins.Value = 1;
        bool written = LoadSave_Utils.SaveBytesToFilePath([1], Path.Combine(files.DataFolder, "Snapshot"));

        // The save started by Coins and the direct write both fail and bring the windows to two;
        // the direct one also returns false.
        Assert.Equal((2, false), (windows, written));
    }

    [Fact]
    public void OnlyChangedPicturesAreWrittenAndDroppedOnesGo()
    {
        MemoryFileSystem files = SavedGame.Played(AdapterTypeEnum.Json, out _);
        using var game = new SavedGame(files);
        List<string> written = [];
        // Serves as a recorder: it returns false, so no operation fails.
        files.ShouldFail = (operation, path) =>
        {
            if (operation == nameof(files.Write))
                written.Add(Path.GetFileName(path));
            return false;
        };

        // Changes the array in place, so a check by reference would miss it.
        game.Records.Last().Picture![0]++;
        game.Service.SaveGame();
        game.Clips.Delete(game.Clips.Definitions[0], destroy: true);

        // The first save writes the file and picture 2 but not the unchanged picture 1; deleting
        // clip 1 starts the second, which writes only the file.
        Assert.Equal(["PlayerSave.jsonTemp", SavedGame.UuidOf(2), "PlayerSave.jsonTemp"], written);
        Assert.Equal(
            [Saveable_Image.PathToImage(SavedGame.UuidOf(2), save: false)],
            files.ListFiles(Saveable_Image.DirectoryToImages(save: false))
        );
    }

    [Fact]
    public void ResetStartsANewPlayerAndAPreparedFileBringsOneBack()
    {
        MemoryFileSystem files = SavedGame.Played(AdapterTypeEnum.Json, out string state);
        using var game = new SavedGame(files);
        string prepared = Path.Combine(files.DataFolder, "Prepared");
        game.Service.SaveToAssets(prepared);

        game.Service.ResetGame();
        Assert.Equal((true, 0, 0), (game.Service.IsNewPlayer(), game.Coins.Value, game.Clips.Count()));

        game.Service.LoadFromAssets(prepared);
        // State includes the pictures, so those have to come back too.
        Assert.Equal(state, game.State);
    }

    [Theory]
    [InlineData("""{"Tabs":{"Saved State":"Shop"}}""", "Shop")]
    [InlineData("""{"Tabs":{"Saved State":"The Shop"}}""", "Home")]
    [InlineData("\uFEFF{}", "Home")]
    public void MissingEntriesReadAsEmptyAndAGroupBeginsInItsSavedState(string text, string expected)
    {
        // A saved state is matched by AssetName: "The Shop" is only the Name of the second state,
        // so the group begins in its default, Home. A byte order mark before the text is accepted.
        var files = new MemoryFileSystem();
        files.Write(Path.Combine(files.DataFolder, "PlayerSave.json"), Encoding.UTF8.GetBytes(text));
        using var game = new SavedGame(files);

        game.Tabs.Begin();

        Assert.Equal(expected, game.Tabs.CurrentGameState()?.AssetName);
        Assert.False(game.Service.IsNewPlayer());
        // LoadDefaults had set Sound to true; the missing entry turns it to false.
        Assert.False(game.Sound.Value);
    }

    [Theory]
    [InlineData(AdapterTypeEnum.Json, false)]
    [InlineData(AdapterTypeEnum.Binary, true)]
    public void ADuplicateIdIsReportedAndFailsOnlyTheBinarySave(AdapterTypeEnum format, bool fails)
    {
        // The added variable shares the name Coins with the game's own, so two saveables claim one
        // id.
        using var game = new SavedGame(
            new(),
            format,
            config => config.Saveables.Add(new Variable_Int { Name = "Coins" })
        );

        game.Service.SaveGame();

        Assert.True(game.Logged("Saveable Name Already Exists - Coins - Saveable Name - Coins"));
        Assert.Equal(fails, game.Logged("Save Exception "));
    }

    [Fact]
    public void TheSelfTestPassesAndLeavesNoTraceInTheGame()
    {
        using var game = new SavedGame(new(), configure: config => config.CheckForErrors = config.Debug = true);

        Assert.True(game.Logged("Test Save And Load - Passed - JsonObject - Tabs"));
        Assert.False(game.Logged("Test Save And Load - Failed"));
        // These are the values of a new game, so whatever the self-test changes has to be put
        // back.
        Assert.Equal(0, game.Coins.Value);
        Assert.Empty(game.Unlocked);
        Assert.Null(game.Tabs.CurrentGameState());
    }
}

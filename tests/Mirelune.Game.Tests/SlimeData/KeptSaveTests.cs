using System.Text;
using Mirelune.Content;

namespace Mirelune.Tests;

/// <summary>A saved game that the game cannot wholly read is kept for the player, who is told so once.</summary>
public sealed class KeptSaveTests
{
    private const string SaveName = "PlayerSave.json";

    /// <summary>A damaged list's key, a damaged field of a slime, and a file that is no JSON at all.</summary>
    [Theory]
    [InlineData("\"Slimes\":", "\"Slimez\":", "Save Partly Read", 0)]
    [InlineData("\"Decorations\":[{", "\"Decorationz\":[{", "Save Partly Read", 4)]
    [InlineData("{\"Ads Tracking\"", "{\"Ads Tracking", "Save Could Not Be Read", 4)]
    public void TheWholeFileIsKeptWithItsPicturesAndThePlayerToldOnceWhere(
        string part,
        string damaged,
        string title,
        int slimesAfter
    )
    {
        using TestGame played = Played();
        var files = (MemoryFileSystem)played.Host.Files;
        string path = Path.Combine(files.DataFolder, SaveName);
        string text = Encoding.UTF8.GetString(files.Read(path));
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
        Assert.Equal(slimesAfter, first.Content.Global.Lists.Slimes.Definitions.Count);

        using TestGame second = first.Restart();
        Assert.Null(second.Window);
        Assert.Equal(slimesAfter, second.Content.Global.Lists.Slimes.Definitions.Count);
        Assert.Equal(file, files.Read(Path.Combine(kept, SaveName)));
        Assert.Single(files.ListFiles(Path.Combine(kept, "Images")));
        Assert.Equal(kept, Assert.Single(files.ListDirectories(files.DataFolder), IsKept));
    }

    [Theory]
    [InlineData(AdapterTypeEnum.Json)]
    [InlineData(AdapterTypeEnum.Binary)]
    public void AFileThatTheGameWroteItselfIsReadWhole(AdapterTypeEnum format)
    {
        using TestGame played = Played(format);
        played.Content.Global.Variables.Int_Glue.Value = 8;

        using TestGame again = played.Restart();

        Assert.Null(again.Window);
        Assert.DoesNotContain(again.Host.Files.ListDirectories(again.Host.Files.DataFolder), IsKept);
    }

    [Fact]
    public void TheOldestFileThatPlayersHaveIsReadWholeAndUpgraded()
    {
        var files = new MemoryFileSystem();
        files.Write(
            Path.Combine(files.DataFolder, SaveName),
            Encoding.UTF8.GetBytes(EmbeddedFiles.ReadText("first-format.json"))
        );

        using var game = new TestGame(new HeadlessHost { Files = files });
        game.Content.Global.Variables.Int_Glue.Value = 8;

        Assert.Null(game.Window);
        Assert.Equal(3, game.Content.Global.Lists.Slimes.Definitions.Count);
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
        files.ShouldFail = (operation, failing) => operation == nameof(IFileSystem.Read) && failing == path;

        using TestGame game = played.Restart();
        Modal_Content_Items window = game.Content.ServiceWindows.SaveFile;
        game.Content.Global.Variables.Int_Glue.Value = 8;
        game.WaitFor(window);
        Assert.Equal("Not Saving", window.Title);
        Assert.Contains(path, window.Message);
        game.Tap("OK");
        game.Content.Global.Variables.Int_Glue.Value = 9;
        game.Settle();

        Assert.Null(game.Window);
        files.ShouldFail = null;
        Assert.Equal(file, files.Read(path));
    }

    private static bool IsKept(string folder) =>
        Path.GetFileName(folder).StartsWith("Unreadable-", StringComparison.Ordinal);

    /// <summary>A game with the first slimes and a video, saved.</summary>
    private static TestGame Played(AdapterTypeEnum format = AdapterTypeEnum.Json)
    {
        var game = new TestGame(settings: new() { SaveFormat = format });
        Global_Properties global = game.Content.Global;
        var slime = (Definition_Slime)global.Lists.Slimes.Definitions[0];
        var video = (Definition_Video)global.Lists.Videos.AddDefaultDefinition();
        video.Save(Global_Properties.DefaultSlimeShape, slime, "Normal", "Small");
        video.Frames = ["", "512,-200,500,-250"];
        video.Screenshot = new(Bitmap.Filled(new(2, 2), Color.Black));
        global.Lists.Videos.RaiseForceReload();
        game.Settle();
        Service_LoadSave.Required.SaveGame();
        return game;
    }
}

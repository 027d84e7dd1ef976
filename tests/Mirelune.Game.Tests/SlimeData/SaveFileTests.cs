/*
 * Puts the whole save file through restarts, damage and failing disk operations, in JSON and
 * binary form. Most tests begin with Played, which starts a game, gives it known contents and
 * saves it; they then change the file or the disk and load again. WithOddValues and WithOddBytes
 * make the damaged files from a sound one. Application and Service_LoadSave are reached through
 * static members, so a game or stage is started before they or SavePath are used.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Mirelune.Content;

namespace Mirelune.Tests;

/// <summary>The shipped game's own save file, with something in every list.</summary>
public sealed class SaveFileTests
{
    /// <summary>
    /// Written as JSON texts, so the fifth is an empty string and the last parses to a null
    /// reference. The third is the largest long, too big for an int, and 1e39 is beyond the range
    /// of a float.
    /// </summary>
    private static readonly string[] OddValues = ["-1", "9999", "9223372036854775807", "1e39", "\"\"", "null"];

    [Theory]
    [InlineData(AdapterTypeEnum.Json)]
    [InlineData(AdapterTypeEnum.Binary)]
    public void AnotherStartInAnotherCultureLoadsEverythingAndSavesTheSameBytes(AdapterTypeEnum format)
    {
        using TestGame first = Played(format);
        byte[] saved = Application.Files.Read(SavePath);
        // Restored in the finally block, so that later tests on this thread do not run in the
        // other culture.
        CultureInfo culture = CultureInfo.CurrentCulture;
        try
        {
            // Persian formatting uses a decimal separator other than the point, so numbers written
            // or read with the current culture would not match the saved ones.
            CultureInfo.CurrentCulture = new("fa-IR");
            using TestGame second = first.Restart();

            Global_Properties global = second.Content.Global;
            Assert.Equal(7, global.Variables.Int_Glue.Value);
            Assert.NotEmpty(((Definition_Video)Assert.Single(global.Lists.Videos.Definitions)).Data.ScreenshotData!);

            // The start has counted one more banner since.
            Application.Files.Write(SavePath, saved);
            // Loading the restored bytes over the running game takes that count back, so the next
            // save can be compared byte for byte.
            Service_LoadSave.Required.LoadGame();
            Service_LoadSave.Required.SaveGame();
            Assert.Equal(saved, Application.Files.Read(SavePath));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(AdapterTypeEnum.Json)]
    [InlineData(AdapterTypeEnum.Binary)]
    public void NoDamageStopsTheLoadOrTheNextSave(AdapterTypeEnum format)
    {
        using TestGame game = Played(format);
        byte[] sound = Application.Files.Read(SavePath);
        foreach (byte[] damaged in format == AdapterTypeEnum.Json ? WithOddValues(sound) : WithOddBytes(sound))
        {
            Application.Files.Write(SavePath, damaged);
            Service_LoadSave.Required.LoadGame();
            // With the damaged file gone, the file found below can only be one that was newly
            // written.
            Application.Files.Delete(SavePath);
            Service_LoadSave.Required.SaveGame();
            game.Stage.Step();

            Assert.True(Application.Files.FileExists(SavePath));
            // The bound catches a damaged value, such as 9999, that would turn into as many
            // orders.
            Assert.InRange(game.Content.Global.Lists.Orders.Count(), 0, 100);
        }
    }

    /// <summary>A deletion that the disk never heard of brings the whole video back; only a saved one takes its cover.</summary>
    [Theory]
    [InlineData(AdapterTypeEnum.Json, nameof(IFileSystem.Write), false, 1)]
    [InlineData(AdapterTypeEnum.Json, nameof(IFileSystem.Move), false, 1)]
    [InlineData(AdapterTypeEnum.Json, null, false, 0)]
    [InlineData(AdapterTypeEnum.Json, nameof(IFileSystem.Write), true, 1)]
    [InlineData(AdapterTypeEnum.Json, null, true, 0)]
    [InlineData(AdapterTypeEnum.Binary, nameof(IFileSystem.Write), false, 1)]
    [InlineData(AdapterTypeEnum.Binary, null, false, 0)]
    public void ADeletedVideoTakesItsCoverOnlyOnceTheSaveHasSucceeded(
        AdapterTypeEnum format,
        string? failing,
        bool all,
        int videosAfter
    )
    {
        using TestGame first = Played(format);
        var files = (MemoryFileSystem)first.Host.Files;
        var player = new Maker(first);
        player.Press(player.Actions.TabVideos);
        player.Pick(player.Viewers.Videos, player.Global.Lists.Videos.Definitions[0]);
        // A null name matches no operation, so those rows run on a working disk. The failure is
        // set just before the deletion and lifted before the restart.
        files.ShouldFail = (operation, _) => operation == failing;
        if (all)
            player.Global.GameEvents.Delete.Video.AllConfirm.Raise();
        else
        {
            player.Press("Delete");
            player.Press("Delete");
        }
        files.ShouldFail = null;

        using TestGame second = first.Restart();
        Definition[] videos = [.. second.Content.Global.Lists.Videos.Definitions];
        Assert.Equal(videosAfter, videos.Length);
        Assert.All(videos, video => Assert.NotEmpty(((Definition_Video)video).Data.ScreenshotData!));
        // In JSON a cover file is expected in this folder for each video left; in binary none is,
        // though the video still loads with its screenshot. A missing folder counts as no covers.
        string covers = Path.Combine(files.DataFolder, "Images");
        Assert.Equal(
            format == AdapterTypeEnum.Json ? videosAfter : 0,
            files.DirectoryExists(covers) ? files.ListFiles(covers).Length : 0
        );
    }

    [Fact]
    public void TheShelfShowsSlimesWhoseSavedShareOfDecorationsIsAbsurd()
    {
        using TestGame first = Played(AdapterTypeEnum.Json);
        // The replacement keeps the digits after the point, so a share of 0.5 becomes 50005. Such
        // shares must load as no more than 1.
        string text = Encoding.UTF8.GetString(Application.Files.Read(SavePath));
        Application.Files.Write(
            SavePath,
            Encoding.UTF8.GetBytes(text.Replace("\"PercentAdded\":0.", "\"PercentAdded\":5000"))
        );

        using TestGame second = first.Restart();

        Assert.Equal(
            1,
            second
                .Content.Global.Lists.Slimes.Definitions.Cast<Definition_Slime>()
                .Max(slime => slime.Decorations_PercentAdded)
        );
    }

    [Fact]
    public void TheSelfTestOfADevelopmentRunPassesAndLeavesNoTrace()
    {
        // Both runs go through the same steps on a new host of their own, so a value that the
        // self-test left behind would show up as a difference in the saved text.
        Assert.Equal(FirstSave(selfTest: false), FirstSave(selfTest: true));

        static string FirstSave(bool selfTest)
        {
            var host = new HeadlessHost();
            using var stage = new Stage(host, StageOptions.Scripted with { IsDevelopment = true });
            GameContent.Start().Core.LoadSave.CheckForErrors = selfTest;
            stage.Step(30);
            Service_LoadSave.Required.SaveGame();
            Assert.DoesNotContain(host.System.Console, line => line.Level == ConsoleLevel.Error);
            return Encoding.UTF8.GetString(host.Files.Read(SavePath));
        }
    }

    /// <summary>
    /// Worked out at each use from the current data folder and adapter, so it follows the format of
    /// the running game.
    /// </summary>
    private static string SavePath =>
        Path.Combine(Application.Files.DataFolder, Service_LoadSave.Required.Adapter().FileName());

    /// <summary>
    /// Starts a game in the given format and saves it with the contents that the tests count on: a
    /// glue value of 7 and one video, with a small screenshot, of the slime that has the most
    /// decorations. The caller owns the game and disposes of it.
    /// </summary>
    private static TestGame Played(AdapterTypeEnum format)
    {
        var game = new TestGame(settings: new() { SaveFormat = format });
        Global_Properties global = game.Content.Global;
        var slime = (Definition_Slime)
            global.Lists.Slimes.Definitions.MaxBy(entry => ((Definition_Slime)entry).Data.Decorations.Length)!;
        var video = (Definition_Video)global.Lists.Videos.AddDefaultDefinition();
        video.Save(Global_Properties.DefaultSlimeShape, slime, "Normal", "Small");
        video.Frames = ["", "512,-200,500,-250"];
        video.Screenshot = new(Bitmap.Filled(new(2, 2), Color.Black));
        global.Lists.Videos.RaiseForceReload();
        global.Variables.Int_Glue.Value = 7;
        game.Settle();
        Service_LoadSave.Required.SaveGame();
        return game;
    }

    /// <summary>The file with each kind of value replaced in turn by each odd one.</summary>
    private static IEnumerable<byte[]> WithOddValues(byte[] file)
    {
        JsonNode root = JsonNode.Parse(file)!;
        var places = Descendants(root).Select((node, index) => (Path: node.GetPath(), Index: index));
        // Without their digits, the paths of the first and second slime's name are the same, so
        // one of them stands for both. This keeps the number of loads down, but also joins fields
        // that differ only in a digit, such as Color1 and Color2.
        foreach (var (_, index) in places.DistinctBy(place => string.Concat(place.Path.Where(c => !char.IsDigit(c)))))
        foreach (string odd in OddValues)
        {
            // ReplaceWith changes the tree, so each odd value gets a fresh clone. The clone lists
            // its nodes in the same order, which makes the index point at the same place.
            JsonNode copy = root.DeepClone();
            Descendants(copy).ElementAt(index).ReplaceWith(JsonNode.Parse(odd));
            yield return Encoding.UTF8.GetBytes(copy.ToJsonString());
        }
    }

    private static IEnumerable<byte[]> WithOddBytes(byte[] file)
    {
        // The fixed seed repeats the same damage on each run. Each copy starts from the sound file
        // and has one byte overwritten, now and then with the value it already had.
        var random = new Random(1);
        for (int i = 0; i < 400; i++)
        {
            byte[] copy = [.. file];
            copy[random.Next(copy.Length)] = (byte)random.Next(256);
            yield return copy;
        }
    }

    /// <summary>
    /// Lists the nodes below the given one, a parent before its children, without the node itself.
    /// Nulls are left out by OfType: {"a":[1,null]} gives the array and then the 1.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node is JsonObject fields ? fields.Select(field => field.Value) : node as JsonArray ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Descendants(child).Prepend(child));
}

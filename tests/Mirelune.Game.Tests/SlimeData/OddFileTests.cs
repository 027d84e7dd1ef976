using Mirelune.Content;
using Quorvane.Desktop;

namespace Mirelune.Tests;

/// <summary>
/// The game's files on the real disk, replaced by what a hostile world may leave at their names: none makes the start
/// wait or the save stop, none costs the player what the save file itself still holds, and none leads the game to
/// anything outside its folder.
/// </summary>
public sealed class OddFileTests : IDisposable
{
    private const string SaveName = "PlayerSave.json";
    private const string LinkToAFile = "a link to a file elsewhere";
    private const string LinkToAFolder = "a link to a folder elsewhere";
    private const string Gift = """
        {"Wrap":"Red","Ribbon":"Gold","UniqueID":0,"Opened":false,"Message":"Hi","Slime":{"Name":"Goo","Material":"Clear","ColorType":"Two Color","Color":"","Color1":"Blue","Color2":"Pink","Decorations":[]}}
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>The player's own files, elsewhere on the machine.</summary>
    private readonly DirectoryInfo elsewhere = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        folder.Delete(recursive: true);
        elsewhere.Delete(recursive: true);
    }

    public static TheoryData<string, string> OddFilesAtTheGamesNames() =>
        new(
            from kind in OddFiles.All
            from name in new[] { "a video's picture", StoredConsent.FileName, CachedRemoteConfig.FileName }
            select (kind, name)
        );

    [Theory]
    [MemberData(nameof(OddFilesAtTheGamesNames))]
    public void AStartBesideAnOddFileKeepsTheWholeSaveAndSavesAGiftAfter(string kind, string name)
    {
        (TestGame played, string picture) = Played();
        string path = name == "a video's picture" ? picture : Path.Combine(folder.FullName, name);
        int slimes = played.Content.Global.Lists.Slimes.Count();
        int gifts = played.Content.Global.Lists.Gifts.Count();
        played.Dispose();
        OddFiles.Make(kind, path);

        using (var again = Start())
        {
            Assert.Null(again.Window);
            Assert.Equal(slimes, again.Content.Global.Lists.Slimes.Count());
            Assert.Single(again.Content.Global.Lists.Videos.Definitions);
            OutsideServices.Current.DataLinks.Receive(
                LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = Gift })
            );
            again.Settle();
            Assert.Equal(gifts + 1, again.Content.Global.Lists.Gifts.Count());
            Assert.Equal("Modal_Gift_Received", again.Window?.Name);
        }

        using TestGame after = Start();
        Assert.Equal(gifts + 1, after.Content.Global.Lists.Gifts.Count());
        Assert.Single(after.Content.Global.Lists.Videos.Definitions);
        Assert.DoesNotContain(
            folder.GetDirectories(),
            kept => kept.Name.StartsWith("Unreadable-", StringComparison.Ordinal)
        );
    }

    public static TheoryData<string, string> LinksAndPipesAtNamesThatTheGameWrites() =>
        new([
            ("ImagesTemp", LinkToAFolder),
            ("UnreadableTemp", LinkToAFolder),
            (Path.Combine("UnreadableTemp", "Images"), LinkToAFolder),
            ("Images", LinkToAFolder),
            (SaveName + "Temp", LinkToAFolder),
            (StoredConsent.FileName + ".tmp", LinkToAFile),
            (StoredConsent.FileName + ".tmp", LinkToAFolder),
            (StoredConsent.FileName + ".tmp", OddFiles.Pipe),
            (CachedRemoteConfig.FileName + ".tmp", LinkToAFile),
            (CachedRemoteConfig.FileName + ".tmp", LinkToAFolder),
            (CachedRemoteConfig.FileName + ".tmp", OddFiles.Pipe),
            (AnalyticsFile.FileName, LinkToAFile),
            (AnalyticsFile.FileName, OddFiles.Pipe),
        ]);

    /// <summary>
    /// The player answers the form, and is given a gift. A link once led the game to move, delete or write the
    /// player's files elsewhere, or to keep no answer, and a pipe held it up for good.
    /// </summary>
    [Theory]
    [MemberData(nameof(LinksAndPipesAtNamesThatTheGameWrites))]
    public void ALinkOrAPipeAtANameThatTheGameWritesLeadsItNowhereAndHoldsNothingUp(string name, string kind)
    {
        (TestGame played, string picture) = Played();
        int gifts = played.Content.Global.Lists.Gifts.Count();
        played.Dispose();
        string cache = Path.Combine(folder.FullName, CachedRemoteConfig.FileName);
        File.Delete(cache);

        // Among the player's own files is an album that holds a copy of the pictures, as if kept on another disk.
        string letter = Path.Combine(elsewhere.FullName, "letter.txt");
        File.WriteAllText(letter, "Dear");
        string album = Path.Combine(elsewhere.FullName, "Album");
        string pictures = Directory.CreateDirectory(Path.Combine(album, "Images")).FullName;
        File.WriteAllText(Path.Combine(pictures, "holiday.jpg"), "sun");
        File.Copy(picture, Path.Combine(pictures, Path.GetFileName(picture)));
        string path = Path.Combine(folder.FullName, name);
        // Where the game would bring in a folder of pictures, it has none of its own.
        if (name == "UnreadableTemp" || name.EndsWith("Images", StringComparison.Ordinal))
            Directory.Delete(Path.GetDirectoryName(picture)!, recursive: true);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (kind == LinkToAFile)
            File.CreateSymbolicLink(path, letter);
        else if (kind == LinkToAFolder)
            Directory.CreateSymbolicLink(
                path,
                name.EndsWith("Images", StringComparison.Ordinal) ? pictures
                    : name == "UnreadableTemp" ? album
                    : elsewhere.FullName
            );
        else
            OddFiles.Make(kind, path);
        Dictionary<string, string> before = Everything(elsewhere);

        WithoutHanging(() =>
        {
            AnswerTheForm();
            using (var game = Start())
            {
                OutsideServices.Current.DataLinks.Receive(
                    LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = Gift })
                );
                game.Settle();
                Assert.Equal("Modal_Gift_Received", game.Window?.Name);
                game.RunUntil(() => IsFileItself(cache), "the configuration to be kept");
            }
            using TestGame after = Start();
            Assert.Equal(gifts + 1, after.Content.Global.Lists.Gifts.Count());
        });

        Assert.Equal(before, Everything(elsewhere));
        string consent = Path.Combine(folder.FullName, StoredConsent.FileName);
        Assert.True(IsFileItself(consent));
        Assert.Equal("yes", File.ReadAllText(consent));
    }

    /// <summary>A file that would open, but only after reading far more than any save holds.</summary>
    [Fact]
    public void ASaveLargerThanAnySaveIsMovedAsideUnreadAndThePlayerTold()
    {
        (TestGame played, _) = Played();
        played.Dispose();
        string path = Path.Combine(folder.FullName, SaveName);
        using (FileStream file = File.OpenWrite(path))
        {
            file.Seek(0, SeekOrigin.End);
            file.Write(Enumerable.Repeat((byte)' ', Slime_Saveables.Limits.FileBytes).ToArray());
        }
        long length = new FileInfo(path).Length;

        using TestGame game = Start();
        Modal_Content_Items window = game.Content.ServiceWindows.SaveFile;
        game.WaitFor(window);
        Assert.Equal("Save Could Not Be Read", window.Title);
        string kept = Path.Combine(folder.FullName, "Unreadable-1");
        Assert.Contains(kept, window.Message);
        Assert.Equal(length, new FileInfo(Path.Combine(kept, SaveName)).Length);
        Assert.Empty(game.Content.Global.Lists.Videos.Definitions);
    }

    /// <summary>Whatever it is, it may be the player's save made strange, and nothing is saved over it.</summary>
    [Theory]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Folder)]
    public void AnOddFileAtTheSaveItselfIsASaveThatCannotBeOpenedAndIsSaidToBeSoAtTheStart(string kind)
    {
        string path = Path.Combine(folder.FullName, SaveName);
        OddFiles.Make(kind, path);

        using TestGame game = Start();
        Modal_Content_Items window = game.Content.ServiceWindows.SaveFile;
        game.WaitFor(window);
        Assert.Equal("Not Saving", window.Title);
        Assert.Contains(path, window.Message);
        game.Content.Global.Variables.Int_Glue.Value = 41;
        game.Settle();
        Assert.Equal(kind == OddFiles.Folder, Directory.Exists(path));
        Assert.Equal(kind == OddFiles.Folder ? 0 : 1, folder.GetFiles(SaveName).Length);
        Assert.Single(folder.GetFileSystemInfos(SaveName + "*"));
    }

    /// <summary>A save that fails for another reason than a full disk does not ask the player to free some space.</summary>
    [Theory]
    [InlineData("an empty folder at the save's temporary name", true)]
    [InlineData("a pipe at the save's temporary name", true)]
    [InlineData("a file at the pictures' temporary name", true)]
    [InlineData("a folder with a file in it at the save's temporary name", false)]
    public void ALeftoverAtATemporaryNameIsClearedAndOnlyAFullDiskIsOutOfStorage(string leftover, bool saves)
    {
        (TestGame played, _) = Played();
        int glue = played.Content.Global.Variables.Int_Glue.Value;
        played.Dispose();
        string temporary = Path.Combine(folder.FullName, SaveName + "Temp");
        switch (leftover)
        {
            case "an empty folder at the save's temporary name":
                Directory.CreateDirectory(temporary);
                break;
            case "a pipe at the save's temporary name":
                OddFiles.Make(OddFiles.Pipe, temporary);
                break;
            case "a file at the pictures' temporary name":
                File.WriteAllText(Path.Combine(folder.FullName, "ImagesTemp"), "");
                break;
            default:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(temporary).FullName, "mine"), "");
                break;
        }

        using (var game = Start())
        {
            game.Content.Global.Variables.Int_Glue.Value = 8;
            game.Settle();
            if (saves)
                Assert.Null(game.Window);
            else
            {
                Modal_Content_Items window = game.Content.ServiceWindows.SaveFile;
                game.WaitFor(window);
                Assert.Equal("Not Saved", window.Title);
                Assert.True(window.Message!.Contains(temporary, StringComparison.Ordinal), window.Message);
            }
        }

        using var after = Start();
        Assert.Equal(saves ? 8 : glue, after.Content.Global.Variables.Int_Glue.Value);
        Assert.Single(after.Content.Global.Lists.Videos.Definitions);
    }

    /// <summary>The video stays without it, and nothing else is lost or set aside, at this start and the next.</summary>
    [Theory]
    [InlineData("a picture larger than any cover")]
    [InlineData("an empty folder in a picture's place")]
    [InlineData("a folder with a file in it in a picture's place")]
    public void APictureThatCannotBeReadOrWrittenIsMissingAndEverySaveGoesOn(string damage)
    {
        (TestGame played, string picture) = Played();
        played.Dispose();
        File.Delete(picture);
        if (damage == "a picture larger than any cover")
            File.WriteAllBytes(picture, new byte[Slime_Saveables.Limits.PictureBytes + 1]);
        else
            Directory.CreateDirectory(picture);
        if (damage == "a folder with a file in it in a picture's place")
            File.WriteAllText(Path.Combine(picture, "mine"), "");

        for (int start = 0; start < 2; start++)
        {
            using var game = Start();
            var video = (Definition_Video)Assert.Single(game.Content.Global.Lists.Videos.Definitions);
            Assert.Empty(video.Data.ScreenshotData ?? []);
            if (start == 1)
                Assert.Equal(40, game.Content.Global.Variables.Int_Glue.Value);
            game.Content.Global.Variables.Int_Glue.Value = 40 + start;
            game.Settle();
            Assert.Null(game.Window);
            Assert.DoesNotContain(
                folder.GetDirectories(),
                kept => kept.Name.StartsWith("Unreadable-", StringComparison.Ordinal)
            );
        }
    }

    /// <summary>A first start on the folder, whose player agrees to be recorded.</summary>
    private void AnswerTheForm()
    {
        using var stage = new Stage(new HeadlessHost { Files = Disk() }, StageOptions.Scripted);
        GameContent.Start(Shopper.Attended with { RemoteConfig = Source() });
        for (int frame = 0; stage.Scenes.FindAll<ConsentPanel>().FirstOrDefault() is null; frame++)
        {
            Assert.True(frame < 60 * 60, "There is no form.");
            stage.Step();
        }
        Taps.Tap(stage.Scenes.FindAll<ConsentPanel>().Single().Yes);
        for (int frame = 0; !stage.Scenes.FindAll<StartupSequence>().Any(startup => startup.Finished); frame++)
        {
            Assert.True(frame < 60 * 60, "The start never finished.");
            stage.Step();
        }
    }

    /// <summary>Runs on another thread, so that a game held up for good fails the test rather than stop every test.</summary>
    private static void WithoutHanging(Action play)
    {
        Task playing = Task.Run(play);
        Assert.True(Task.WhenAny(playing, Task.Delay(TimeSpan.FromMinutes(5))).Result == playing, "The game hung.");
        playing.GetAwaiter().GetResult();
    }

    /// <summary>A file of its own, rather than a link to one.</summary>
    private static bool IsFileItself(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null };

    /// <summary>Every file and folder in a folder, with what each file holds.</summary>
    private static Dictionary<string, string> Everything(DirectoryInfo root) =>
        root.EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .ToDictionary(
                entry => Path.GetRelativePath(root.FullName, entry.FullName),
                entry => entry is FileInfo file ? File.ReadAllText(file.FullName) : "a folder"
            );

    /// <summary>As the game has it: the player may keep the pictures on another disk.</summary>
    private IFileSystem Disk() => new DiskFileSystem(folder.FullName) { FollowedLinks = [Saveable_Image.FolderName] };

    private string Source() => Path.Combine(folder.FullName, "settings.json");

    /// <summary>A game on the disk, with a remote configuration so that it has a cache to read.</summary>
    private TestGame Start()
    {
        if (!File.Exists(Source()))
            File.WriteAllText(Source(), "{}");
        return new(new() { Files = Disk() }, new() { RemoteConfig = Source() });
    }

    /// <summary>The first slimes and a video with its picture, saved on the disk.</summary>
    private (TestGame Game, string Picture) Played()
    {
        TestGame game = Start();
        Global_Properties global = game.Content.Global;
        var video = (Definition_Video)global.Lists.Videos.AddDefaultDefinition();
        video.Save(
            Global_Properties.DefaultSlimeShape,
            (Definition_Slime)global.Lists.Slimes.Definitions[0],
            "Normal",
            "Small"
        );
        video.Frames = ["", "512,-200,500,-250"];
        video.Screenshot = new(Bitmap.Filled(new(2, 2), Color.Black));
        global.Lists.Videos.RaiseForceReload();
        game.Settle();
        Service_LoadSave.Required.SaveGame();
        return (game, Assert.Single(Directory.GetFiles(Path.Combine(folder.FullName, "Images"))));
    }
}

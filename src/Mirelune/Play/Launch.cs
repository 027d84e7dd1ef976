namespace Mirelune;

/// <summary>One start of the game for a player: it plays, or passes its link to the game that already does.</summary>
internal sealed class Launch
{
    public required string DataFolder { get; init; }
    public required GameSettings Settings { get; init; }
    public Vector2Int? Size { get; init; }
    public bool IsDevelopment { get; init; }

    /// <summary>Stands between the game and its host, for a tool that watches.</summary>
    public Func<IHost, IHost> Intercept { get; init; } = host => host;

    /// <summary>Returns the program's exit code.</summary>
    public int Run()
    {
        // The runs reset the game. Asked first, because taking the folder leaves a file in it.
        bool offersRuns = IsDevelopment && ScratchGame.IsScratch(DataFolder);
        DataFolderLock? ownership;
        try
        {
            ownership = DataFolderLock.TryAcquire(DataFolder);
        }
        catch (DataFolderLockException broken)
        {
            Console.Error.WriteLine($"Mirelune will not start. {broken.Message}");
            return 1;
        }
        using (ownership)
            return ownership is null ? HandOver() : Play(ownership, offersRuns);
    }

    private int Play(DataFolderLock ownership, bool offersRuns)
    {
        // The game saves by path, so a folder renamed under it must not lead its saves into another game's.
        // The player may keep the pictures on another disk.
        var files = new DiskFileSystem(DataFolder) { FollowedLinks = [Saveable_Image.FolderName] };
        using DesktopHost host = GameWindow.Open(new HeldFolderFiles(files, ownership), Size);
        using var stage = new Stage(Intercept(host), new() { IsDevelopment = IsDevelopment });
        using var laterStarts = new LinkHandOver(DataFolder, OutsideServices.Current.DataLinks.HandOver);
        if (Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is { Length: > 0 } pictures)
            OutsideServices.Current.DesktopShareSheet.PicturesFolder = pictures;
        GameContent game = GameContent.Start(Settings);
        if (offersRuns && ScratchGame.StartUp(stage))
            TestScene.Load(game).RunsStarted += () => OutsideServices.Current.RunUnattended();
        return stage.Run();
    }

    private int HandOver()
    {
        if (Settings.Link is not { } link)
        {
            Console.WriteLine("Mirelune is already running.");
            return 0;
        }
        switch (LinkHandOver.Offer(DataFolder, link))
        {
            case HandOverReply.Kept:
                Console.WriteLine("The running game has the link.");
                return 0;
            case HandOverReply.NotKept:
                Console.Error.WriteLine($"Mirelune is already running, but did not take the link: {WhyNotKept(link)}");
                return 1;
            default:
                Console.Error.WriteLine(
                    "Mirelune is already running, but this start could not reach it with the link."
                );
                return 1;
        }
    }

    /// <summary>The running game reads a link as this start does, so only what the game holds has to be guessed.</summary>
    private static string WhyNotKept(string link)
    {
        if (!LinkCodec.TryDecode(link, out Dictionary<string, string>? entries, out LinkRefusal refusal))
            return refusal switch
            {
                LinkRefusal.NotOurs => "it is not a Mirelune link.",
                LinkRefusal.TooLarge => "it is too big to be a gift.",
                _ => "part of it is missing.",
            };
        return entries.ContainsKey("Gift")
            ? "it has no room for another gift, could not save it, or is not ready for links yet."
            : "the link holds no gift.";
    }
}

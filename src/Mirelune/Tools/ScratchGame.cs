namespace Mirelune;

/// <summary>The game as a new player's, with data that is never the real player's.</summary>
internal static class ScratchGame
{
    /// <summary>Plays in a window, in a data folder that is thrown away afterwards.</summary>
    /// <param name="prepare">Runs before the first frame, and returns what is to run once the game has started.</param>
    /// <returns>The program's exit code.</returns>
    public static int Play(Vector2Int? size, Func<GameContent, Action> prepare, bool showsLog = false) =>
        InWindow(
            size,
            host =>
            {
                using var stage = new Stage(host, new() { IsDevelopment = showsLog });
                GameContent game = GameContent.Start(new() { IsUnattended = true });
                game.Tutorials.HideHand();
                Action begin = prepare(game);
                if (StartUp(stage))
                    begin();
                return stage.Run();
            }
        );

    /// <summary>Whether nobody can lose anything in a data folder: it is a temporary one, and holds nothing yet.</summary>
    public static bool IsScratch(string folder) =>
        Path.GetFullPath(folder).StartsWith(Path.GetFullPath(Path.GetTempPath()), StringComparison.Ordinal)
        && !(Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any());

    /// <summary>Opens the window on a data folder that is thrown away afterwards.</summary>
    /// <returns>The exit code of what played in it.</returns>
    public static int InWindow(Vector2Int? size, Func<DesktopHost, int> play)
    {
        using var folder = new ScratchFolder();
        using DesktopHost host = GameWindow.Open(new DiskFileSystem(folder.Path), size);
        return play(host);
    }

    /// <summary>Starts the game without a window, by default with its files in memory, and hands it to a tool.</summary>
    /// <returns>The tool's exit code.</returns>
    public static int Headless(Func<GameContent, int> tool, IFileSystem? files = null)
    {
        using var stage = new Stage(HostOn(files ?? new MemoryFileSystem()), StageOptions.Scripted);
        GameContent game = GameContent.Start();
        StartUp(stage);
        return tool(game);
    }

    /// <summary>A headless host whose console is the terminal.</summary>
    public static HeadlessHost HostOn(IFileSystem files) => new() { Files = files, System = { EchoesConsole = true } };

    /// <summary>Runs until every service is ready; false when the player has quit before that.</summary>
    public static bool StartUp(Stage stage)
    {
        while (
            stage.ExitCode is null
            && !stage.Scenes.FindAll<StartupSequence>().Any(startup => startup.AllServicesInitComplete)
        )
            stage.Step();
        return stage.ExitCode is null;
    }
}

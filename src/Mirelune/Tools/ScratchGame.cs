namespace Mirelune;

/// <summary>The game in its window, as a new player's, in a data folder that is thrown away afterwards.</summary>
internal static class ScratchGame
{
    /// <param name="prepare">Runs before the first frame, and returns what is to run once the game has started.</param>
    /// <returns>The program's exit code.</returns>
    public static int Play(Vector2Int? size, Func<GameContent, Action> prepare)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("mirelune-");
        try
        {
            using DesktopHost host = GameWindow.Open(new DiskFileSystem(folder.FullName), size);
            using var stage = new Stage(host);
            Action begin = prepare(GameContent.Start(new() { IsUnattended = true }));
            while (stage.ExitCode is null && !stage.Scenes.FindAll<StartupSequence>().Any(startup => startup.Finished))
                stage.Step();
            if (stage.ExitCode is null)
                begin();
            return stage.Run();
        }
        catch (DisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

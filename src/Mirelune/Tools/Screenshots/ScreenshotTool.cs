/*
 * Plays the tours one after another on a single offscreen host and writes their pictures to a
 * folder. Run owns the host and the album, and TryTake gives each tour an emptied data folder, a
 * new stage and a new visitor. The album gathers what was expected and what was pictured across
 * the tours, and from that come the list of missed subjects and the exit code.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>Goes through the game without a display, and pictures everything that it can show.</summary>
internal static class ScreenshotTool
{
    /// <summary>Each is played in a new game, so that one which goes astray costs only its own pictures.</summary>
    public static readonly Dictionary<string, Func<Visitor, Tour>> Tours = new()
    {
        ["welcome"] = visitor => new WelcomeTour(visitor),
        ["shelf"] = visitor => new ShelfTour(visitor),
        ["play"] = visitor => new PlayTour(visitor),
        ["making"] = visitor => new MakingTour(visitor),
        ["orders"] = visitor => new OrdersTour(visitor),
        ["videos"] = visitor => new VideosTour(visitor),
        ["gifts"] = visitor => new GiftsTour(visitor),
        ["store"] = visitor => new StoreTour(visitor),
    };

    public static Command Build()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures are written." };
        var size = new SizeOption("The pictures' size.");
        var only = new Option<string>("--only") { Description = "Take one tour, and list what that leaves out." };
        // Any other name is refused in parsing, so the lookup in Tours cannot fail later.
        only.AcceptOnlyFromAmong([.. Tours.Keys]);
        var command = new Command("screenshots", "Write a picture of every screen, window and slime type.")
        {
            folder,
            size,
            only,
        };
        // Without --only every tour is run, in one album.
        command.SetAction(parsed =>
            Run(
                parsed.GetRequiredValue(folder).FullName,
                parsed.GetValue(size),
                parsed.GetValue(only) is { } tour ? [tour] : Tours.Keys
            )
        );
        return command;
    }

    private static int Run(string folder, Vector2Int? size, IEnumerable<string> tours)
    {
        using var data = new ScratchFolder();
        using var host = new OffscreenHost { Files = new DiskFileSystem(data.Path) };
        host.ImitateWindow(size ?? host.Window.Size, GameWindow.Aspect);
        var album = new Album(folder, host);
        // Count calls TryTake for each tour, so the tours are played here, and one that fails does
        // not stop the next.
        int failures = tours.Count(tour => !TryTake(tour, host, album));
        foreach (string subject in album.Missed)
            Console.Error.WriteLine($"Missed {subject}");
        Console.WriteLine($"{album.Count} pictures, {album.Missed.Count()} missed");
        // Success needs both no failed tour and no missed subject. A single tour that leaves
        // subjects out therefore ends with 1, even when it went well.
        return failures == 0 && !album.Missed.Any() ? 0 : 1;
    }

    private static bool TryTake(string name, OffscreenHost host, Album album)
    {
        // The host is shared, so the last tour's saved data has to go before the stage starts, or
        // this tour would not begin as a new player. An error here is not caught below and ends
        // the whole run.
        host.Files.DeleteDirectory(host.Files.DataFolder);
        host.Files.CreateDirectory(host.Files.DataFolder);
        try
        {
            // Disposed before the method returns, so the old game is gone when the next tour
            // empties the folder.
            using var stage = new Stage(host, StageOptions.Scripted);
            var visitor = new Visitor(GameContent.Start(new() { IsUnattended = false }), host.Window, album);
            Tour tour = Tours[name](visitor);
            tour.Arrive();
            // The subjects are read from the running game, so this has to follow the start. It
            // comes before the walk so that a tour that breaks off still has its missing pictures
            // reported. Asking for the same subject in several tours does no harm, as the album
            // keeps a set.
            album.Expect(Subjects.All(visitor.Game));
            tour.Walk();
            return true;
        }
        catch (Exception failure)
        {
            // Pictures taken before the failure stay in the album and still count.
            Console.Error.WriteLine($"The {name} tour went astray: {failure}");
            return false;
        }
    }
}

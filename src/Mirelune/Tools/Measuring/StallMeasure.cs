/*
 * Plays the storage tour on the given folder and then each screenshot tour on a scratch folder,
 * and prints the longest frames with the place where they happened. Take wraps the shared
 * offscreen host in a new MeteredHost for each tour, and its events both switch real drawing on
 * and off and feed Note. The frames, the shaders seen and the album are kept across the tours, so
 * Print sums up the whole run.
 */
namespace Mirelune;

/// <summary>Times every frame of the tours. Only a frame that needs a new shader is really drawn, which is quick anywhere.</summary>
internal sealed class StallMeasure
{
    /// <summary>
    /// Three frames at 60 a second last 50 ms, and a longer frame counts as a stall.
    /// </summary>
    private const double ThreeFrames = 3000.0 / 60;
    private const int Listed = 12;

    private readonly List<(string Place, FrameCost Cost)> frames = [];
    /// <summary>
    /// Shared by the tours, as the offscreen host is, so a shader counts as new once in the whole
    /// run.
    /// </summary>
    private readonly HashSet<Shader> drawn = [];
    private readonly Album album = new();

    public static int Run(string folder)
    {
        HeadStart.Begin();
        var measure = new StallMeasure();
        using var scratch = new ScratchFolder();
        using var offscreen = new OffscreenHost { Audio = new SdlAudioOutput() };
        measure.Take(visitor => new StorageTour(visitor), offscreen, folder);
        foreach (var (name, plan) in ScreenshotTool.Tours)
            measure.Take(plan, offscreen, Path.Combine(scratch.Path, name));

        measure.Print();
        return 0;
    }

    private void Take(Func<Visitor, Tour> plan, OffscreenHost offscreen, string folder)
    {
        var host = new MeteredHost(offscreen) { Files = new DiskFileSystem(folder) };
        // The flag is set before the offscreen renderer gets the list, because WillDraw comes
        // first. FrameShown clears it again for the next frame.
        host.WillDraw += list => offscreen.DrawsEveryFrame = HasNewShader(list);
        host.FrameShown += _ => offscreen.DrawsEveryFrame = false;

        using var stage = new Stage(host, StageOptions.Scripted);
        GameContent game = GameContent.Start(new() { IsUnattended = false });
        Tour tour = plan(new(game, offscreen.Window, album));
        tour.Arrive();
        // Subscribed only after the arrival, which keeps the frames of starting up out of the
        // figures.
        host.FrameShown += cost => Note(cost, game);
        tour.Walk();
    }

    private bool HasNewShader(DrawList list)
    {
        // The loop goes through the whole list so that each shader in it is remembered. With 7
        // known, a list of three known shaders and one new one ends at 8, and the answer is true.
        int before = drawn.Count;
        foreach (ref readonly DrawCommand command in list.Commands)
            if (command.Material is { } material)
                drawn.Add(material.Shader);
        return drawn.Count > before;
    }

    private void Note(FrameCost cost, GameContent game)
    {
        // The place is looked up only for a frame of more than 5 ms in all, such as 3 in the game
        // and 4 in the renderer. Shorter frames are kept without a name, since they still count in
        // the median.
        bool isWorthNaming = cost.Game + cost.Renderer > ThreeFrames / 10;
        string collecting = cost.Collecting >= 1 ? $", collecting {cost.Collecting:F0} ms" : "";
        frames.Add((isWorthNaming ? Place(game) + collecting : "", cost));
    }

    /// <summary>
    /// An open window wins over the state of the game beneath it.
    /// </summary>
    private static string Place(GameContent game) =>
        Service_Modal.Required.Active_ModalContent()?.AssetName
        ?? game.Global.GameStates.Game_Play.GameStateGroup()!.CurrentGameState()?.AssetName
        ?? "";

    private void Print()
    {
        MeasureTool.Print("frames", frames.Count);
        // With an even number of frames this is the upper of the middle two: of 4 frames, the
        // third shortest.
        MeasureTool.Print("median", frames.Select(frame => frame.Cost.Game).Order().ElementAt(frames.Count / 2));
        Print("game", cost => cost.Game);
        Print("renderer", cost => cost.Renderer);
    }

    private void Print(string part, Func<FrameCost, double> time)
    {
        MeasureTool.Print($"{part} stalls", frames.Count(frame => time(frame.Cost) > ThreeFrames));
        // Sorted by this part's time alone, so one frame can be listed under both parts. The list
        // is filled up to 12 even when fewer frames were stalls.
        foreach (var (place, cost) in frames.OrderByDescending(frame => time(frame.Cost)).Take(Listed))
            MeasureTool.Print($"{part}: {place}", time(cost));
    }
}

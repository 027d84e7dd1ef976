/*
 * Compares the cost of scrolling the game's card grid with 100 and with 10,000 entries. Run
 * alternates the two lengths for five rounds and keeps the fastest of each. Measure builds a new
 * stage, has ShowList put up the grid, sweeps it once to count cells and then sweeps it again for
 * the timing. Budgets limit the ratio of the times and the number of living cells.
 */
namespace Mirelune.Benchmarks;

/// <summary>A frame of a list must cost what its visible cells cost, however long the list is.</summary>
internal sealed class Scrolling : IBenchmark
{
    private const int FramesInASweep = 120;
    private const float SweepLength = 6000;
    private const int Rounds = 5;

    public string Description => "the game's grid of cards, scrolled through 100 entries and through 10,000";

    public void Run(Report report)
    {
        // The lists take turns and the best round of each counts, so that a busy machine slows both alike.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Few: Measure(100), Many: Measure(10_000))).ToList();
        // The best rounds are picked separately, so the two results need not come from the same
        // round.
        Result few = rounds.Select(round => round.Few).MinBy(result => result.Frame.Milliseconds);
        Result many = rounds.Select(round => round.Many).MinBy(result => result.Frame.Milliseconds);
        report.Time("frame with 100", few.Frame);
        report.Time("frame with 10,000", many.Frame);
        report.Budget("times as long", Math.Round(many.Frame.Milliseconds / few.Frame.Milliseconds, 2), 1.5);
        report.Budget("most cells alive, against most in sight", many.MostAlive, many.MostInSight);
        report.Figure("allocated in a frame", many.Frame.Bytes, "bytes");
    }

    private static Result Measure(int entries)
    {
        using var stage = new Stage(new HeadlessHost { Window = { Size = new(1152, 2340) } }, StageOptions.Scripted);
        VirtualScrollView view = ShowList(entries);
        stage.Step();

        void ScrollTo(int frame)
        {
            // A sweep goes there and back around the middle: frame 0 gives 6000 * (1 - 0.5) =
            // 3000, frame 30 gives 0, frame 60 gives -3000 and frame 119 gives 2900. Each frame
            // moves by 100, also from the last one to frame 0 of the next sweep, so repeated
            // sweeps have no jump.
            float swing = SweepLength * (MathF.Abs(2f * frame / FramesInASweep - 1) - 0.5f);
            view.ScrollRect.Content.AnchoredPosition = new(0, view.Layout.ContentSize.Y / 2 + swing);
            stage.Step();
        }

        // Counted in a sweep of its own, because these queries would add to the time and bytes of
        // a timed one. Each maximum is over the whole sweep, so the two may come from different
        // frames.
        var (mostAlive, mostInSight) = (0, 0);
        for (int frame = 0; frame < FramesInASweep; frame++)
        {
            ScrollTo(frame);
            Rect window = view.Layout.VisibleWindowPadding;
            mostAlive = Math.Max(mostAlive, view.SceneObject.GetComponentsInChildren<VirtualScrollView_Item>().Count());
            mostInSight = Math.Max(mostInSight, view.Layout.Cells.Count(cell => cell.Rect_Original.Overlaps(window)));
        }

        // Whole sweeps are timed, so that the frames in which a row is built count too.
        var sweep = Measurement.Of(
            () =>
            {
                for (int frame = 0; frame < FramesInASweep; frame++)
                    ScrollTo(frame);
            },
            calls: 7
        );
        // The time is the median of seven sweeps divided by their 120 frames, so it is an average
        // within a sweep and not the median of single frames.
        return new(new(sweep.Milliseconds / FramesInASweep, sweep.Bytes / FramesInASweep), mostAlive, mostInSight);
    }

    /// <summary>
    /// Builds the smallest scene that can show the grid. The tween and pooling services are enabled
    /// first, then the list and its viewer, and the canvas with the grid is spawned last.
    /// </summary>
    private static VirtualScrollView ShowList(int entries)
    {
        SceneObject services = new SceneObject("Services").Spawn();
        services.Add(new ServiceProvider_Tween()).MyEnable();
        services.Add(new ServiceProvider_Pooling()).MyEnable();

        var list = new VariableDefinition_List
        {
            Definitions = [.. Enumerable.Range(0, entries).Select(i => new Definition { Name = $"Slime {i:00000}" })],
        };
        VariableDefinition_Viewer viewer = new VariableDefinition_Viewer
        {
            Sections = [new() { List = list }],
        }.AsPicker();
        list.MyEnable();
        viewer.MyEnable();

        new SceneObject("Camera").With(new Camera().As(out var camera)).Spawn();
        SceneObject canvas = SceneObject.Rect("Canvas").With(new Canvas { Camera = camera }, Grids.For(viewer)).Spawn();
        return canvas.GetComponentInChildren<VirtualScrollView>()!;
    }

    private readonly record struct Result(Measurement Frame, int MostAlive, int MostInSight);
}

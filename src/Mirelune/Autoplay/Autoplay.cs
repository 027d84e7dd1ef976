namespace Mirelune;

/// <summary>One go through the scripted runs, as a new player and by a fixed clock, with a line for each run.</summary>
internal sealed class Autoplay
{
    public required int Seed { get; init; }
    public int Speed { get; init; } = 1;
    public string? Only { get; init; }
    public bool IsDevelopment { get; init; }
    public TextWriter Output { get; init; } = Console.Out;

    /// <summary>Changes the game once it has started, before the first run.</summary>
    public Action<GameContent>? Prepare { get; init; }

    private TimeScaleAmount TimeScale =>
        Speed switch
        {
            10 => TimeScaleAmount.FastX10,
            100 => TimeScaleAmount.FastX100,
            _ => TimeScaleAmount.Normal,
        };

    /// <returns>The program's exit code.</returns>
    public int InWindow(Vector2Int? size) =>
        ScratchGame.InWindow(
            size,
            host =>
            {
                host.Clock = new PacedClock(host.Clock);
                return Play(host);
            }
        );

    /// <inheritdoc cref="InWindow"/>
    public int Headless(Vector2Int? size = null)
    {
        HeadlessHost host = ScratchGame.HostOn(new MemoryFileSystem());
        host.Window.Size = size ?? host.Window.Size;
        return Play(host);
    }

    private int Play(IHost host)
    {
        Output.WriteLine($"Seed {Seed}, speed {Speed}");
        using var stage = new Stage(host, StageOptions.Scripted with { Seed = Seed, IsDevelopment = IsDevelopment });
        GameContent game = GameContent.Start();
        if (!ScratchGame.StartUp(stage))
            return 1;
        Prepare?.Invoke(game);

        Test_Runner runner = TestScene.Load(game, Only);
        var report = new AutoplayReport(Output, runner.TestRuns);
        runner.RunFinished += (run, _) => report.Add(run, run.Failures);
        runner.HideGUI = true;
        runner.RunTests(TimeScale);
        if (RunToEnd(stage, runner) is { } interruption)
            report.AddInterrupted(runner.CurrentTest, interruption);

        report.Finish();
        return runner.CurrentStatus == Test_Runner.Status.Success ? 0 : 1;
    }

    /// <returns>What has kept the runner from coming to an end by itself, if anything has.</returns>
    private static string? RunToEnd(Stage stage, Test_Runner runner)
    {
        try
        {
            while (runner.CurrentStatus == Test_Runner.Status.Running)
            {
                if (stage.ExitCode is not null)
                    return "The game was closed.";
                stage.Step();
            }
            return null;
        }
        catch (Exception failure)
        {
            return failure.ToString();
        }
    }
}

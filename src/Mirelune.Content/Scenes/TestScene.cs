namespace Mirelune.Content;

/// <summary>The scripted runs and their runner. They reset the game, so this is loaded only over scratch data.</summary>
public static class TestScene
{
    private const string Name = "Test";

    /// <summary>The height of the finger's sweep in thousandths of a world unit: enough to cross the clay in the bowl.</summary>
    private const float SweepHeight = 5000;

    private static readonly (string Name, Func<GameContent, Fake_Touch, Test_Run> Build)[] Runs =
    [
        (
            "listeners",
            (game, touch) =>
                new Test_ListenerGroup
                {
                    Global = game.Global,
                    Config = game.Player.Unlockables,
                    FakeTouch = touch,
                }
        ),
        (
            "load",
            (game, touch) =>
                new Test_Load
                {
                    Global = game.Global,
                    Config = game.Player.Unlockables,
                    FakeTouch = touch,
                    Calendar = game.Global.CalendarLegacy,
                    Tests = SaveFixtures.All(),
                }
        ),
        (
            "create",
            (game, touch) =>
                new Test_Create_Slime
                {
                    Global = game.Global,
                    Config = game.Player.Unlockables,
                    FakeTouch = touch,
                    NamedSlime = game.Workshop.NamedJar.Cell!.MeshFilter,
                }
        ),
        (
            "shape",
            (game, touch) =>
                new Test_Slime_Shape
                {
                    Global = game.Global,
                    Config = game.Player.Unlockables,
                    FakeTouch = touch,
                }
        ),
        (
            "slimes",
            (game, touch) =>
                new Test_Slimes
                {
                    Global = game.Global,
                    Config = game.Player.Unlockables,
                    FakeTouch = touch,
                }
        ),
        (
            "shop",
            (game, touch) =>
                new Test_Slime_Shop
                {
                    Global = game.Global,
                    Config = game.Player.Unlockables,
                    FakeTouch = touch,
                    Calendar_Legacy = game.Global.CalendarLegacy,
                }
        ),
        (
            "gifts",
            (game, touch) =>
                new Test_Gifts
                {
                    Global = game.Global,
                    Config = game.Player.Unlockables,
                    FakeTouch = touch,
                }
        ),
        // Last, because it may leave a reward's window open.
        (
            "videos",
            (game, touch) =>
                new Test_Videos
                {
                    Global = game.Global,
                    Config = game.Player.Unlockables,
                    FakeTouch = touch,
                    Speeds = game.Registry.States.Speed.GameStates,
                    Shapes = [.. game.Global.Shapes.Shapes.Select(shape => shape.GameState)],
                }
        ),
    ];

    /// <summary>In the order in which they run.</summary>
    public static IEnumerable<string> RunNames => Runs.Select(run => run.Name);

    /// <summary>Adds the scene to a game that has started up.</summary>
    /// <param name="only">The name of the one run to configure; without it, all are.</param>
    public static Test_Runner Load(GameContent game, string? only = null)
    {
        var runner = new Test_Runner();
        Scene active = Application.Scenes.Active;
        Application.Scenes.Register(Name, () => Build(game, runner, only));
        Application.Scenes.Load(Name);
        Application.Scenes.Active = active;
        return runner;
    }

    private static SceneObject Build(GameContent game, Test_Runner runner, string? only)
    {
        // The sweep is counted in pixels but felt in the world, and must not shrink with the window.
        var touch = new Fake_Touch
        {
            Columns = 25,
            Rows = 20,
            Scale = 0.5f * SweepHeight / Service_UI.Scene.Camera_UI.PixelSize.Y,
        };
        SceneObject root = new SceneObject(Name).With(runner, new SceneObject("Fake Touch").With(touch));
        foreach (var (name, build) in Runs.Where(run => only is null || run.Name == only))
        {
            Test_Run run = build(game, touch);
            root.With(new SceneObject(name).With(run));
            runner.TestRuns = [.. runner.TestRuns, run];
        }
        return root;
    }
}

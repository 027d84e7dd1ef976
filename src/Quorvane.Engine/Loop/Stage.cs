namespace Quorvane.Engine;

/// <summary>
/// One running game on a host: its scenes, assets, clock and frame loop. One stage exists at a time, and the static
/// classes (<see cref="Time"/>, <see cref="Input"/> and their like) speak for it.
/// </summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    private readonly Dictionary<Type, object> locals = [];
    private readonly Queue<EngineObject> doomed = [];

    public Stage(IHost host, StageOptions? options = null)
    {
        if (current is not null)
            throw new InvalidOperationException("Another stage is still running.");

        current = this;
        Host = host;
        Options = options ?? new();
        Entropy = new(Options.Seed ?? (int)host.Clock.Now.Ticks);
        Random = new((int)Entropy.Next());
        Clock = new() { FixedStep = Options.FixedStep };
        Events = new(this);
        Mixer = new(host.Audio);
    }

    /// <summary>A component or a routine has thrown.</summary>
    public event Action<Exception>? Failed;

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public IHost Host { get; }
    public StageOptions Options { get; }
    public FrameClock Clock { get; }
    public HostEvents Events { get; }
    public AudioMixer Mixer { get; }
    public SceneSet Scenes { get; } = new();
    public AssetSet Assets { get; } = new();
    public FrameDrawer Drawer { get; } = new();

    /// <summary>Set once the game has asked to end.</summary>
    public int? ExitCode { get; private set; }

    internal SeededRandom Random { get; }
    internal SeededRandom Entropy { get; }
    internal ComponentSchedule Schedule { get; } = new();
    internal RoutineQueue Routines { get; } = new();

    internal PhysicsWorld Physics { get; } = new();
    internal List<SceneComponent> ChangedComponents { get; } = [];

    /// <summary>The running game's one instance of a class: the place for what would otherwise be static.</summary>
    public static T Local<T>()
        where T : class, new()
    {
        Dictionary<Type, object> locals = Current.locals;
        if (!locals.TryGetValue(typeof(T), out object? local))
            locals[typeof(T)] = local = new T();
        return (T)local;
    }

    /// <summary>Runs frames until the game asks to end, and returns its exit code.</summary>
    public int Run()
    {
        while (ExitCode is null)
            Step();
        return ExitCode.Value;
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="whenDrawn">Runs with the end-of-frame work, while the screen can be read.</param>
    public void Step(Action? whenDrawn = null)
    {
        Clock.Advance(Host.Clock.WaitForFrame(Clock.TargetFrameRate));
        Mixer.Advance(Clock.UnscaledDelta);
        Host.Window.Poll(Events);
        if (Host.Window.IsVisible)
            Mixer.Resume();
        else
            Mixer.Suspend();
        Events.Input.BeginFrame();
        Assets.EnablePending();
        Scenes.AdvanceLoading();

        UserInterface.DeliverInput();
        Schedule.Start();
        Schedule.Update();
        Routines.RunNextFrame();
        Physics.Step(Clock.Delta);
        Schedule.LateUpdate();

        UserInterface.PrepareToDraw();
        Drawer.DrawFrame(Host);
        Routines.RunEndOfFrame();
        whenDrawn?.Invoke();
        Drawer.EndFrame(Host);
        DestroyDoomed();
    }

    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>
    /// Reports a failure and answers whether the frame goes on; made for an exception filter. In a strict run the
    /// answer is no, and the exception travels on to whoever stepped the stage.
    /// </summary>
    public bool Survives(Exception failure, EngineObject? source)
    {
        if (Options.Strict)
            return false;
        Host.System.WriteLine(ConsoleLevel.Error, $"{source}: {failure}");
        Failed?.Invoke(failure);
        return true;
    }

    /// <summary>Runs the quit hooks and takes every scene down. The host stays with its owner.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Schedule.Broadcast(Hook.Quit);
            Scenes.UnloadAll();
            DestroyDoomed();
        }
        finally
        {
            foreach (IDisposable local in locals.Values.OfType<IDisposable>())
                local.Dispose();
            Mixer.Dispose();
            current = null;
        }
    }

    internal void DestroyLater(EngineObject victim) => doomed.Enqueue(victim);

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out EngineObject? victim))
            victim.DestroyNow();
    }
}

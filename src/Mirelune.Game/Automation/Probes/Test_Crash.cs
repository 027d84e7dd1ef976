namespace Mirelune;

/// <summary>Ends the process on request, so that crash reporting can be tried from end to end.</summary>
public sealed class Test_Crash : CommonBehaviour, IGameEventListener
{
    public bool CrashOnStart { get; init; }
    public GameEvent? CrashEvent { get; init; }

    /// <summary>Destroyed in the frame before the crash.</summary>
    public SceneComponent? Go { get; set; }

    public void GameEventResponse(GameEvent gameEvent) => CrashMethod();

    public void CrashMethod()
    {
        Logging.Log(this, "Start Frame- " + Time.FrameCount);
        Go?.Destroy();
        NextFrame(Crash);
    }

    protected override void OnEnable() => CrashEvent?.RegisterListener(this);

    protected override void OnStart()
    {
        if (CrashOnStart)
            CrashMethod();
        Go = new SceneObject("Crash Victim").Spawn().GetComponent<SceneComponent>();
    }

    protected override void OnDisable() => CrashEvent?.UnregisterListener(this);

    private void Crash()
    {
        Logging.Log(this, "Finish Frame - " + Time.FrameCount);
        EngineConsole.Error("Log Error - Test Crash Method");
        Service_CrashReporting.Provider?.LogMessage("Crash Log - Test Crash Method");

        // The frame loop would survive an exception of its own thread.
        var fatal = new Thread(() => throw new InvalidOperationException("The crash probe ended the game."));
        fatal.Start();
        fatal.Join();
    }
}

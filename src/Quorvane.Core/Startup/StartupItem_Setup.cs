namespace Quorvane.Core;

/// <summary>When a start-up item lets the next one begin.</summary>
public readonly record struct StartupItem_Setup(
    int WaitFrames = 0,
    bool WaitToContinue = false,
    StartupItem_ContinueMode ContinueMode = StartupItem_ContinueMode.MustFinish
);

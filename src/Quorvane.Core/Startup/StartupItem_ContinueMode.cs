namespace Quorvane.Core;

/// <summary>How an item's frames to wait and its task's completion combine.</summary>
public enum StartupItem_ContinueMode
{
    /// <summary>Both are needed.</summary>
    MustFinish,

    /// <summary>Either is enough.</summary>
    WaitMaxFrames,
}

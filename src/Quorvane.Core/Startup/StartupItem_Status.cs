namespace Quorvane.Core;

/// <summary>How far a start-up item has come. It never goes back.</summary>
public enum StartupItem_Status
{
    NotStarted,
    Started,
    WaitToContinue,
    Complete,
}

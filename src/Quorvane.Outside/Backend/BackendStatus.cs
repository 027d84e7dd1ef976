namespace Quorvane.Outside;

/// <summary>How the shared start ended.</summary>
public enum BackendStatus
{
    Available,
    Unavailable,
}

namespace Quorvane.Outside;

/// <summary>Whether the player still has to be asked.</summary>
public enum ConsentStatus
{
    Unknown,
    Required,
    Obtained,
}

namespace Quorvane.Outside;

/// <summary>Whether the game has to offer a way back to the consent form.</summary>
public enum PrivacyOptionsStatus
{
    Unknown,
    NotRequired,
    Required,
}

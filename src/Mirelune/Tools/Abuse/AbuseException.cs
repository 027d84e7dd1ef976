namespace Mirelune;

/// <summary>Something that the game must never do, other than throw.</summary>
internal sealed class AbuseException(string message) : Exception(message);

namespace Quorvane.Outside;

/// <summary>
/// What the save holds of the inbox of handed-over links: the ids of the entries that the game is done with, the
/// sitting that wrote the save, and the fingerprints of the gifts of their own that it received.
/// </summary>
public sealed record InboxRecord(IReadOnlyList<string> Settled, string Sitting, IReadOnlyList<string> Received)
{
    /// <summary>That of a game without an inbox, or of a save from before the game kept one.</summary>
    public static InboxRecord None { get; } = new([], "", []);
}

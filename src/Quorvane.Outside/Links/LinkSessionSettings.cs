namespace Quorvane.Outside;

/// <summary>What a link provider with servers needs to know. Links that carry their own data need none of it.</summary>
public sealed record LinkSessionSettings(
    string Host,
    string AlternateHost,
    string LiveKey,
    string AppUri,
    TimeSpan NetworkTimeout,
    int MaxRetries
);

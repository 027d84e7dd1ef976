namespace Quorvane.Core;

/// <summary>The events that the review window's buttons raise.</summary>
public sealed class Config_Review : CommonObject
{
    public required GameEvent RateLater { get; init; }
    public required GameEvent RateNever { get; init; }
    public required GameEvent RateNow { get; init; }
}

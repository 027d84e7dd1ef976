namespace Quorvane.Core;

/// <summary>Where the maker is found: web addresses, and the names by which the networks' own apps know them.</summary>
public sealed record SocialAddresses
{
    public required string WebSite { get; init; }
    public required string Handle { get; init; }
    public required string FacebookProfileId { get; init; }
    public required string FacebookPage { get; init; }
    public required string InstagramPage { get; init; }
    public required string TwitterPage { get; init; }
    public required string YouTubeChannel { get; init; }
}

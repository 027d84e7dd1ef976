namespace Quorvane.Outside;

/// <summary>What a link stands for. Only <see cref="CustomMetadata"/> is sure to reach the receiver.</summary>
public sealed record SharedObject
{
    public string Title { get; init; } = "";
    public string CanonicalIdentifier { get; init; } = "";
    public string ImageUrl { get; init; } = "";
    public IReadOnlyDictionary<string, string>? CustomMetadata { get; init; }
}

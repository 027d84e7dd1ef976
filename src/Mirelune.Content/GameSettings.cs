namespace Mirelune.Content;

/// <summary>What whoever starts the game decides about it.</summary>
public sealed record GameSettings
{
    /// <summary>The link that the game was started with.</summary>
    public string? Link { get; init; }

    /// <summary>The address or file of the remote configuration; without one the defaults hold.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Whether consent is declined beforehand and adverts close by themselves; by default, in a strict run.</summary>
    public bool? IsUnattended { get; init; }

    public AdapterTypeEnum SaveFormat { get; init; }
}

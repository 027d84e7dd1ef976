/*
 * Holds the settings that ServiceProvider_Social reads: it registers for these events and compares
 * a raised one with each to pick the page.
 */
namespace Quorvane.Core;

/// <summary>The maker's addresses, and the events that open them.</summary>
public sealed class Config_Social : CommonObject
{
    /// <summary>The address that share texts end with.</summary>
    public required string QuorvaneURL { get; init; }
    public required Variable_String AppName { get; init; }
    public required SocialAddresses Addresses { get; init; }
    /// <summary>
    /// The events are told apart by comparison, not by Name. One object used for two of them would
    /// open both pages, since the provider tests them all.
    /// </summary>
    public GameEvent OpenFacebook { get; init; } = new() { Name = "Open Facebook" };
    public GameEvent OpenInstagram { get; init; } = new() { Name = "Open Instagram" };
    public GameEvent OpenYouTube { get; init; } = new() { Name = "Open YouTube" };
    public GameEvent OpenQuorvane { get; init; } = new() { Name = "Open Quorvane" };
    public GameEvent OpenLeaderboard { get; init; } = new() { Name = "Open Leaderboard" };
    public GameEvent OpenTermsOfService { get; init; } = new() { Name = "Open Terms Of Service" };
    public GameEvent OpenPrivacyPolicy { get; init; } = new() { Name = "Open Privacy Policy" };
}

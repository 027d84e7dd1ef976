namespace Mirelune.Content;

/// <summary>Every address that the game knows. They lie under a reserved domain until there are real ones.</summary>
internal static class Addresses
{
    public const string Domain = "quorvane.example";
    public const string WebSite = $"https://{Domain}";
    public const string GiftPicture = $"{WebSite}/gift.png";
    public const string Store = $"https://store.{Domain}";

    public static SocialAddresses Social { get; } =
        new()
        {
            WebSite = WebSite,
            Handle = "quorvane",
            FacebookProfileId = "0",
            FacebookPage = $"{WebSite}/facebook",
            InstagramPage = $"{WebSite}/instagram",
            TwitterPage = $"{WebSite}/twitter",
            YouTubeChannel = $"{WebSite}/youtube",
        };
}

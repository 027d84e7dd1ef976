namespace Quorvane.Outside;

/// <summary>A loaded interstitial or rewarded advert, good for one showing.</summary>
public interface IFullScreenAdvert
{
    event Action<string>? FailedToOpen;
    event Action? Opened;
    event Action? Closed;
    event Action? Paid;

    /// <summary>A rewarded advert has earned an amount of some type of reward.</summary>
    event Action<string, double>? Rewarded;

    string ResponseInfo { get; }

    /// <summary>False once it was shown, or has expired.</summary>
    bool CanShow { get; }
    void Show();
    void Destroy();
}

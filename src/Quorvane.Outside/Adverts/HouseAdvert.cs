namespace Quorvane.Outside;

/// <summary>
/// The rules of one full-screen card. An interstitial can be closed once its time is up; a rewarded one can always
/// be closed, and pays when its time is up.
/// </summary>
public sealed class HouseAdvert(HouseAdverts network, AdvertFormat format) : IFullScreenAdvert
{
    public const float InterstitialSeconds = 3;
    public const float RewardedSeconds = 5;

    private float watched;

    public event Action<string>? FailedToOpen;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<string, double>? Rewarded;

    event Action? IFullScreenAdvert.Paid
    {
        add { }
        remove { }
    }

    public AdvertFormat Format => format;
    public string ResponseInfo => $"House advert ({format})";
    public bool CanShow { get; private set; } = true;
    public bool IsOpen { get; private set; }
    public float Duration => format == AdvertFormat.Rewarded ? RewardedSeconds : InterstitialSeconds;
    public float SecondsLeft => Math.Max(Duration - watched, 0);
    public bool CanClose => format == AdvertFormat.Rewarded || SecondsLeft == 0;

    public void Show()
    {
        bool wasFresh = CanShow;
        CanShow = false;
        if (!wasFresh || network.Display?.Open(this) != true)
        {
            FailedToOpen?.Invoke(wasFresh ? HouseAdverts.NoDisplay : "The advert was already used.");
            return;
        }
        IsOpen = true;
        Opened?.Invoke();
    }

    /// <summary>Counts this frame as watched.</summary>
    public void Advance()
    {
        if (!IsOpen || SecondsLeft == 0)
            return;
        watched += network.FinishByThemselves ? Math.Max(Time.Delta, Time.UnscaledDelta) : Time.UnscaledDelta;
        if (SecondsLeft > 0)
            return;

        if (format == AdvertFormat.Rewarded)
            Rewarded?.Invoke("Reward", 1);
        if (network.FinishByThemselves)
            Close();
    }

    /// <summary>The player's wish to leave, which an interstitial ignores until its time is up.</summary>
    public void Close()
    {
        if (!IsOpen || !CanClose)
            return;
        IsOpen = false;
        Closed?.Invoke();
    }

    public void Destroy() => CanShow = IsOpen = false;
}

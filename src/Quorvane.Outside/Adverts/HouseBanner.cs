/*
 * Switches the strip on and off through whichever display the network holds at each call.
 */
namespace Quorvane.Outside;

/// <summary>The strip of house adverts. Nobody pays for it.</summary>
internal sealed class HouseBanner(HouseAdverts network) : IBannerView
{
    public event Action<string>? LoadFailed;
    public event Action? Loaded;

    event Action? IBannerView.Paid
    {
        add { }
        remove { }
    }

    /// <summary>
    /// Zero without a display.
    /// </summary>
    public float HeightInPixels => network.Display?.BannerHeightInPixels ?? 0;

    /// <summary>
    /// Raises its event before returning, so handlers added after the call miss the outcome.
    /// </summary>
    public void Load()
    {
        if (network.Display is not { } display)
        {
            LoadFailed?.Invoke(HouseAdverts.NoDisplay);
            return;
        }
        display.SetBannerVisible(true);
        Loaded?.Invoke();
    }

    public void Destroy() => network.Display?.SetBannerVisible(false);
}

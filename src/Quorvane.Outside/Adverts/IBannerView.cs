namespace Quorvane.Outside;

/// <summary>A banner, which shows from its loading until it is destroyed.</summary>
public interface IBannerView
{
    event Action<string>? LoadFailed;
    event Action? Loaded;
    event Action? Paid;

    /// <summary>Follows the size of the window.</summary>
    float HeightInPixels { get; }
    void Load();
    void Destroy();
}

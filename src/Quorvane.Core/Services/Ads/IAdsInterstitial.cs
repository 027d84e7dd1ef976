namespace Quorvane.Core;

/// <summary>The full-screen advert shown at a break in play.</summary>
public interface IAdsInterstitial
{
    void Load();
    void Destroy();
    bool IsLoaded();
    void Show();
}

namespace Quorvane.Core;

/// <summary>Hears how much of the screen the banner takes.</summary>
public interface IAdsBannerHeightListener
{
    void AdsBannerHeightChanged(int pixels);
}

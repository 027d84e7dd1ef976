namespace Quorvane.Core;

/// <summary>Hears the end of every full-screen advert that was asked for.</summary>
public interface IServiceListener_Ads
{
    void DidCloseAd(AdsType adsType, bool earnedReward);
}

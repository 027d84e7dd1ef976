namespace Quorvane.Outside;

/// <summary>A source of adverts. Its callbacks and events may come on any thread.</summary>
public interface IAdvertNetwork
{
    void Start(AdvertRequestSettings settings, Action completed);

    /// <summary>A banner as wide as the screen, at its bottom.</summary>
    IBannerView CreateBanner(string unitId);

    /// <summary>Answers with an advert, or else with an error.</summary>
    void Load(AdvertFormat format, string unitId, Action<IFullScreenAdvert?, string?> completed);
}

namespace Quorvane.Outside;

/// <summary>The desktop's advert network: the game's own tips and items, with nothing fetched or sent.</summary>
public sealed class HouseAdverts : IAdvertNetwork
{
    internal const string NoDisplay = "There is nowhere to show the advert.";

    /// <summary>Without one, nothing loads or opens.</summary>
    public IAdvertDisplay? Display { get; set; }

    /// <summary>Full-screen adverts close as soon as their time is up, and run on game time.</summary>
    public bool FinishByThemselves { get; set; }

    public void Start(AdvertRequestSettings settings, Action completed) => completed();

    public IBannerView CreateBanner(string unitId) => new HouseBanner(this);

    public void Load(AdvertFormat format, string unitId, Action<IFullScreenAdvert?, string?> completed)
    {
        if (Display is null)
            completed(null, NoDisplay);
        else
            completed(new HouseAdvert(this, format), null);
    }
}

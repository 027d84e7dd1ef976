/*
 * Registers itself with the advert service, starts the network with that service's test devices,
 * and creates the three unit components once the start callback has come. The callback only sets a
 * volatile flag. The next OnUpdate clears it, adds the units and reports the adapter as ready.
 * Until then the three getters return null.
 */
namespace Mirelune;

/// <summary>Starts the advert network, and then gives the advert service its three units.</summary>
public sealed class Ads_Adapter : ServiceAdapter, IAdsAdapter
{
    private Ads_Unit_Banner? banner;
    private Ads_Unit_Rewarded? rewarded;
    private Ads_Unit_Interstitial? interstitial;
    private volatile bool networkDidStart;

    public override bool IsDebugging() => Debug || Service_Ads.Provider?.IsDebugging() == true;

    public override void RegisterAdapter() => Service_Ads.Provider?.SetAdapter(this);

    public void Initialize()
    {
        var settings = new AdvertRequestSettings(PauseBehindAdverts: true, Service_Ads.Provider?.TestDevices() ?? []);
        OutsideServices.Current.Adverts.Start(settings, () => networkDidStart = true);
    }

    public IAdsBanner? Banner() => banner;

    public IAdsRewarded? Rewarded() => rewarded;

    public IAdsInterstitial? Interstitial() => interstitial;

    protected override void OnUpdate()
    {
        if (!networkDidStart)
            return;
        networkDidStart = false;
        // An existing unit is kept, so a second Initialize reports ready again without adding
        // duplicates.
        banner ??= SceneObject.Add(new Ads_Unit_Banner());
        rewarded ??= SceneObject.Add(new Ads_Unit_Rewarded());
        interstitial ??= SceneObject.Add(new Ads_Unit_Interstitial());
        Service_Ads.Provider?.AdapterDidInitialize(this);
    }

    protected override void OnDisable() => Service_Ads.Provider?.SetAdapter(null);
}

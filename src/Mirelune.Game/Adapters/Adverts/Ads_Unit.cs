namespace Mirelune;

/// <summary>One kind of advert. The network's callbacks only raise flags; the frame step tells the service.</summary>
public abstract class Ads_Unit : CommonBehaviour
{
    protected abstract AdsType Type { get; }

    protected static IAdvertNetwork Network => OutsideServices.Current.Adverts;

    public override bool IsDebugging() => Debug || Service_Ads.Provider?.IsDebugging() == true;

    public override void DebugLog(string message)
    {
        if (IsDebugging())
            base.DebugLog($"{Type} - {message}");
    }
}

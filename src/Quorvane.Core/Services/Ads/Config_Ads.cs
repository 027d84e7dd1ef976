using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>The advert service's settings, saved through its counters.</summary>
public sealed class Config_Ads : CommonObject, INestedRecord, IAnalytics_Source
{
    /// <summary>In development, keeps room for a banner even when there is none.</summary>
    public bool SimulateBannerAd { get; set; }
    public Data_Ads_Tracking AdsTracking { get; } = new();
    public Platform_String AppId { get; init; } = new();
    public Platform_String BannerId { get; init; } = new();
    public Platform_String InterstitialId { get; init; } = new();
    public Platform_String RewardedId { get; init; } = new();
    public required CoolDownTimer CoolDownTimer_Interstitial { get; init; }
    public List<string> TestDeviceIds { get; init; } = [];

    /// <summary>Governs the banner and interstitials; rewarded videos show whatever it says.</summary>
    public bool AdsEnabled { get; set; } = true;

    /// <summary>The web address of the store that lists the game.</summary>
    public string StoreAddress { get; init; } = "";

    SavedRecord INestedRecord.Record => AdsTracking;

    public string AppURL() => $"{StoreAddress}/store/apps/details?id={Application.Identifier}";

    public IReadOnlyList<Analytics_Property> Properties() => AdsTracking.Properties();

    public void TestSaveAndLoad()
    {
        ILoadSaveAdapter<JsonObject>.TestSaveAndLoad(AdsTracking, logSuccess: true);
        ILoadSaveAdapter<object>.TestSaveAndLoad(AdsTracking, logSuccess: true);
    }
}

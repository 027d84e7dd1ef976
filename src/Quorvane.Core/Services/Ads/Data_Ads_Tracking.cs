/*
 * Holds the advert counters and rating state as named values, and groups them into arrays so that
 * saving, reporting and testing share one list. DidShow and DidEarn raise the counter of one kind
 * together with its total. Saved is Reported plus the rating request time and the banner height,
 * which are stored but not sent to analytics.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>The advert counters, and the state of the request for a rating.</summary>
public sealed class Data_Ads_Tracking : SavedRecord<Data_Ads_Tracking>, IAnalytics_Source
{
    private static readonly DateTime TestDate = new(2022, 3, 5);

    private readonly List<Analytics_Property> properties = [];

    /// <summary>
    /// Property initialisers run before this body, so the named values exist by the time
    /// ResetSaveable builds Saved from them.
    /// </summary>
    public Data_Ads_Tracking() => ResetSaveable();

    public NamedDateTime LastShown_RatingRequest { get; } = new("Last Shown Rating Request");
    public NamedInt AdsShown_Total { get; } = new("Ads Shown Total");
    public NamedInt AdsShown_Banner { get; } = new("Ads Shown Banner");
    public NamedInt AdsShown_Rewarded { get; } = new("Ads Shown Rewarded");
    public NamedInt AdsShown_Interstitial { get; } = new("Ads Shown Interstitial");
    public NamedInt AdsEarned_Total { get; } = new("Ads Earned Total");
    public NamedInt AdsEarned_Banner { get; } = new("Ads Earned Banner");
    public NamedInt AdsEarned_Rewarded { get; } = new("Ads Earned Rewarded");
    /// <summary>
    /// This name has 23 characters, and MaxUserPropertyNameLength is 24, so a longer counter name
    /// risks being cut.
    /// </summary>
    public NamedInt AdsEarned_Interstitial { get; } = new("Ads Earned Interstitial");
    public NamedBool AppWasRated { get; } = new("App Was Rated");
    public NamedBool AppRatedNever { get; } = new("App Rated Never");
    public NamedInt BannerHeight_Pixels { get; } = new("Banner Height Pixels");

    /// <summary>
    /// The test totals match their parts: 12 is 4 + 4 + 4, and 6 is 2 + 2 + 2. A counter added here
    /// is also saved, reported and tested.
    /// </summary>
    private (NamedInt Counter, int TestValue)[] Counters =>
        [
            (AdsShown_Total, 12),
            (AdsShown_Banner, 4),
            (AdsShown_Rewarded, 4),
            (AdsShown_Interstitial, 4),
            (AdsEarned_Total, 6),
            (AdsEarned_Banner, 2),
            (AdsEarned_Rewarded, 2),
            (AdsEarned_Interstitial, 2),
        ];

    private NamedPrimitive[] Reported => field ??= [.. Counters.Select(row => row.Counter), AppWasRated, AppRatedNever];

    private NamedPrimitive[] Saved => field ??= [LastShown_RatingRequest, .. Reported, BannerHeight_Pixels];

    public void DidShow(AdsType adsType)
    {
        // Choose comes first because it throws on an unknown type, which leaves the total unraised
        // and equal to the sum of its parts.
        Choose(adsType, AdsShown_Banner, AdsShown_Rewarded, AdsShown_Interstitial).Value++;
        AdsShown_Total.Value++;
    }

    public void DidEarn(AdsType adsType)
    {
        Choose(adsType, AdsEarned_Banner, AdsEarned_Rewarded, AdsEarned_Interstitial).Value++;
        AdsEarned_Total.Value++;
    }

    public void RatingRequestShown() => LastShown_RatingRequest.SetToNow();

    /// <summary>The same list each time, refilled.</summary>
    public IReadOnlyList<Analytics_Property> Properties()
    {
        // A caller that wants to keep the values must copy them, since the next call empties this
        // list.
        properties.Clear();
        foreach (NamedPrimitive value in Reported)
            properties.Add(new(IService_Analytics.PropertyType.UserProperty, value.Name, value.ValueToString()));
        return properties;
    }

    public override string SaveId() => "Ads Tracking";

    public override JsonObject Save() => new JsonObject().With(Saved);

    public override void Load(JsonObject data) => data.ReadInto(Saved);

    public override void ResetSaveable()
    {
        Load([]);
        // Must follow Load, which covers this value too. A fresh record therefore counts from now,
        // as if the request had just been shown.
        LastShown_RatingRequest.Value = Time.Now.Ticks;
    }

    /// <summary>
    /// Overwrites the live values. DidPassTest repeats the date, the flags and the 50, so change
    /// both methods together.
    /// </summary>
    public override void StartTest()
    {
        LastShown_RatingRequest.Value = TestDate.Ticks;
        foreach ((NamedInt counter, int testValue) in Counters)
            counter.Value = testValue;
        AppWasRated.Value = true;
        AppRatedNever.Value = false;
        BannerHeight_Pixels.Value = 50;
    }

    public override bool DidPassTest() =>
        LastShown_RatingRequest.DidPassTest(TestDate.Ticks)
        && Counters.All(row => row.Counter.DidPassTest(row.TestValue))
        && AppWasRated.DidPassTest(true)
        && AppRatedNever.DidPassTest(false)
        && BannerHeight_Pixels.DidPassTest(50);

    /// <summary>
    /// Returns the counter object itself, not its number, so the caller's increment lands in the
    /// record.
    /// </summary>
    private static NamedInt Choose(AdsType adsType, NamedInt banner, NamedInt rewarded, NamedInt interstitial) =>
        adsType switch
        {
            AdsType.Banner => banner,
            AdsType.Rewarded => rewarded,
            AdsType.Interstitial => interstitial,
            _ => throw new ArgumentOutOfRangeException(nameof(adsType)),
        };
}

/*
 * Carries two numbers and two flags to and from a JSON object; the base class makes its plain
 * copies through the same Save and Load, so both must agree on the keys.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>A record that only old binary files hold. It is kept so that they can still be read.</summary>
public sealed class Data_Common : SavedRecord<Data_Common>
{
    private long lastShown_Interstitial;
    private long lastShown_RatingRequest;

    public bool GameLoadedOnce { get; set; }
    public bool AppWasRated { get; set; }

    public override string SaveId() => "Data Common";

    /// <summary>
    /// The keys are the member names, so renaming a member leaves its stored value unread.
    /// </summary>
    public override JsonObject Save() =>
        new()
        {
            [nameof(lastShown_Interstitial)] = lastShown_Interstitial,
            [nameof(lastShown_RatingRequest)] = lastShown_RatingRequest,
            [nameof(GameLoadedOnce)] = GameLoadedOnce,
            [nameof(AppWasRated)] = AppWasRated,
        };

    public override void Load(JsonObject data)
    {
        lastShown_Interstitial = data.Long(nameof(lastShown_Interstitial));
        lastShown_RatingRequest = data.Long(nameof(lastShown_RatingRequest));
        GameLoadedOnce = data.Bool(nameof(GameLoadedOnce));
        AppWasRated = data.Bool(nameof(AppWasRated));
    }

    /// <summary>
    /// An empty object has no fields, so each value reads back as 0 or false.
    /// </summary>
    public override void ResetSaveable() => Load([]);

    /// <summary>
    /// True, because a lost field would read as false.
    /// </summary>
    public override void StartTest() => GameLoadedOnce = AppWasRated = true;

    public override bool DidPassTest() => GameLoadedOnce && AppWasRated;
}

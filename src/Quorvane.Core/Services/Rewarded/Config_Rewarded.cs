namespace Quorvane.Core;

/// <summary>The watch-video window and its button, saved through the counts of videos watched.</summary>
public sealed class Config_Rewarded : CommonObject, INestedRecord
{
    public Data_Rewarded Data { get; } = new();

    /// <summary>Takes the caller's timer at every request.</summary>
    public required TimedReward WatchVideo { get; init; }

    /// <summary>A dynamic content.</summary>
    public required Modal_Content_Items Rewarded { get; init; }

    SavedRecord INestedRecord.Record => Data;
}

namespace Quorvane.Core;

/// <summary>The asset through which the calendar's days are saved.</summary>
public sealed class Calendar_Data : DataAsset, INestedRecord
{
    public Data_Calendar Data { get; } = new();

    SavedRecord INestedRecord.Record => Data;
}

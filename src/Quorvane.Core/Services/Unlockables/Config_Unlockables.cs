namespace Quorvane.Core;

/// <summary>The unlockables service's settings, saved through the list of unlocked items.</summary>
public sealed class Config_Unlockables : CommonObject, INestedRecord
{
    public Data_Unlockables Data { get; } = new();

    SavedRecord INestedRecord.Record => Data;
}

namespace Quorvane.Core;

/// <summary>A record class that the binary file may name. The reader builds no other.</summary>
public sealed record SavedRecordType(Type Type, Func<SavedRecord> Create)
{
    /// <summary>The framework's own records. A game lists its own in <see cref="Config_LoadSave.RecordTypes"/>.</summary>
    public static IReadOnlyList<SavedRecordType> Framework { get; } =
    [
        Of<Data_Common>(),
        Of<Data_Unlockables>(),
        Of<Data_Ads_Tracking>(),
        Of<Data_CoolDownTimer>(),
        Of<Data_Rewarded>(),
        Of<Data_Timed_Reward>(),
        Of<Data_Achievement>(),
        Of<Data_Calendar>(),
    ];

    public static SavedRecordType Of<T>()
        where T : SavedRecord, new() => new(typeof(T), () => new T());
}

namespace Quorvane.Core;

/// <summary>A record class that the binary file may name. The reader builds no other.</summary>
public sealed record SavedRecordType(Type Type, Func<SavedRecord> Create)
{
    /// <summary>The framework's own records. A game lists its own in <see cref="Config_LoadSave.RecordTypes"/>.</summary>
    public static IReadOnlyList<SavedRecordType> Framework { get; } = [Of<Data_Common>(), Of<Data_Unlockables>()];

    public static SavedRecordType Of<T>()
        where T : SavedRecord, new() => new(typeof(T), () => new T());
}

/*
 * Takes a snapshot of the census through GetCurrent, which both GetBaseLine and GetChanges run
 * first. GetBaseLine keeps a copy of it, and GetChanges compares a new one with that copy in both
 * directions. Entries match by their object, so one that has merely changed size is in neither
 * Added nor Removed.
 */
namespace Quorvane.Core;

/// <summary>The loaded objects of one kind, largest first, and how they have changed since a baseline.</summary>
public sealed class MemoryType<T>
    where T : EngineObject
{
    public double MegaBytes => Current.Sum(entry => entry.MegaBytes);
    public List<ObjectData> Current { get; private set; } = [];
    public List<ObjectData> Baseline { get; private set; } = [];
    public List<ObjectData> Added { get; private set; } = [];
    public List<ObjectData> Removed { get; private set; } = [];

    public void GetCurrent() =>
        Current = UpdateIndex(
            Census
                .All<T>()
                .Select(loaded => new ObjectData(loaded, Census.SizeOf(loaded) / 1e6))
                .OrderByDescending(entry => entry.MegaBytes)
        );

    public void GetBaseLine()
    {
        GetCurrent();
        Baseline = [.. Current];
    }

    public void GetChanges()
    {
        GetCurrent();
        Added = UpdateIndex(IsInList2AndNotInList1(Baseline, Current));
        // The arguments are swapped to find what is gone; these entries keep the size measured at
        // the baseline.
        Removed = UpdateIndex(IsInList2AndNotInList1(Current, Baseline));
    }

    private static List<ObjectData> UpdateIndex(IEnumerable<ObjectData> list) =>
        [.. list.Select((entry, index) => entry with { Index = index })];

    private static IEnumerable<ObjectData> IsInList2AndNotInList1(List<ObjectData> list1, List<ObjectData> list2) =>
        list2.ExceptBy(list1.Select(entry => entry.Object), entry => entry.Object);
}

/*
 * Keeps a list of names with their counts and converts it to and from JSON. Watched and Increment
 * both find an entry through IndexOf, and Increment adds one only for an unknown name, so it
 * creates no duplicates. StartTest fills in a fixed list that DidPassTest expects to find again.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>How many videos were watched for each item.</summary>
public sealed class Data_Rewarded : SavedRecord<Data_Rewarded>
{
    private const string Key = "Watched Per Definition";

    public List<PerDefinition> WatchedPerDefinition { get; private set; } = [];

    /// <summary>
    /// An unknown name gives index -1, which fails the pattern and yields 0.
    /// </summary>
    public int Watched(string name) => IndexOf(name) is >= 0 and var index ? WatchedPerDefinition[index].Watched : 0;

    public void Increment(string name)
    {
        int index = IndexOf(name);
        // Entries are immutable, so a whole new one takes the old one's place: Gold with 3 becomes
        // Gold with 4.
        if (index < 0)
            WatchedPerDefinition.Add(new(name, 1));
        else
            WatchedPerDefinition[index] = new(name, WatchedPerDefinition[index].Watched + 1);
    }

    public override string SaveId() => "Data Rewarded";

    public override JsonObject Save() =>
        new() { [Key] = new JsonArray([.. WatchedPerDefinition.Select(entry => entry.Save())]) };

    public override void Load(JsonObject data) =>
        WatchedPerDefinition = [.. data.Objects(Key).Select(PerDefinition.Load)];

    public override void ResetSaveable() => WatchedPerDefinition.Clear();

    public override void StartTest() => WatchedPerDefinition = [new("Gold", 3), new("Silver", 2)];

    /// <summary>
    /// Matches exactly two entries in this order, so saving and loading must preserve the order of
    /// the list.
    /// </summary>
    public override bool DidPassTest() => WatchedPerDefinition is [("Gold", 3), ("Silver", 2)];

    /// <summary>
    /// The comparison is case-sensitive, and the first match wins.
    /// </summary>
    private int IndexOf(string name)
    {
        for (int i = 0; i < WatchedPerDefinition.Count; i++)
            if (WatchedPerDefinition[i].Definition == name)
                return i;
        return -1;
    }

    public readonly record struct PerDefinition(string Definition, int Watched)
    {
        /// <summary>
        /// Both keys must stay the same as in Save, or stored counts can't be read back.
        /// </summary>
        internal static PerDefinition Load(JsonObject data) => new(data.Text("Definition"), data.Int("Watched"));

        internal JsonObject Save() => new() { ["Definition"] = Definition, ["Watched"] = Watched };
    }
}

/*
 * Keeps a list of names as one JSON array, from which Load builds a new list in place of the old.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>The names of the definitions that the player has unlocked.</summary>
public sealed class Data_Unlockables : SavedRecord<Data_Unlockables>
{
    private const string Key = "Unlocked Items";

    public List<string> UnlockedItems { get; private set; } = [];

    public override string SaveId() => "Unlockables";

    public override JsonObject Save() => new() { [Key] = UnlockedItems.ToJsonArray() };

    public override void Load(JsonObject data) => UnlockedItems = data.Texts(Key);

    /// <summary>
    /// Empties the existing list, so code that holds a reference to it sees the change, unlike
    /// after Load.
    /// </summary>
    public override void ResetSaveable() => UnlockedItems.Clear();

    public override void StartTest() => UnlockedItems = ["Blue", "Purple"];

    public override bool DidPassTest() => UnlockedItems is ["Blue", "Purple"];
}

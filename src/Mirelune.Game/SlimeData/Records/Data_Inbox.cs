using System.Text.Json.Nodes;

namespace Mirelune;

/// <summary>
/// The ids of the handed-over links in the inbox whose gifts this save holds, or that the game is done with, for as
/// long as their files may still be on the disk: none of them is opened again.
/// </summary>
public sealed class Data_Inbox : SavedRecord<Data_Inbox>
{
    public const string Key = "Settled Entries";

    public List<string> Entries { get; set; } = [];

    public override string SaveId() => "Inbox";

    public override JsonObject Save() => new() { [Key] = Entries.ToJsonArray() };

    public override void Load(JsonObject data) => Entries = data.Texts(Key);

    public override void ResetSaveable() => Entries.Clear();

    public override void StartTest() => Entries = ["0123456789abcdef0123456789abcdef"];

    public override bool DidPassTest() => Entries is ["0123456789abcdef0123456789abcdef"];
}

/// <summary>The asset through which the inbox's record is saved.</summary>
public sealed class Inbox_Data : DataAsset, INestedRecord
{
    public Data_Inbox Data { get; } = new();

    SavedRecord INestedRecord.Record => Data;
}

using System.Text.Json.Nodes;

namespace Mirelune;

/// <summary>
/// What the save holds of the inbox of handed-over links: the ids of the entries whose gifts it holds, or that the
/// game is done with, for as long as their files may still be on the disk, none of which is opened again; and the
/// sitting that wrote it, with the gifts of their own that the sitting received, so that no copy of their links that
/// the sitting wrote is opened as a new gift.
/// </summary>
public sealed class Data_Inbox : SavedRecord<Data_Inbox>
{
    public const string Key = "Settled Entries";
    public const string ReceivedKey = "Received In Sitting";
    private const string SittingKey = "Sitting";

    public List<string> Entries { get; set; } = [];

    /// <summary>The run of the game that wrote the save; empty in a save from before it was named.</summary>
    public string Sitting { get; set; } = "";

    /// <summary>The fingerprints of the gifts of their own that the sitting received.</summary>
    public List<string> Received { get; set; } = [];

    public InboxRecord Record
    {
        get => new(Entries, Sitting, Received);
        set => (Entries, Sitting, Received) = ([.. value.Settled], value.Sitting, [.. value.Received]);
    }

    public override string SaveId() => "Inbox";

    public override JsonObject Save()
    {
        JsonObject saved = new() { [Key] = Entries.ToJsonArray() };
        // A sitting that received nothing says nothing, and its save is as the game wrote it before.
        if (Received.Count > 0)
            (saved[SittingKey], saved[ReceivedKey]) = (Sitting, Received.ToJsonArray());
        return saved;
    }

    public override void Load(JsonObject data) =>
        (Entries, Sitting, Received) = (data.Texts(Key), data.Text(SittingKey), data.Texts(ReceivedKey));

    public override void ResetSaveable() => Record = InboxRecord.None;

    public override void StartTest() =>
        (Entries, Sitting, Received) = (
            ["0123456789abcdef0123456789abcdef"],
            "fedcba9876543210fedcba9876543210",
            ["00112233445566778899aabbccddeeff"]
        );

    public override bool DidPassTest() =>
        (Entries, Sitting, Received)
            is (
                ["0123456789abcdef0123456789abcdef"],
                "fedcba9876543210fedcba9876543210",
                ["00112233445566778899aabbccddeeff"]
            );
}

/// <summary>The asset through which the inbox's record is saved.</summary>
public sealed class Inbox_Data : DataAsset, INestedRecord
{
    public Data_Inbox Data { get; } = new();

    SavedRecord INestedRecord.Record => Data;
}

/*
 * Gives the save tests a record whose fields travel as JSON while its picture travels beside them
 * as an attachment. Save and Load handle the fields, LoadFields adds the picture to what Load
 * reads, and ToString turns the record into one line that tests can compare.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Core.Tests;

/// <summary>A record with a field of each kind and a picture.</summary>
internal sealed class Data_Clip : SavedRecord<Data_Clip>, ISaveable_Image
{
    public string Uuid { get; set; } = "";
    public float Speed { get; set; }
    public NamedDateTime Made { get; } = new("Made");
    public List<string> Frames { get; set; } = [];
    public byte[]? Picture { get; set; }

    public override string SaveId() => "Data Clip";

    public override JsonObject Save() =>
        new JsonObject
        {
            ["UUID"] = Uuid,
            ["Speed"] = Speed,
            ["Frames"] = Frames.ToJsonBlock(),
        }.With(Made);

    public override void Load(JsonObject data)
    {
        // Taken as it stands, so that the save layer alone has to keep it out of paths.
        Uuid = data.Text("UUID");
        Speed = data.Float("Speed");
        Frames = data.Texts("Frames");
        data.ReadInto(Made);
    }

    public override byte[]? Attachment() => Picture;

    public override void LoadFields(JsonObject fields, byte[]? attachment)
    {
        Load(fields);
        Picture = attachment;
    }

    /// <summary>
    /// Loading an empty object clears the fields by the same path as a file with missing entries;
    /// Picture is not touched.
    /// </summary>
    public override void ResetSaveable() => Load([]);

    public override void StartTest() => Speed = 0.1f;

    /// <summary>
    /// The comparison is exact, so a format that rounds the float on its way through fails.
    /// </summary>
    public override bool DidPassTest() => Speed == 0.1f;

    public void LoadImageNow() => Picture = Saveable_Image.LoadImage(Uuid);

    public void SaveImageNow() => Saveable_Image.SaveImage(Uuid, Picture);

    public void DeleteImageNow() => Saveable_Image.DeleteImage(Uuid);

    /// <summary>
    /// Invariant formatting keeps the line the same in any culture; a null picture and an empty one
    /// print alike.
    /// </summary>
    public override string ToString() =>
        FormattableString.Invariant(
            $"{Uuid} {Speed} {Made.DateTime():O} {string.Join('|', Frames)} {Convert.ToHexString(Picture ?? [])}"
        );
}

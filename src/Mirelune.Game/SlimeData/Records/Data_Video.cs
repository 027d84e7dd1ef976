using System.Text.Json.Nodes;

namespace Mirelune;

/// <summary>A video: a slime, the touches that were played on it, and a cover picture that lives in a file of its own.</summary>
public sealed class Data_Video : SavedRecord<Data_Video>, ISaveable_Image
{
    private string uuid = "";

    public Data_Slime Slime { get; set; } = new();

    /// <summary>The touches of each frame, as text.</summary>
    public List<string> Frames { get; set; } = [];
    public string Shape { get; set; } = Global_Properties.DefaultSlimeShape;
    public string Speed { get; set; } = "Normal";
    public string Touch { get; set; } = "Small";

    /// <summary>The cover picture as a JPEG.</summary>
    public byte[]? ScreenshotData { get; set; }

    public void CopyBytes(byte[]? bytes) => ScreenshotData = bytes?.ToArray() ?? ScreenshotData;

    public override string SaveId() => "Data Video";

    public override JsonObject Save()
    {
        if (uuid == "")
            uuid = Rng.NewUuid();
        JsonObject data = SaveFields();
        data["UUID"] = uuid;
        return data;
    }

    public override void Load(JsonObject data)
    {
        LoadFields(data, null);
        uuid = data.Uuid("UUID");
    }

    /// <summary>All but the identity, so that a copy gets a picture file of its own.</summary>
    public override JsonObject SaveFields() =>
        new()
        {
            ["Slime"] = Slime.Save(),
            ["Frames"] = Frames.ToJsonBlock(),
            ["Shape"] = Shape,
            ["Speed"] = Speed,
            ["Touch"] = Touch,
        };

    public override byte[]? Attachment() => ScreenshotData;

    public override void LoadFields(JsonObject fields, byte[]? attachment)
    {
        Slime.Load(fields.Object("Slime"));
        Frames = fields.Texts("Frames");
        Shape = fields.Text("Shape");
        Speed = fields.Text("Speed");
        Touch = fields.Text("Touch");
        CopyBytes(attachment);
    }

    public override void ResetSaveable()
    {
        LoadFields([], null);
        ScreenshotData = null;
    }

    public override void StartTest()
    {
        Slime.StartTest();
        (Shape, Speed, Touch, Frames) = ("Squiggly", "Crazy", "Unknown", ["1", "2"]);
    }

    public override bool DidPassTest() =>
        (Shape, Speed, Touch, Frames) is ("Squiggly", "Crazy", "Unknown", ["1", "2"]) && Slime.DidPassTest();

    public void LoadImageNow() => ScreenshotData = Saveable_Image.LoadImage(uuid);

    public void SaveImageNow() => Saveable_Image.SaveImage(uuid, ScreenshotData);

    public void DeleteImageNow() => Saveable_Image.DeleteImage(uuid);
}

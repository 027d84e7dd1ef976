using System.Text.Json.Nodes;

namespace Mirelune;

/// <summary>A recording of the player's touches on one slime.</summary>
public sealed class Definition_Video : Definition_Recording, ISaveable_Json, ISaveable_Binary, ISaveable_Image
{
    private const int JpegQuality = 75;

    /// <summary>The list that holds the video once it is posted.</summary>
    public VariableDefinition_List? List { get; set; }
    public Data_Video Data { get; set; } = new();

    public override List<string> Frames
    {
        get => Data.Frames;
        set => Data.Frames = value;
    }

    /// <summary>Each read decodes a new texture, which the reader owns; it is blank when there is no picture.</summary>
    public override Texture? Screenshot
    {
        get => CoverFor(default);
        set => Data.ScreenshotData = value is null ? null : Application.Images.EncodeJpeg(value.Bitmap, JpegQuality);
    }

    public override Texture CoverFor(Vector2 shown) =>
        new(
            (Data.ScreenshotData is [_, ..] jpeg ? Application.Images.Decode(jpeg, shown) : null)
                ?? Bitmap.Filled(new(2, 2), Color.White)
        );

    public override bool Saved => List?.Contains(this) == true;

    /// <summary>Keeps all that is needed to play the touches again, with a copy of the slime.</summary>
    public void Save(string shape, Definition_Slime slime, string speed, string touch)
    {
        Name = slime.Name;
        (Data.Shape, Data.Speed, Data.Touch) = (shape, speed, touch);
        Data.Slime = slime.Data.Copy();
    }

    public override string DisplayName() => Data.Slime.Name;

    public string SaveId() => "Definition Video";

    public JsonObject Save() => Data.Save();

    public void Load(JsonObject data) => Data.Load(data);

    object ISaveable<object>.Save() => Data.SavePlain();

    void ISaveable<object>.Load(object data) => Data.LoadPlain(data);

    public void ResetSaveable() => Data.ResetSaveable();

    public void StartTest() => Data.StartTest();

    public bool DidPassTest() => Data.DidPassTest();

    public void LoadImageNow() => Data.LoadImageNow();

    public void SaveImageNow() => Data.SaveImageNow();

    public void DeleteImageNow() => Data.DeleteImageNow();

    protected override void OnCopied()
    {
        base.OnCopied();
        Data = Data.Copy();
    }
}

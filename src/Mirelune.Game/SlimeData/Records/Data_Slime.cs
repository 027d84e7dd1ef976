using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Mirelune;

/// <summary>A slime as it is saved and sent: the names of what it is made of, never references.</summary>
public sealed class Data_Slime : SavedRecord<Data_Slime>
{
    /// <summary>The name of a colour type, which old records have as their material.</summary>
    public const string ColorChanging = "Color Changing";

    private const string FlagMulti = "Multi";
    private const string FlagMultiColor = "Multi Color";
    private const string FlagPercentAdded = "Percent Added";

    /// <summary>Posing as colours, these make a version that cannot show a gift refuse to open it.</summary>
    private static readonly string[] Flags = [FlagMulti, FlagMultiColor, "Multi Colors", FlagPercentAdded];

    public string Name { get; set; } = "";
    public string Material { get; set; } = "";
    public string ColorType { get; set; } = "";

    /// <summary>The one colour of an old record.</summary>
    public string Color { get; set; } = "";
    public string Color1 { get; set; } = "";
    public string Color2 { get; set; } = "";
    public string Color3 { get; set; } = "";

    /// <summary>The inner colour of an old colour-changing record.</summary>
    public string Color_Inner { get; set; } = "";
    public Data_Decoration[] Decorations { get; set; } = [];

    [JsonIgnore]
    public float DecorationsPercentAdded
    {
        get => Decorations is [var first, ..] ? first.PercentAdded : 0;
        set => Array.ForEach(Decorations, decoration => decoration.Decoration_PercentAdded = value);
    }

    /// <summary>The seed that lays the decorations out; a fresh one each time while there are none.</summary>
    [JsonIgnore]
    public int RandomSeed
    {
        get => Decorations is [var first, ..] ? first.RandomSeed : Index.GetRandomSeed();
        set => Array.ForEach(Decorations, decoration => decoration.Decoration_RandomSeed = value);
    }

    public static void Log(string message) => Logging.Log("Data Slime - " + message);

    public string CreateNameString() =>
        Array.Find(Decorations, static decoration => decoration.Type != Data_Decoration.None) is { } first
            ? $"{Material} {Color1} {first.Type}"
            : $"{Material} {Color1}";

    public void CreateName() => Name = CreateNameString();

    /// <summary>Marks what the slime needs of the version that receives it.</summary>
    public void AddFlags()
    {
        RemoveFlags();
        if (Decorations.Length > 1)
            AddFlag(FlagMulti);
        if (ColorType != "Solid")
            AddFlag(FlagMultiColor);
        if (DecorationsPercentAdded < 1)
            AddFlag(FlagPercentAdded);
    }

    public void AddFlag(string flag)
    {
        if (Decorations is [var first, ..] && !first.Colors.Contains(flag))
            first.Decoration_Colors = [.. first.Colors, flag];
    }

    /// <summary>Takes the flags out, and upgrades an old record.</summary>
    public void RemoveFlags()
    {
        RemoveColorFlags(Flags);
        if (Material == ColorChanging)
            (ColorType, Material) = (ColorChanging, "Glossy");
        if (Color == "")
            return;
        if (ColorType == ColorChanging)
            (Color1, Color2) = (Color_Inner, Color);
        else
            Color1 = Color;
    }

    public void RemoveColorFlags(IReadOnlyList<string> flags)
    {
        foreach (Data_Decoration decoration in Decorations)
        {
            List<string> colors = [.. decoration.Colors];
            foreach (string flag in flags)
                colors.Remove(flag);
            decoration.Decoration_Colors = [.. colors];
        }
    }

    /// <summary>A slime that was saved before its decorations were poured shows half of them.</summary>
    public void FixPercentAdded()
    {
        foreach (Data_Decoration decoration in Decorations)
            if (decoration is { PercentAdded: 0, Type: not Data_Decoration.None })
                decoration.Decoration_PercentAdded = 0.5f;
    }

    public override string SaveId() => "Data Slime";

    public override JsonObject Save() =>
        new()
        {
            ["Name"] = Name,
            ["Color"] = Color,
            ["Color1"] = Color1,
            ["Color2"] = Color2,
            ["Color3"] = Color3,
            ["Color_Inner"] = Color_Inner,
            ["ColorType"] = ColorType,
            ["Material"] = Material,
            ["Decorations"] = Decorations.ToJsonArray(),
        };

    public override void Load(JsonObject data)
    {
        Name = data.Text("Name");
        Color = data.Text("Color");
        Color1 = data.Text("Color1");
        Color2 = data.Text("Color2");
        Color3 = data.Text("Color3");
        Color_Inner = data.Text("Color_Inner");
        ColorType = data.Text("ColorType");
        Material = data.Text("Material");
        Decorations = [.. data.Records<Data_Decoration>("Decorations")];
        FixPercentAdded();
    }

    public override void ResetSaveable() => Load([]);

    public override void StartTest()
    {
        ResetSaveable();
        (Name, Color1, Color2, Color3, ColorType, Material) = (
            "Slime",
            "Blue",
            "Yellow",
            "Purple",
            "Solid",
            "Metallic"
        );
        Decorations = [new()];
        Decorations[0].StartTest();
    }

    public override bool DidPassTest() =>
        SelfTest.Passes(
            Log,
            (Color == "", "Color"),
            (Color_Inner == "", "Color_Inner"),
            (Name == "Slime", "Name"),
            (Color1 == "Blue", "Color1"),
            (Color2 == "Yellow", "Color2"),
            (Color3 == "Purple", "Color3"),
            (ColorType == "Solid", "Solid"),
            (Material == "Metallic", "Metallic"),
            (Decorations.Length == 1, $"Decorations Count Actual: {Decorations.Length} Expected: 1")
        ) && SelfTest.Passes(Log, (Decorations[0].DidPassTest(), "Decorations"));

    public bool TestSaveAndLoad() =>
        ILoadSaveAdapter<JsonObject>.TestSaveAndLoad(this, logSuccess: true)
        & ILoadSaveAdapter<object>.TestSaveAndLoad(this, logSuccess: true);
}

/*
 * Stores one decoration group and counts its changes. Type, Material, Colors, RandomSeed and
 * PercentAdded hold the values and can be set silently, as loading and the constructor do; the
 * Decoration_ properties write to the same values but pass through Counted, which raises DirtyInt
 * when the value differs. Edits that a preview must notice therefore go through the Decoration_
 * properties. Save and Load handle the JSON form, and Load also repairs the share.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Mirelune;

/// <summary>One group of a slime's decorations, by the names of what was chosen for it.</summary>
public sealed class Data_Decoration() : ISaveable_Json
{
    /// <summary>The type that stands for no decoration.</summary>
    public const string None = "None";

    private const int MaxDirtyInt = 100000;

    /// <summary>
    /// Copies the colours into a new array, so the caller's collection is not shared, and leaves
    /// DirtyInt at 0.
    /// </summary>
    public Data_Decoration(string type, string material, IEnumerable<string> colors, int randomSeed, float percentAdded)
        : this() =>
        (Type, Material, Colors, RandomSeed, PercentAdded) = (type, material, [.. colors], randomSeed, percentAdded);

    public string Type { get; set; } = "";
    public string Material { get; set; } = "";
    public string[] Colors { get; set; } = [];
    public int RandomSeed { get; set; }

    /// <summary>False in records from before decorations could be poured in part.</summary>
    public bool HasPercentAdded { get; set; } = true;
    public float PercentAdded { get; set; } = 1;

    /// <summary>Counts the changes made through the properties below, so that a preview can tell when to redraw.</summary>
    [JsonIgnore]
    public int DirtyInt { get; private set; }

    /// <summary>
    /// Left out of the JSON, as are the properties like it below, because Type is already written
    /// and the value would appear twice.
    /// </summary>
    [JsonIgnore]
    public string Decoration_Type
    {
        get => Type;
        // The comparison is made before the assignment, so it still sees the old value.
        set => Type = Counted(value, value != Type);
    }

    [JsonIgnore]
    public string Decoration_Material
    {
        get => Material;
        set => Material = Counted(value, value != Material);
    }

    [JsonIgnore]
    public string[] Decoration_Colors
    {
        get => Colors;
        // Compares contents in order, not references, so a new array with the same colours does
        // not count. That is why taking out flags that are not there causes no redraw.
        set => Colors = Counted(value, !value.SequenceEqual(Colors));
    }

    [JsonIgnore]
    public int Decoration_RandomSeed
    {
        get => RandomSeed;
        set => RandomSeed = Counted(value, value != RandomSeed);
    }

    [JsonIgnore]
    public float Decoration_PercentAdded
    {
        get => PercentAdded;
        set => PercentAdded = Counted(value, value != PercentAdded);
    }

    public static void Log(string message) => Logging.Log(message);

    /// <summary>
    /// Goes 99999, 100000, 0, so a reader should test whether the number differs from the one it
    /// last saw, not whether it is larger.
    /// </summary>
    public void IncrementDirtyInt() => DirtyInt = DirtyInt < MaxDirtyInt ? DirtyInt + 1 : 0;

    public string SaveId() => "Data Decorations";

    public JsonObject Save() =>
        new()
        {
            ["Type"] = Type,
            ["Material"] = Material,
            ["Colors"] = Colors.ToJsonArray(),
            ["RandomSeed"] = RandomSeed,
            ["HasPercentAdded"] = HasPercentAdded,
            ["PercentAdded"] = PercentAdded,
        };

    public void Load(JsonObject data)
    {
        Type = data.Text("Type");
        Material = data.Text("Material");
        Colors = [.. data.Texts("Colors")];
        RandomSeed = data.Int("RandomSeed");
        HasPercentAdded = data.Bool("HasPercentAdded");
        // Stands for records without a share, whose decorations count as fully poured.
        PercentAdded = 1;
        if (!HasPercentAdded)
        {
            // What such a record holds under the share means nothing, and the game writes 1 there itself.
            data.Skip("PercentAdded");
            return;
        }
        float percentAdded = data.Float("PercentAdded");
        // A share outside 0 to 1 is pulled in and the correction reported: 1.5 is kept as 1 and
        // passed to Changed, while 0.5 is kept without a report.
        PercentAdded = Maths.Clamp01(percentAdded);
        if (PercentAdded != percentAdded)
            data.Changed("PercentAdded", PercentAdded);
    }

    public void ResetSaveable() =>
        (Type, Material, Colors, RandomSeed, HasPercentAdded, PercentAdded) = ("", "", [], 0, true, 0);

    /// <summary>
    /// The share of 0.5 differs from both the 1 of a new record and the 0 of a reset one, so a
    /// share lost in saving is noticed.
    /// </summary>
    public void StartTest() =>
        (Type, Material, Colors, RandomSeed, HasPercentAdded, PercentAdded) = (
            "Beads",
            "Glossy",
            ["Red", "Blue"],
            100,
            true,
            0.5f
        );

    public bool DidPassTest()
    {
        if (!SelfTest.Passes(Log, (Type == "Beads", "Beads"), (Material == "Glossy", "Glossy")))
            return false;
        // Binds the colours only if there are exactly two, so the checks below cannot read past
        // the end; otherwise those found are logged.
        if (Colors is not [var first, var second])
        {
            Log($"Colors Count - Found :{Colors.Length} Expected: 2");
            Array.ForEach(Colors, static color => Log("Color - " + color));
            return false;
        }
        return SelfTest.Passes(
            Log,
            (first == "Red", "Color Red"),
            (second == "Blue", "Color Blue"),
            (RandomSeed == 100, "Random Seed"),
            (HasPercentAdded, "Has Percent Added"),
            (Maths.Approximately(PercentAdded, 0.5f), "Percent Added")
        );
    }

    public bool TestJson() => ILoadSaveAdapter<JsonObject>.TestSaveAndLoad(this, logSuccess: true);

    /// <summary>
    /// Hands the value back unchanged, so that a setter can count and store in one expression.
    /// </summary>
    private T Counted<T>(T value, bool isChange)
    {
        if (isChange)
            IncrementDirtyInt();
        return value;
    }
}

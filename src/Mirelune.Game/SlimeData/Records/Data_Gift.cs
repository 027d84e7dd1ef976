using System.Text.Json.Nodes;

namespace Mirelune;

/// <summary>A wrapped slime. Its properties, in this order, are also the text of a gift link.</summary>
public sealed class Data_Gift : SavedRecord<Data_Gift>
{
    public string Wrap { get; set; } = "";
    public string Ribbon { get; set; } = "";

    /// <summary>Lets a link that is opened twice be ignored.</summary>
    public int UniqueID { get; set; }
    public bool Opened { get; set; }
    public Data_Slime Slime { get; set; } = new();

    /// <summary>Travels in the link only; it is not saved.</summary>
    public string Message { get; set; } = "";

    public override string SaveId() => "Data Gift";

    public override JsonObject Save() =>
        new()
        {
            ["Wrap"] = Wrap,
            ["Ribbon"] = Ribbon,
            ["UniqueID"] = UniqueID,
            ["Opened"] = Opened,
            ["Slime"] = Slime.Save(),
        };

    public override void Load(JsonObject data)
    {
        Wrap = data.Text("Wrap");
        Ribbon = data.Text("Ribbon");
        UniqueID = data.Int("UniqueID");
        Opened = data.Bool("Opened");
        Slime.Load(data.Object("Slime"));
    }

    public override void ResetSaveable() => Load([]);

    public override void StartTest()
    {
        (Wrap, Ribbon, UniqueID, Opened) = ("Gold", "Silver", 100, true);
        Slime.StartTest();
    }

    public override bool DidPassTest() =>
        (Wrap, Ribbon, UniqueID, Opened) is ("Gold", "Silver", 100, true) && Slime.DidPassTest();
}

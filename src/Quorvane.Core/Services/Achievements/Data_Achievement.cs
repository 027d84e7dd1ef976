using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>A record that a binary file may name. Nothing writes it: achievements follow their variables.</summary>
public sealed class Data_Achievement : SavedRecord<Data_Achievement>
{
    public bool Completed { get; set; }

    public override string SaveId() => "Data Achievement";

    public override JsonObject Save() => new() { ["Completed"] = Completed };

    public override void Load(JsonObject data) => Completed = data.Bool("Completed");

    public override void ResetSaveable() => Completed = false;

    public override void StartTest() => Completed = true;

    public override bool DidPassTest() => Completed;
}

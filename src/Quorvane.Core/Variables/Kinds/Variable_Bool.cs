using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>An observable switch that can be saved.</summary>
public sealed class Variable_Bool : SavedVariable<bool>
{
    private protected override bool TestValue => true;

    public void Toggle() => Value = !Value;

    public override JsonObject Save() => new() { [Key] = Value };

    public override void Load(JsonObject data) => Value = data.Bool(Key);

    public override string UserPropertyValue() => Value ? "On" : "Off";
}

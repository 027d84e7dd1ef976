using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>An observable integer that can be saved.</summary>
public sealed class Variable_Int : SavedVariable<int>
{
    private protected override int TestValue => 10;

    /// <summary>The value for the player to read, with the group separators of their culture.</summary>
    public string String() => Value.ToString("N0", CultureInfo.CurrentCulture);

    public override JsonObject Save() => new() { [Key] = Value };

    public override void Load(JsonObject data) => Value = data.Int(Key);

    public override string UserPropertyValue() => Value.ToString(CultureInfo.InvariantCulture);
}

using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>A saveable of the JSON file. <see cref="SavedJson"/> reads its fields.</summary>
public interface ISaveable_Json : ISaveable<JsonObject>;

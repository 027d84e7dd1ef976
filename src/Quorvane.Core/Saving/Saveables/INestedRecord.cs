using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>An asset that is saved, in both forms, through one record.</summary>
public interface INestedRecord : INestedSaveable<JsonObject>, INestedSaveable<object>
{
    /// <summary>The same record for the whole run.</summary>
    SavedRecord Record { get; }

    ISaveable<JsonObject> INestedSaveable<JsonObject>.ISaveable() => Record;

    ISaveable<object> INestedSaveable<object>.ISaveable() => Record;
}

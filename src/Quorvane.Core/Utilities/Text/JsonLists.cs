using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>Lists of texts as JSON arrays.</summary>
public static class JsonLists
{
    public static List<string> ToStringList(this JsonArray array) => [.. array.Select(node => node?.ToString() ?? "")];

    public static JsonArray ToJSONArray(this IEnumerable<string> texts) => texts.ToJsonArray();
}

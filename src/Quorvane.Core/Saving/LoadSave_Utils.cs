using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Core;

/// <summary>
/// Writing bytes, and the JSON text of a plain object: its public fields and settable properties, in order of
/// declaration, less those marked <c>[JsonIgnore]</c>.
/// </summary>
public static class LoadSave_Utils
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>Answers whether the bytes were written; if not, the player has been told.</summary>
    public static bool SaveBytesToFilePath(byte[] bytes, string savePath)
    {
        try
        {
            Application.Files.Write(savePath, bytes);
            return true;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            Service_LoadSave.Provider?.SaveErrorOccurred(failure);
            return false;
        }
    }

    public static string SaveToString(object source) => JsonSerializer.Serialize(source, source.GetType(), Options);

    public static string SaveJson(object source) => SaveToString(source);

    /// <summary>Overwrites the members that the text names, and leaves the others.</summary>
    /// <exception cref="JsonException">The text is not a JSON object of the target's shape.</exception>
    public static void LoadFromString(object target, string text)
    {
        using var document = JsonDocument.Parse(text);
        Overwrite(target, document.RootElement);
    }

    /// <inheritdoc cref="LoadFromString"/>
    public static void LoadJson(object target, string text) => LoadFromString(target, text);

    private static void Overwrite(object target, JsonElement source)
    {
        if (source.ValueKind != JsonValueKind.Object)
            throw new JsonException($"A {target.GetType().Name} must be a JSON object.");

        foreach (JsonPropertyInfo member in Options.GetTypeInfo(target.GetType()).Properties)
        {
            if (
                member.Set is null
                || !source.TryGetProperty(member.Name, out JsonElement value)
                || value.ValueKind == JsonValueKind.Null
            )
                continue;
            if (IsRecord(member.PropertyType) && member.Get?.Invoke(target) is { } nested)
                Overwrite(nested, value);
            else
                member.Set(target, value.Deserialize(member.PropertyType, Options));
        }
    }

    private static bool IsRecord(Type type) =>
        type.IsClass && Options.GetTypeInfo(type).Kind == JsonTypeInfoKind.Object;
}

using System.Text.Json;

namespace Mirelune;

/// <summary>Checks the text of a gift, which anyone can have written, for what no game would ever send.</summary>
internal static class GiftText
{
    public const int MaxTextLength = 200;
    public const int MaxDecorations = 16;
    public const int MaxColors = 64;

    /// <exception cref="JsonException">It is no JSON, or holds a null, an endless number or something of absurd size.</exception>
    public static void Check(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, new() { AllowDuplicateProperties = false });
            if (!IsSound(document.RootElement, MaxColors))
                throw new JsonException("A gift holds a value that makes no sense.");
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException)
        {
            throw new JsonException("A gift holds half of a character.", fault);
        }
    }

    private static bool IsSound(JsonElement value, int maxItems) =>
        value.ValueKind switch
        {
            JsonValueKind.Object => value
                .EnumerateObject()
                .All(field =>
                    IsSound(field.Value, field.Name == nameof(Data_Slime.Decorations) ? MaxDecorations : MaxColors)
                ),
            JsonValueKind.Array => value.GetArrayLength() <= maxItems
                && value.EnumerateArray().All(item => IsSound(item, maxItems)),
            JsonValueKind.String => value.GetString()!.Length <= MaxTextLength,
            JsonValueKind.Number => value.TryGetSingle(out float number) && float.IsFinite(number),
            _ => value.ValueKind != JsonValueKind.Null,
        };
}

using System.Text.Json;

namespace Quorvane.Core;

/// <summary>Picks the text for a language out of a small JSON table.</summary>
public sealed class Localization : SceneComponent
{
    public string TestJson { get; set; } = "";
    public LanguageStrings Languages { get; private set; } = new();

    /// <summary>A text that is not a table gives an empty one.</summary>
    public void LoadJson(string json)
    {
        try
        {
            Languages = JsonSerializer.Deserialize<LanguageStrings>(json) is { Languages: not null } table
                ? table
                : new();
        }
        catch (JsonException)
        {
            Languages = new();
        }
    }

    /// <summary>The first text whose language is a prefix of the given one, or else the empty text.</summary>
    public string Translation(string language) =>
        Languages
            .Languages.Find(entry => entry?.Language is { } code && language.StartsWith(code, StringComparison.Ordinal))
            ?.String
        ?? "";

    public string DefaultTranslation() => Translation("en");

    public string TranslatedStringFromJson(string json) =>
        TranslatedStringFromJson(json, NativeLocalization.CurrentLanguageCode());

    public string TranslatedStringFromJson(string json, string language)
    {
        LoadJson(json);
        return Translation(language) is { Length: > 0 } text ? text : DefaultTranslation();
    }

    public void TestLanguage(string language) => EngineConsole.Info(TranslatedStringFromJson(TestJson, language));

    public void TestLoadJson() => LoadJson(TestJson);

    public void TestSaveJson() => TestJson = JsonSerializer.Serialize(Languages);

    public sealed record LanguageString(string Language, string String);

    public sealed class LanguageStrings
    {
        public List<LanguageString> Languages { get; init; } = [];
    }
}

using System.Text;

namespace Quorvane.Core;

/// <summary>Word lists: reading them from a text, changing their case and writing them out.</summary>
public static class TextAssets
{
    public enum CaseType
    {
        Original,
        Upper,
        Lower,
    }

    /// <summary>The lines of a text that have a given length once trimmed.</summary>
    public static List<string> GetWords(string text, int numLetters) =>
        [.. text.Split('\n', StringSplitOptions.TrimEntries).Where(word => word.Length == numLetters)];

    public static List<string> ToUpper(IEnumerable<string> words) => [.. words.Select(w => w.ToUpperInvariant())];

    public static List<string> ToLower(IEnumerable<string> words) => [.. words.Select(w => w.ToLowerInvariant())];

    public static List<string> ToCase(IEnumerable<string> words, CaseType caseType) =>
        caseType switch
        {
            CaseType.Upper => ToUpper(words),
            CaseType.Lower => ToLower(words),
            _ => [.. words],
        };

    public static string LogString(IEnumerable<string> words) => string.Concat(words.Select(word => ", " + word));

    public static void Log(IEnumerable<string> words)
    {
        foreach (var (index, word) in words.Index())
            Logging.Log($"{index} - {word}");
    }

    /// <summary>Creates a folder and returns the path of a file in it.</summary>
    public static string CreateDirectory(string directory, string fileName)
    {
        Application.Files.CreateDirectory(directory);
        return Path.Combine(directory, fileName);
    }

    /// <summary>Writes a word to a line, and then an empty line.</summary>
    public static void SaveToCSV(IEnumerable<string> words, string path, string fileName) =>
        Application.Files.Write(
            CreateDirectory(path, fileName),
            Encoding.UTF8.GetBytes(string.Concat(words.Select(word => word + "\n")) + "\n")
        );
}

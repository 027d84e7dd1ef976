using System.Text;

namespace Quorvane.Core;

/// <summary>Searches a project's text files, and reports those in which two objects have the same header line.</summary>
public sealed class FindCorruptFiles : SceneComponent
{
    private const string SceneSuffix = ".cs",
        SceneHeader = "new Template(\"";
    private const string TemplateSuffix = ".svg",
        TemplateHeader = " id=\"";

    /// <summary>The folder that holds the content's source.</summary>
    public required string AssetFolder { get; init; }

    /// <summary>The drawings, which the scenes stamp out.</summary>
    public List<string> Templates { get; } = [];

    /// <summary>The source files, in which scenes are written.</summary>
    public List<string> Scenes { get; } = [];

    public List<string> Files { get; } = [];
    public List<Occurence> Occurences { get; } = [];

    /// <summary>How many files have been reported.</summary>
    public int Findings { get; private set; }

    public static bool HasDuplicates(IReadOnlyCollection<string> list) => list.Distinct().Count() != list.Count;

    /// <summary>Appends the files whose path contains a text: those of the subfolders first.</summary>
    public static void FindAllFilesNamed(string directory, string named, List<string> files)
    {
        foreach (string subdirectory in Application.Files.ListDirectories(directory))
            FindAllFilesNamed(subdirectory, named, files);
        files.AddRange(
            Application.Files.ListFiles(directory).Where(path => path.Contains(named, StringComparison.Ordinal))
        );
    }

    public static Occurence CheckFileForOccurences(string file, string contains)
    {
        if (!Application.Files.FileExists(file))
        {
            EngineConsole.Error("File Does Not Exist");
            return new(file, []);
        }
        string[] lines = Encoding.UTF8.GetString(Application.Files.Read(file)).Replace("\r", "").Split('\n');
        return new(file, [.. lines.Where(line => line.Contains(contains, StringComparison.Ordinal))]);
    }

    public void FindFilesWithWord(string folder, string suffix, string word)
    {
        Files.Clear();
        FindAllFilesNamed(folder, suffix, Files);
        Occurences.Clear();
        Occurences.AddRange(
            Files
                .Where(file => !file.Contains(".meta", StringComparison.Ordinal))
                .Select(file => CheckFileForOccurences(file, word))
                .Where(occurence => occurence.Occurences.Count > 0)
        );
    }

    public void CheckScenesAndTemplates()
    {
        Templates.Clear();
        Scenes.Clear();
        FindAllFilesNamed(AssetFolder, TemplateSuffix, Templates);
        FindAllFilesNamed(AssetFolder, SceneSuffix, Scenes);
        CheckForDuplicatesInFiles(Scenes, SceneHeader);
        CheckForDuplicatesInFiles(Templates, TemplateHeader);
    }

    public void CheckForDuplicatesInFiles(IEnumerable<string> files, string symbol)
    {
        foreach (string file in files)
            CheckForDuplicatesInFile(file, symbol);
    }

    public void CheckForDuplicatesInFile(string file, string symbol)
    {
        if (!HasDuplicates(CheckFileForOccurences(file, symbol).Occurences))
            return;
        Findings++;
        EngineConsole.Error("Duplicates Found In File " + file);
    }

    /// <summary>The lines of one file that contain a text.</summary>
    public sealed record Occurence(string File, List<string> Occurences);
}

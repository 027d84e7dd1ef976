using System.Text;
using System.Text.Json.Nodes;

namespace Quorvane.Outside;

/// <summary>With consent, JSON lines in the data folder: the current file and the one before it, each bounded.</summary>
public sealed class AnalyticsFile(IFileSystem files, IClock clock, Func<bool> hasConsent) : IAnalyticsRecorder
{
    public const string FileName = "Analytics.jsonl";
    public const string OlderFileName = "Analytics.older.jsonl";
    public const int MaxFileBytes = 256 * 1024;

    private readonly string path = Path.Combine(files.DataFolder, FileName);
    private readonly Dictionary<string, string> recordedProperties = [];

    public bool IsCollecting { get; set; }

    public void LogEvent(string name) => TryRecord(new() { ["event"] = name });

    public void SetUserProperty(string name, string value)
    {
        // The whole set is sent again whenever one of them changes; only the change is news.
        if (recordedProperties.GetValueOrDefault(name) == value)
            return;
        if (TryRecord(new() { ["property"] = name, ["value"] = value }))
            recordedProperties[name] = value;
    }

    private bool TryRecord(JsonObject entry)
    {
        if (!IsCollecting || !hasConsent())
            return false;

        entry.Insert(0, "time", clock.Now);
        byte[] line = Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n");
        try
        {
            if (!files.FileExists(path))
                files.CreateDirectory(files.DataFolder);
            else if (files.Length(path) + line.Length > MaxFileBytes)
                files.Move(path, Path.Combine(files.DataFolder, OlderFileName));
            files.Append(path, line);
            return true;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return false;
        }
    }
}

using System.Globalization;
using System.Text;

namespace Quorvane.Outside;

/// <summary>A text file in the data folder for each crash or reported exception; the newest are kept.</summary>
public sealed class CrashFiles(IFileSystem files, IClock clock) : ICrashReporter
{
    public const string FolderName = "Crashes";
    public const int MaxReports = 20;
    public const int MaxBreadcrumbs = 100;
    private const int MaxBreadcrumbLength = 500;
    private const string Prefix = "Report-";

    private readonly string folder = Path.Combine(files.DataFolder, FolderName);

    // The newest breadcrumbs, each in its own slot of MaxBreadcrumbLength characters, become strings only in a report.
    private readonly char[] breadcrumbs = new char[MaxBreadcrumbs * MaxBreadcrumbLength];
    private readonly int[] breadcrumbLengths = new int[MaxBreadcrumbs];
    private int breadcrumbCount;
    private int nextBreadcrumb;
    private readonly SortedDictionary<string, string> keys = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedFaults = [];

    // A fatal exception is reported from whichever thread it ends.
    private readonly Lock gate = new();

    /// <summary>Copies the first <see cref="MaxBreadcrumbLength"/> characters over the oldest, and allocates nothing.</summary>
    public void Log(ReadOnlySpan<char> breadcrumb)
    {
        lock (gate)
        {
            ReadOnlySpan<char> kept = breadcrumb[..Math.Min(breadcrumb.Length, MaxBreadcrumbLength)];
            kept.CopyTo(breadcrumbs.AsSpan(nextBreadcrumb * MaxBreadcrumbLength, MaxBreadcrumbLength));
            breadcrumbLengths[nextBreadcrumb] = kept.Length;
            nextBreadcrumb = (nextBreadcrumb + 1) % MaxBreadcrumbs;
            breadcrumbCount = Math.Min(breadcrumbCount + 1, MaxBreadcrumbs);
        }
    }

    public void SetKey(string key, string value)
    {
        lock (gate)
            keys[key] = value;
    }

    public void RecordException(Exception exception, bool isFatal)
    {
        lock (gate)
        {
            // A component that throws in every frame would push every other report out. A fault that is only
            // reported was never thrown, and has no stack to tell it by.
            if (!isFatal && !reportedFaults.Add(exception.StackTrace ?? $"{exception.GetType()}: {exception.Message}"))
                return;
            try
            {
                Store(Describe(exception, isFatal));
            }
            catch (Exception failure) when (FileFailure.Is(failure))
            {
                // There is nowhere left to report that the report failed.
            }
        }
    }

    private string Describe(Exception exception, bool isFatal)
    {
        string[] lines =
        [
            isFatal ? "Crash" : "Exception",
            $"Time: {clock.Now.ToString("s", CultureInfo.InvariantCulture)}",
            $"Version: {Application.Version}",
            "",
            exception.ToString(),
            "",
            "Keys:",
            .. keys.Select(key => $"  {key.Key}: {key.Value}"),
            "",
            "Breadcrumbs:",
            .. Breadcrumbs().Select(breadcrumb => $"  {breadcrumb}"),
            "",
        ];
        return string.Join('\n', lines);
    }

    /// <summary>The kept breadcrumbs, the oldest first.</summary>
    private IEnumerable<string> Breadcrumbs()
    {
        for (int i = 0; i < breadcrumbCount; i++)
        {
            int slot = (nextBreadcrumb - breadcrumbCount + i + MaxBreadcrumbs) % MaxBreadcrumbs;
            yield return new string(breadcrumbs, slot * MaxBreadcrumbLength, breadcrumbLengths[slot]);
        }
    }

    // Reports are numbered, not dated, so that a clock set back cannot make the newest look old.
    private void Store(string report)
    {
        files.CreateDirectory(folder);
        string[] earlier = [.. files.ListFiles(folder).Where(path => NumberOf(path) > 0).OrderBy(NumberOf)];
        long number = earlier.Length == 0 ? 1 : NumberOf(earlier[^1]) + 1;
        files.Write(Path.Combine(folder, $"{Prefix}{number:D6}.txt"), Encoding.UTF8.GetBytes(report));
        foreach (string old in earlier.SkipLast(MaxReports - 1))
            files.Delete(old);
    }

    private static long NumberOf(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        return
            name.StartsWith(Prefix, StringComparison.Ordinal)
            && long.TryParse(name.AsSpan(Prefix.Length), CultureInfo.InvariantCulture, out long number)
            ? number
            : 0;
    }
}

/*
 * Checks what AnalyticsFile, CrashFiles and StoredConsent keep in their files, and how they bear
 * storage that fails. Each test drives them over one in-memory file system and a clock that moves
 * only when told to, then reads the results back through Reports and Text. Tests that index into
 * Reports take its order as the order of recording, so the first entry is the oldest report kept
 * and the last is the newest.
 */
using System.Text;
using System.Text.Json;

namespace Quorvane.Outside.Tests;

public sealed class RecordFileTests
{
    private readonly MemoryFileSystem files = new();
    private readonly ManualClock clock = new();

    [Fact]
    public void AnalyticsStayWithinTwoBoundedFilesOfJsonLines()
    {
        var analytics = new AnalyticsFile(files, clock, hasConsent: () => true) { IsCollecting = true };
        // Each event is over 1000 bytes, so 800 of them bring more than 800,000 bytes, enough to
        // need the second file.
        for (int i = 0; i < 800; i++)
            analytics.LogEvent(new string('e', 1000) + i);

        string[] written = files.ListFiles(files.DataFolder);
        Assert.Equal(2, written.Length);
        Assert.All(written, path => Assert.InRange(files.Length(path), 1, AnalyticsFile.MaxFileBytes));
        // Parsing the last line shows that the newest event, number 799, was written whole and to
        // the current file.
        string last = Text(Path.Combine(files.DataFolder, AnalyticsFile.FileName)).TrimEnd().Split('\n')[^1];
        Assert.EndsWith("e799", JsonDocument.Parse(last).RootElement.GetProperty("event").GetString());
    }

    [Fact]
    public void TheNewestReportsAreKeptWithTheLatestBreadcrumbsAndKeys()
    {
        var crashes = new CrashFiles(files, clock);
        crashes.SetKey("Num Slimes", "3");
        crashes.SetKey("Num Slimes", "4");
        // The bound is inclusive, so one line more than the limit is logged and crumb 0 has to
        // drop out. The semicolon keeps "crumb 1;" from matching crumb 10.
        for (int i = 0; i <= CrashFiles.MaxBreadcrumbs; i++)
            crashes.Log($"crumb {i};");
        for (int i = 1; i <= 25; i++)
        {
            // The clock runs backwards, so the reports must be kept by order of recording and not
            // by time: of 25, faults 6 to 25 remain.
            clock.Now -= TimeSpan.FromDays(1);
            crashes.RecordException(new InvalidOperationException($"fault {i};"), isFatal: false);
        }

        string[] reports = [.. Reports().Select(Text)];
        Assert.Equal(CrashFiles.MaxReports, reports.Length);
        Assert.Contains("fault 6;", reports[0]);
        Assert.All(
            ["fault 25;", "Num Slimes: 4", "crumb 1;", "crumb 100;"],
            line => Assert.Contains(line, reports[^1])
        );
        Assert.DoesNotContain("crumb 0;", reports[^1]);
    }

    [Fact]
    public void ABreadcrumbIsCopiedAndCutWithoutAllocating()
    {
        var crashes = new CrashFiles(files, clock);
        char[] line = [.. "first line"];
        string longLine = new('x', 600);
        crashes.Log(line);
        crashes.Log(longLine);

        // The two lines logged before this take two places, and the loop fills exactly the rest.
        // The count is for this thread alone, so work on other threads cannot disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < CrashFiles.MaxBreadcrumbs - 2; i++)
            crashes.Log(line);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        "later line".CopyTo(line);
        // The array was overwritten in place, so earlier entries that still read "first line" show
        // that Log copied them. This entry is one too many and pushes out the oldest, which leaves
        // the 600 letters, cut to 500, in front.
        crashes.Log(line);
        crashes.RecordException(new InvalidOperationException(), isFatal: false);
        string[] kept = Text(Assert.Single(Reports())).Split("Breadcrumbs:\n")[1].TrimEnd().Split('\n');
        Assert.Equal(CrashFiles.MaxBreadcrumbs, kept.Length);
        Assert.Equal("  " + new string('x', 500), kept[0]);
        Assert.Equal(["  first line", "  later line"], kept[^2..]);
    }

    [Fact]
    public void AReportedFaultThatRepeatsLeavesOneReportAndPushesNoCrashOut()
    {
        var crashes = new CrashFiles(files, clock);
        crashes.RecordException(new InvalidOperationException("Out of memory."), isFatal: true);
        // The two faults share a message and differ only in type, so both must count when repeats
        // are matched. They take turns, so comparing with the previous fault alone would not do.
        // Kept singly, these records would number twice MaxReports and push the crash out.
        for (int i = 0; i < CrashFiles.MaxReports; i++)
        {
            crashes.RecordException(new InvalidOperationException("Index Out Of Range"), isFatal: false);
            crashes.RecordException(new ArgumentException("Index Out Of Range"), isFatal: false);
        }
        crashes.RecordException(new InvalidOperationException("Already Iterating!"), isFatal: false);

        string[] reports = [.. Reports().Select(Text)];
        Assert.Equal(4, reports.Length);
        Assert.StartsWith("Crash", reports[0]);
        Assert.Contains("ArgumentException: Index Out Of Range", reports[2]);
    }

    [Fact]
    public void AComponentThatFailsInEveryFrameLeavesOneReport()
    {
        using var stage = new Stage(new HeadlessHost { Files = files });
        // The value is dropped: the property is read for its effect, before the component first
        // fails.
        _ = OutsideServices.Current;
        new SceneObject("Broken").With(new Failing()).Spawn();
        stage.Step(5);

        Assert.Contains("Out of order.", Text(Assert.Single(Reports())));
    }

    [Fact]
    public void AFullDiskIsNeverTheCallersProblem()
    {
        files.ShouldFail = (_, _) => true;
        new AnalyticsFile(files, clock, () => true) { IsCollecting = true }.LogEvent("tap");
        new CrashFiles(files, clock).RecordException(new InvalidOperationException(), isFatal: true);
        var consent = new StoredConsent(files) { Form = new Agreeing() };
        string? error = null;
        // The form answers at once, inside the callbacks, so the error is set before it is
        // checked. The answer still counts in memory although storing it failed.
        consent.Update(new([], ForceEuropeanArea: false), _ => consent.ShowFormIfRequired(result => error = result));

        Assert.NotNull(error);
        Assert.True(consent.AllowsRecording);
    }

    /// <summary>A file far larger than any answer is none, and the form is asked again.</summary>
    [Theory]
    [InlineData("yes", true)]
    [InlineData("yes\n", true)]
    [InlineData("yes", false)]
    public void AStoredAnswerIsOnlyReadWithinItsBound(string answer, bool fits)
    {
        // Only the size differs between the cases: "yes" with MostBytes spaces is three bytes over
        // the bound.
        string padding = new(' ', fits ? 0 : StoredConsent.MostBytes);
        files.Write(Path.Combine(files.DataFolder, StoredConsent.FileName), Encoding.UTF8.GetBytes(answer + padding));
        var consent = new StoredConsent(files);
        consent.Update(new([], ForceEuropeanArea: false), _ => { });

        Assert.Equal(fits ? ConsentStatus.Obtained : ConsentStatus.Required, consent.Status);
        Assert.Equal(fits, consent.AllowsRecording);
    }

    private string[] Reports() => files.ListFiles(Path.Combine(files.DataFolder, CrashFiles.FolderName));

    private string Text(string path) => Encoding.UTF8.GetString(files.Read(path));

    private sealed class Failing : SceneComponent
    {
        protected override void OnUpdate() => throw new InvalidOperationException("Out of order.");
    }

    private sealed class Agreeing : IConsentForm
    {
        public void Ask(Action<bool> answered) => answered(true);
    }
}

/*
 * Tests that analytics events and crash lines wait in queues until an adapter is ready, what form
 * they arrive in, and how a translation is picked from JSON. Calls made before Start are held by
 * the service; Start attaches the adapter, runs the init task and reports it initialised, after
 * which Recorder lists what came through. Breadcrumbs takes its place where allocations are
 * counted.
 */
namespace Quorvane.Core.Tests;

// A service's provider is the process's own. A test beside these could set a crash reporter of its own that is not yet
// started, which keeps each line in a queue, in the middle of a count of allocations.
[Collection(nameof(ReportingTests))]
public sealed class ReportingTests : StageTest
{
    private readonly Recorder recorder = new();

    [Fact]
    public void EventsWaitForTheAdapterAndArriveSanitisedInOrder()
    {
        var sound = new Variable_Bool { Name = "Sound Is On" }.Enabled();
        var analytics = new ServiceProvider_Analytics { Config = new() { AnalyticsSources = [null, sound] } };
        analytics.MyEnable();
        analytics.LogAttributionEvent("Ads - Did Close - Interstitial");
        analytics.LogEvent(new string('A', 41));
        Assert.Empty(recorder.Calls);

        Start(analytics);
        // Capitals are lowered, each run of spaces and dashes becomes one underscore, and 41
        // letters are cut to 40.
        Assert.Equal(["ads_did_close_interstitial", new string('a', 40)], recorder.Calls);
        Host.System.MemoryMegabytes = 3800;
        // Changing the variable sends the memory figure too, and in a rounded form: 3800 arrives
        // as 4000 MB.
        sound.Value = true;
        Assert.Equal(["system_memory_ram=4000 MB", "sound_is_on=On"], recorder.Calls[^2..]);
        Assert.Equal(3, Host.System.Console.Count(line => line.Level == ConsoleLevel.Error));
    }

    [Fact]
    public void QueuesThatNobodyEmptiesKeepOnlyTheNewest()
    {
        var analytics = new ServiceProvider_Analytics { Config = new() };
        var crashes = new ServiceProvider_CrashReporting { Config = new() };
        for (int i = 1; i <= 5000; i++)
        {
            analytics.LogEvent($"event {i}");
            crashes.LogMessage($"line {i}");
        }
        crashes.LogKeyValue("Num Slimes", "4");
        Start(analytics);
        Start(crashes);

        // event_4001 to event_5000 makes 1000 events; the other 1000 calls are the crash queue's,
        // where the key and value take one place and leave 999 lines.
        Assert.Equal(2000, recorder.Calls.Count);
        Assert.Equal("event_4001", recorder.Calls[0]);
        Assert.Equal(["line 5000", "Num Slimes=4"], recorder.Calls[^2..]);
    }

    [Fact]
    public void EachRaiseOfAVariableLeavesItsBreadcrumbWithoutAllocating()
    {
        var crashes = new ServiceProvider_CrashReporting { Config = new() };
        crashes.MyEnable();
        var breadcrumbs = new Breadcrumbs();
        Start(crashes, breadcrumbs);
        var rate = new Variable_Float { Name = "Float_Mix_Rate" }.Enabled();
        Stage.Step(3);
        // The first line makes the log's buffer. The raises after it must allocate nothing whether or not the runtime
        // has optimised their code yet, which it does at a time of its own choosing.
        rate.Value = 1;
        int first = breadcrumbs.Count;

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Each value differs from the one before, so every assignment is a change; 201 to 299
        // gives the 99 breadcrumbs expected below.
        for (int i = 201; i <= 299; i++)
            rate.Value = i;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Assert.Equal(first + 99, breadcrumbs.Count);
        // 3f matches the three frames stepped above, and the name keeps its capitals, unlike an
        // analytics event's.
        Assert.Matches(@"^\d+ - 3f - \d+s - GameEvent - Raise Action - Float_Mix_Rate$", breadcrumbs.Last);
    }

    /// <summary>
    /// pt-BR is served by the entry for pt, then by en; null or empty entries and broken JSON give
    /// an empty string.
    /// </summary>
    [Theory]
    [InlineData("""{"Languages":[{"Language":"pt","String":"Olá"},{"Language":"en","String":"Hi"}]}""", "Olá")]
    [InlineData("""{"Languages":[{"Language":"en","String":"Hi"}]}""", "Hi")]
    [InlineData("""{"Languages":[null,{}]}""", "")]
    [InlineData("{", "")]
    public void ATranslationFallsBackToEnglishAndThenToNothing(string table, string expected) =>
        Assert.Equal(expected, new Localization().TranslatedStringFromJson(table, "pt-BR"));

    /// <summary>
    /// C# has no direct conversion from Recorder to a type parameter, so the cast goes through
    /// IServiceAdapter. It succeeds only when TAdapter is an interface that Recorder implements.
    /// </summary>
    private void Start<TAdapter, TConfig>(ServiceWithAdapter<TAdapter, TConfig> service)
        where TAdapter : class, IServiceAdapter
        where TConfig : CommonObject => Start(service, (TAdapter)(IServiceAdapter)recorder);

    private static void Start<TAdapter, TConfig>(ServiceWithAdapter<TAdapter, TConfig> service, TAdapter adapter)
        where TAdapter : class, IServiceAdapter
        where TConfig : CommonObject
    {
        // Initialize does nothing in both adapters here, so the last of these calls reports
        // success on their behalf, which lets the queue go.
        service.SetAdapter(adapter);
        service.InitTask();
        service.AdapterDidInitialize(adapter);
    }

    /// <summary>Keeps the newest breadcrumb as a crash reporter would, in a buffer of its own.</summary>
    private sealed class Breadcrumbs : ICrashReportingAdapter
    {
        private readonly char[] last = new char[1000];
        private int lastLength;

        public int Count { get; private set; }
        public string Last => new(last, 0, lastLength);

        public void Initialize() { }

        /// <summary>
        /// Copies the characters rather than making a string, which would spoil the allocation
        /// count. A message over 1000 characters makes CopyTo throw.
        /// </summary>
        public void LogMessage(ReadOnlySpan<char> message)
        {
            message.CopyTo(last);
            lastLength = message.Length;
            Count++;
        }

        public void LogException(string message) { }

        public void LogKeyValue(string key, string value) { }
    }

    private sealed class Recorder : IAnalyticsAdapter, ICrashReportingAdapter
    {
        public List<string> Calls { get; } = [];

        public void Initialize() { }

        public void LogEvent(string name) => Calls.Add(name);

        public void LogAttributionEvent(string name) => Calls.Add(name);

        public void LogUserProperty(string name, string value) => Calls.Add($"{name}={value}");

        public void LogMessage(ReadOnlySpan<char> message) => Calls.Add(message.ToString());

        public void LogException(string message) => Calls.Add(message);

        public void LogKeyValue(string key, string value) => Calls.Add($"{key}={value}");
    }
}

[CollectionDefinition(nameof(ReportingTests), DisableParallelization = true)]
public sealed class ReportingCollection;

/*
 * Takes CachedRemoteConfig through its cycle of Fetch, Activate and ValueOf, against a real local
 * server or a file. Fetched values stay out of sight until Activate puts them into force and
 * returns true. Each call of Open makes a new instance over the same in-memory files and clock, so
 * opening again plays the part of a restart that sees only what was cached.
 */
namespace Quorvane.Outside.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private static readonly TimeSpan HalfADay = TimeSpan.FromHours(12);

    private readonly LoopbackServer server = new("""{"variant": 2, "price": "Coins 5"}""");
    private readonly MemoryFileSystem files = new();
    private readonly ManualClock clock = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ValuesComeIntoForceWhenActivatedAndBelongToTheirSource()
    {
        CachedRemoteConfig config = Open(new(server.Address));
        await config.Fetch(HalfADay);
        Assert.Null(config.ValueOf("variant"));
        Assert.True(config.Activate());

        Assert.Equal("2", config.ValueOf("variant"));
        // A new instance has the values without a fetch, but only for the same address: another
        // address, or no source, finds nothing.
        Assert.Equal("Coins 5", Open(new(server.Address)).ValueOf("price"));
        Assert.Null(Open(new(server.Address + "other")).ValueOf("price"));
        Assert.Null(Open(null).ValueOf("price"));
    }

    [Theory]
    [InlineData("unreachable")]
    [InlineData("slow")]
    [InlineData("refusing")]
    [InlineData("huge")]
    [InlineData("{\"variant\": ")]
    [InlineData("[1]")]
    public async Task ABadFetchKeepsTheLastGoodValues(string trouble)
    {
        CachedRemoteConfig good = Open(new(server.Address));
        await good.Fetch(HalfADay);
        good.Activate();

        server.Stalls = trouble == "slow";
        // The refusal still carries a well-formed body, so the status alone must make the fetch
        // fail.
        server.Status = trouble == "refusing" ? 503 : 200;
        // Bodies that parse say 1 where the cached value is 2, so an answer wrongly accepted would
        // show. The huge one is over the limit by its padding alone, and texts that start with a
        // bracket are sent as they are.
        server.Body = trouble switch
        {
            "huge" => $$"""{"variant": 1, "padding": "{{new string('x', RemoteConfigSource.MaxBytes)}}"}""",
            ['{' or '[', ..] => trouble,
            _ => """{"variant": 1}""",
        };
        if (trouble == "unreachable")
            server.Dispose();
        // Moves on by the span given to Fetch, as the test needs a real request and not the
        // earlier result.
        clock.Now += HalfADay;
        CachedRemoteConfig config = Open(
            new(server.Address) { Timeout = TimeSpan.FromSeconds(server.Stalls ? 0.2 : 60) }
        );

        await Assert.ThrowsAnyAsync<Exception>(() => config.Fetch(HalfADay));
        Assert.False(config.Activate());
        Assert.Equal("2", config.ValueOf("variant"));
    }

    [Fact]
    public async Task AFileServesAsASourceAlsoWithADamagedCacheAndAFullDisk()
    {
        string path = Path.GetTempFileName();
        // This encoding puts a byte order mark at the start of the file, which the fetch has to
        // cope with.
        await File.WriteAllTextAsync(path, """{"on": true}""", System.Text.Encoding.UTF8);
        // Written before the failures are switched on, since they strike everything but reading.
        files.Write(Path.Combine(files.DataFolder, CachedRemoteConfig.FileName), "{\"Values\": 7"u8);
        files.ShouldFail = (operation, _) => operation != nameof(files.Read);

        CachedRemoteConfig config = Open(new(path));
        await config.Fetch(HalfADay);
        // The source is gone before Activate, so the values must come from what Fetch kept in
        // memory.
        File.Delete(path);

        Assert.True(config.Activate());
        Assert.True(bool.Parse(config.ValueOf("on")!));
    }

    [Fact]
    public async Task ACacheLargerThanAnyConfigurationNeedsIsNotReadAndTheValuesAreFetchedAgain()
    {
        CachedRemoteConfig first = Open(new(server.Address));
        await first.Fetch(HalfADay);
        first.Activate();
        string path = Path.Combine(files.DataFolder, CachedRemoteConfig.FileName);
        byte[] cache = files.Read(path);
        Assert.Equal("2", Open(new(server.Address)).ValueOf("variant"));

        // Trailing spaces leave the JSON valid, so only its length can keep it from being read.
        files.Write(path, [.. cache, .. Enumerable.Repeat((byte)' ', CachedRemoteConfig.MostCacheBytes)]);
        CachedRemoteConfig again = Open(new(server.Address));
        Assert.Null(again.ValueOf("variant"));
        // The clock has not moved since the first fetch, so the unread cache must not hold this
        // one back.
        await again.Fetch(HalfADay);
        Assert.True(again.Activate());
        Assert.Equal("2", again.ValueOf("variant"));
    }

    /// <summary>A configuration of more than the cache was read up to used to be fetched and used, and gone at the next start.</summary>
    [Theory]
    [InlineData("20 KB of text")]
    [InlineData("as many quotes as a fetch may bring")]
    [InlineData("as many letters beyond ASCII as a fetch may bring")]
    public async Task WhateverIsFetchedAndUsedIsThereAtTheNextStartOffline(string configuration)
    {
        int room = RemoteConfigSource.MaxBytes - 64;
        string table = string.Join(',', Enumerable.Repeat("""{"":""}""", room / 8));
        server.Body = configuration switch
        {
            "20 KB of text" => $$"""{"variant": 2, "notes": "{{new string('x', 20 * 1024)}}"}""",
            "as many quotes as a fetch may bring" => $$"""{"variant": 2, "table": [{{table}}]}""",
            _ => $$"""{"variant": 2, "notes": "{{new string('ミ', room / 3)}}"}""",
        };
        // Makes sure the fetch limit is not what decides the test.
        Assert.True(System.Text.Encoding.UTF8.GetByteCount(server.Body) <= RemoteConfigSource.MaxBytes);
        CachedRemoteConfig fetched = Open(new(server.Address));
        await fetched.Fetch(HalfADay);
        Assert.True(fetched.Activate());
        server.Dispose();

        Assert.Equal("2", Open(new(server.Address)).ValueOf("variant"));
    }

    private CachedRemoteConfig Open(RemoteConfigSource? source) => new(files, clock, source);
}

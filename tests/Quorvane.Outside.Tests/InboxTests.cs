using System.Text.Json.Nodes;

namespace Quorvane.Outside.Tests;

/// <summary>Handed-over gifts in the inbox of the data folder, as the running game and its next start see them.</summary>
public sealed class InboxTests
{
    private static readonly LinkSessionSettings Settings = new("", "", "", "", TimeSpan.Zero, 0);

    private readonly MemoryFileSystem files = new();

    private string Inbox => Path.Combine(files.DataFolder, "Inbox");

    [Fact]
    public async Task AGiftHandedOverBeforeTheGameIsReadyIsPromisedAndOpenedByTheNextStartAfterAPowerCut()
    {
        var stopped = new DataLinks(_ => { }, files);
        Assert.True(await stopped.HandOver(Link("Early"), CancellationToken.None, CancellationToken.None));
        files.PowerCut();

        var next = new DataLinks(_ => { }, files);
        Assert.Equal(["Early"], OpenAll(next, keep: true));
        Assert.Empty(files.ListFiles(Inbox));
    }

    [Fact]
    public async Task AGiftWhoseSenderHangsUpBeforeTheGameOpensItIsDroppedUnopened()
    {
        var links = new DataLinks(_ => { }, files);
        links.Start(Settings, "Session");
        using var gone = new CancellationTokenSource();
        Task<bool> answer = links.HandOver(Link("Gone"), CancellationToken.None, gone.Token);
        Assert.Single(files.ListFiles(Inbox));

        gone.Cancel();
        Assert.False(await answer);
        Assert.Empty(files.ListFiles(Inbox));
        Assert.Empty(OpenAll(links, keep: true));
    }

    [Fact]
    public async Task NoMoreThanAThousandGiftsWaitInTheInboxEvenOnceOpened()
    {
        var links = new DataLinks(_ => { }, files);
        for (int i = 0; i < 1000; i++)
            Assert.True(await links.HandOver(Link($"{i}"), CancellationToken.None, CancellationToken.None));
        // Opened by a game that had no room for them, which they wait in the inbox for.
        Assert.Equal(1000, OpenAll(links, keep: false).Count);

        Assert.False(await links.HandOver(Link("One more"), new(canceled: true), CancellationToken.None));
        Assert.Equal(1000, files.ListFiles(Inbox).Length);
    }

    /// <summary>
    /// A link that the disk may not keep is answered no. One that was named on the disk anyway, and cannot be
    /// deleted, asks for a save to hold it, and the next start never opens it.
    /// </summary>
    [Theory]
    [InlineData("Write FlushDirectory Delete", false)]
    [InlineData("FlushDirectory Delete", true)]
    public async Task ALinkThatTheDiskMayNotKeepIsAnsweredNoAndNeverOpened(string failing, bool isRecorded)
    {
        files.ShouldFail = (operation, path) =>
            path.StartsWith(Inbox, StringComparison.Ordinal) && failing.Split(' ').Contains(operation);
        var links = new DataLinks(_ => { }, files);
        Assert.False(await links.HandOver(Link("Refused"), new(canceled: true), CancellationToken.None));
        Assert.Equal(isRecorded, links.WantsSave);
        string[] saved = [.. links.TakeSettledEntries()];
        Assert.Equal(isRecorded ? 1 : 0, saved.Length);
        Assert.False(links.WantsSave);

        files.ShouldFail = null;
        var next = new DataLinks(_ => { }, files);
        next.Recall(saved);
        Assert.Empty(OpenAll(next, keep: true));
        Assert.Empty(files.ListFiles(Inbox));
        Assert.Empty(next.TakeSettledEntries());
    }

    [Fact]
    public async Task OnlyTheGamesOwnNamesAreTakenForTheInbox()
    {
        files.Write(Path.Combine(files.DataFolder, "Inbox"), "mine"u8);
        var links = new DataLinks(_ => { }, files);
        Assert.False(await links.HandOver(Link("Nowhere"), new(canceled: true), CancellationToken.None));
        Assert.Equal("mine"u8.ToArray(), files.Read(Inbox));

        files.Delete(Inbox);
        files.CreateDirectory(Inbox);
        string id = new('a', 32);
        files.Write(Path.Combine(Inbox, $"Gift-{id}.linkTemp"), System.Text.Encoding.UTF8.GetBytes(Link("Half")));
        files.CreateDirectory(Path.Combine(Inbox, $"Gift-{id}.link"));
        files.Write(Path.Combine(Inbox, "Notes.txt"), System.Text.Encoding.UTF8.GetBytes(Link("Not one")));

        Assert.Empty(OpenAll(new DataLinks(_ => { }, files), keep: true));
        Assert.Equal([Path.Combine(Inbox, "Notes.txt")], files.ListFiles(Inbox));
        Assert.Equal([Path.Combine(Inbox, $"Gift-{id}.link")], files.ListDirectories(Inbox));
    }

    private static string Link(string gift) => LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = gift });

    /// <summary>Opens everything that waits, as a game that keeps every gift or has no room for any.</summary>
    private static List<string> OpenAll(DataLinks links, bool keep)
    {
        List<string> gifts = [];
        links.MessageReceived += message =>
        {
            gifts.Add(
                JsonNode.Parse(message)!["params"]!["shareableObject"]!["CustomMetadata"]!["Gift"]!.GetValue<string>()
            );
            if (keep)
                links.HasKept();
        };
        links.Start(Settings, "Session");
        for (int i = 0; i < 2000; i++)
            links.Poll();
        return gifts;
    }
}

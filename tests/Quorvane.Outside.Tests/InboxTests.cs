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
        // A save that is not written leaves it asking.
        links.Record(saves: 0);
        links.Saved(saves: 0);
        Assert.Equal(isRecorded, links.WantsSave);
        InboxRecord saved = links.Record(saves: 0);
        links.Saved(saves: 1);
        Assert.Equal(isRecorded ? 1 : 0, saved.Settled.Count);
        Assert.False(links.WantsSave);

        files.ShouldFail = null;
        var next = new DataLinks(_ => { }, files);
        next.Recall(saved);
        Assert.Empty(OpenAll(next, keep: true));
        Assert.Empty(files.ListFiles(Inbox));
        Assert.Empty(next.Record(saves: 0).Settled);
    }

    /// <summary>
    /// A link handed over twice to a game that was stopped before it opened either counts once at the next start,
    /// also when that one is stopped as soon as it has saved the first: the save holds the other copy too.
    /// </summary>
    [Fact]
    public async Task CopiesOfALinkThatAnEarlierGameLeftCountOnceWhereverTheNextIsStopped()
    {
        var stopped = new DataLinks(_ => { }, files);
        for (int i = 0; i < 2; i++)
            Assert.True(await stopped.HandOver(Link("Twice"), new(canceled: true), CancellationToken.None));

        var next = new DataLinks(_ => { }, files);
        next.Recall(InboxRecord.None);
        InboxRecord? saved = null;
        next.MessageReceived += _ =>
        {
            // As the game keeps a gift of its own, and saves it at once.
            next.WillKeep(saves: 0, gift: "7");
            saved = next.Record(saves: 0);
            next.Saved(saves: 1);
            next.HasKept();
        };
        next.Start(Settings, "Session");
        next.Poll();

        var last = new DataLinks(_ => { }, files);
        last.Recall(saved!);
        Assert.Empty(OpenAll(last, keep: true));
        Assert.Empty(files.ListFiles(Inbox));
    }

    /// <summary>A sitting remembers no more gifts of their own than the save has room for, the newest.</summary>
    [Fact]
    public async Task ASittingRemembersTheNewestThousandGiftsThatItReceived()
    {
        var links = new DataLinks(_ => { }, files);
        links.MessageReceived += _ => links.WillKeep(saves: 0, gift: "7");
        links.Start(Settings, "Session");
        for (int i = 0; i <= DataLinks.MaxWaitingGifts; i++)
        {
            links.Receive(Link($"{i}"));
            links.Poll();
        }
        IReadOnlyList<string> received = links.Record(saves: 0).Received;
        Assert.Equal(DataLinks.MaxWaitingGifts, received.Distinct().Count());

        // The oldest is forgotten: a copy of its link that waited is opened at the next start.
        var stopped = new DataLinks(_ => { }, files);
        foreach (string gift in new[] { "0", "1" })
            Assert.True(await stopped.HandOver(Link(gift), new(canceled: true), CancellationToken.None));
        var next = new DataLinks(_ => { }, files);
        // As "Gift-ID-SITTING.link".
        string sitting = Path.GetFileNameWithoutExtension(files.ListFiles(Inbox)[0])[^32..];
        next.Recall(new InboxRecord([], sitting, received));
        Assert.Equal(["0"], OpenAll(next, keep: true));
    }

    /// <summary>
    /// Only a name that is not there is gone: an entry, or the inbox itself, that the disk cannot look at for a while
    /// stays recorded, and is not opened again once it can be read.
    /// </summary>
    [Theory]
    [InlineData("the entry")]
    [InlineData("the inbox")]
    public async Task AnEntryThatCannotBeLookedAtIsNotTakenForGone(string damaged)
    {
        var links = new DataLinks(_ => { }, files);
        Assert.True(await links.HandOver(Link("Once"), new(canceled: true), CancellationToken.None));
        string entry = Assert.Single(files.ListFiles(Inbox));
        // Either way the entry stays.
        if (damaged == "the entry")
            files.Damaged.Add(entry);
        else
            files.ShouldFail = (operation, _) => operation == "Delete";
        Assert.Equal(["Once"], OpenAll(links, keep: true));
        files.ShouldFail = null;
        InboxRecord saved = links.Record(saves: 0);
        links.Saved(saves: 1);

        if (damaged == "the inbox")
        {
            // The next start cannot list the inbox, and keeps what the save holds.
            files.Damaged.Add(Inbox);
            var next = new DataLinks(_ => { }, files);
            next.Recall(saved);
            Assert.Empty(OpenAll(next, keep: true));
            saved = next.Record(saves: 0);
        }
        Assert.Equal([Path.GetFileName(entry)[5..37]], saved.Settled);

        files.Damaged.Clear();
        var repaired = new DataLinks(_ => { }, files);
        repaired.Recall(saved);
        Assert.Empty(OpenAll(repaired, keep: true));
        Assert.Empty(files.ListFiles(Inbox));
    }

    /// <summary>
    /// An entry named as the game named them before it named the sitting that wrote them is opened unless the save
    /// names it, also when the save names no sitting.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEntryNamedWithoutItsSittingIsOpenedUnlessTheSaveHoldsIt(bool isInSave)
    {
        string id = new('c', 32);
        files.CreateDirectory(Inbox);
        files.Write(Path.Combine(Inbox, $"Gift-{id}.link"), System.Text.Encoding.UTF8.GetBytes(Link("Before")));
        var links = new DataLinks(_ => { }, files);
        links.Recall(new InboxRecord(isInSave ? [id] : [], "", []));
        Assert.Equal(isInSave ? [] : ["Before"], OpenAll(links, keep: true));
        Assert.Empty(files.ListFiles(Inbox));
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

/*
 * Checks the way of a link from a second start, through the pipe of LinkHandOver, into the queue
 * of DataLinks. Most tests pass TryReceive as the callback, so a sender is confirmed once its link
 * is queued; one passes HandOver, so the answer waits until the game has kept the gift. Queued
 * links are opened only after Start, by Poll, which raises the events that fill the shared gifts
 * and refusals lists. A test therefore sends first, then calls OpenAll, and only then looks at the
 * lists.
 */
using System.IO.Pipes;
using System.Text.Json.Nodes;

namespace Quorvane.Outside.Tests;

/// <summary>Second starts, as the running game's hand-over and links see them.</summary>
public sealed class HandOverTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly DataLinks links = new(_ => { });
    private readonly List<string> gifts = [];
    private readonly List<LinkRefusal> refusals = [];

    public HandOverTests()
    {
        // A message without a Gift entry is passed over, so gifts holds only links that carried
        // one.
        links.MessageReceived += message =>
        {
            if (JsonNode.Parse(message)!["params"]!["shareableObject"]!["CustomMetadata"]!["Gift"] is { } gift)
                gifts.Add(gift.GetValue<string>());
        };
        links.Refused += refusals.Add;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task FortyLinksSentAtOnceAllArrive()
    {
        using var game = new LinkHandOver(folder, links.TryReceive);
        string[] sent = [.. Enumerable.Range(0, 40).Select(i => $"Gift {i}")];

        bool[] confirmed = await Task.WhenAll(
            sent.Select(gift => Apart(() => LinkHandOver.TrySend(folder, Link(gift))))
        );

        Assert.All(confirmed, Assert.True);
        // Links sent at once arrive in no fixed order, so both sides are sorted.
        Assert.Equal(sent.Order(), OpenAll().Order());
    }

    [Fact]
    public async Task AFloodOfJunkCrowdsOutNoLinkAndOnlyWhatWasKeptIsConfirmed()
    {
        using var game = new LinkHandOver(folder, links.TryReceive);
        bool[] junkConfirmed = await Task.WhenAll(Enumerable.Range(0, 200).Select(i => Apart(() => SendJunk(i))));

        Assert.True(LinkHandOver.TrySend(folder, Link("Real")));
        Assert.Equal(["Real"], OpenAll());
        // A confirmed piece of junk must have been queued and then refused on opening, and one
        // that found no room must not have been confirmed. The count is taken after OpenAll, which
        // does the opening.
        Assert.Equal(junkConfirmed.Count(confirmed => confirmed), refusals.Count);
    }

    [Fact]
    public void ALinkThatFindsNoRoomIsNotConfirmed()
    {
        using var game = new LinkHandOver(folder, links.TryReceive);
        // The braces, name and quotes around the gift take 11 bytes, so the 16 held back leave the
        // link 5 under the limit.
        string largest = Link(Incompressible(LinkCodec.MaxInflatedBytes - 16));
        int kept = 0;
        // Fills the queue until it refuses. The range ends the test if it never does.
        while (links.TryReceive(largest))
            Assert.InRange(++kept, 1, 1000);

        Assert.False(LinkHandOver.TrySend(folder, largest));
        links.Start(Settings, "Session");
        // One poll opens one link and so makes room for exactly one more, which gives kept + 1 in
        // the end.
        links.Poll();
        Assert.True(LinkHandOver.TrySend(folder, largest));
        Assert.Equal(kept + 1, OpenAll().Count);
    }

    [Fact]
    public void NoMoreThanAThousandGiftsWaitHoweverSmallTheyAre()
    {
        int waiting = 0;
        // The thousandth link passes the range; a thousand and first that was accepted would fail
        // it.
        while (links.TryReceive(Link($"{waiting}")))
            Assert.InRange(++waiting, 1, 1000);

        Assert.Equal(1000, waiting);
        links.Start(Settings, "Session");
        links.Poll();
        Assert.True(links.TryReceive(Link("One more")));
    }

    [Fact]
    public async Task LinksThatCarryNothingPileUpNeitherWhenPastedNorWhenHandedOver()
    {
        string empty = LinkCodec.Encode(new Dictionary<string, string>());
        long before = GC.GetTotalMemory(forceFullCollection: true);
        int waiting = 0;
        for (int i = 0; i < 200_000; i++)
        {
            waiting += links.TryReceive(empty) ? 1 : 0;
            // Nothing polls here, so a link without content has to be turned down at once, or this
            // would wait for an opening that never comes.
            Assert.False(await links.HandOver(empty, CancellationToken.None, CancellationToken.None));
        }

        // Memory may also shrink meanwhile, so only growth is bounded, at 64 MiB for 400,000
        // attempts.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - before, long.MinValue, 64L << 20);
        Assert.InRange(waiting, 0, 10);
        Assert.True(links.TryReceive(Link("Real")));
        Assert.Equal(["Real"], OpenAll());
    }

    [Fact]
    public async Task OnlyAGiftThatTheGameKeptIsAnswered()
    {
        // HasKept is called while the message is being handled, which is what turns the sender's
        // answer into a yes.
        links.MessageReceived += message =>
        {
            if (message.Contains("Keep"))
                links.HasKept();
        };
        using var game = new LinkHandOver(folder, links.HandOver);
        links.Start(Settings, "Session");
        using var stop = new CancellationTokenSource();
        // The sender waits for its answer until the link is opened, so the game has to poll on
        // another task meanwhile.
        Task polling = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                links.Poll();
                await Task.Delay(1);
            }
        });

        (string Sent, bool Answered)[] cases =
        [
            (Link("Keep"), true),
            (Link("Drop"), false),
            ("mirelune://link/AAAA", false),
            (LinkCodec.Encode(new Dictionary<string, string> { ["Version"] = "1" }), false),
            ("\u0001junk\uFFFF", false),
        ];
        foreach ((string sent, bool answered) in cases)
        {
            using NamedPipeClientStream sender = Client();
            sender.Write([.. System.Text.Encoding.UTF8.GetBytes(sent), 0]);
            // A zero byte is the confirmation; ReadByte gives -1 when the game closes the pipe
            // without one.
            Assert.Equal(answered, await Task.Run(sender.ReadByte) == 0);
        }
        // The game still tells the player of each link that it could not open.
        Assert.True(SpinWait.SpinUntil(() => refusals.Count == 2, TimeSpan.FromMinutes(1)));
        // Polling ends before gifts is read, as that task adds to the list.
        stop.Cancel();
        await polling;
        Assert.Equal(["Keep", "Drop"], gifts);
    }

    [Fact]
    public void SendersThatStallHoldUpNoOther()
    {
        using var game = new LinkHandOver(folder, links.TryReceive);
        NamedPipeClientStream[] stalled = [.. Enumerable.Range(0, 3).Select(_ => Client())];
        // Without the closing zero byte the game cannot tell that the message has ended, and goes
        // on waiting for the rest.
        foreach (NamedPipeClientStream sender in stalled)
            sender.Write("mirelune://link/"u8);

        // Each would have held the game up for as long as this sender waits.
        Assert.True(LinkHandOver.TrySend(folder, Link("Prompt")));
        Assert.Equal(["Prompt"], OpenAll());
        foreach (NamedPipeClientStream sender in stalled)
            sender.Dispose();
    }

    private static readonly LinkSessionSettings Settings = new("", "", "", "", TimeSpan.Zero, 0);

    private static string Link(string gift) => LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = gift });

    /// <summary>
    /// The fixed seed gives the same text in each run. Random picks from 36 characters need over 5
    /// bits each, so deflate saves only about a third and the link stays large.
    /// </summary>
    private static string Incompressible(int length)
    {
        var dice = new Random(7);
        return string.Create(length, dice, (text, dice) => dice.GetItems("abcdefghijklmnopqrstuvwxyz0123456789", text));
    }

    /// <summary>True when the game confirmed it.</summary>
    /// <summary>
    /// A sender on a thread of its own, as each second start is a process of its own. Forty senders that wait on the
    /// pool's threads would wait their turn for a thread past the sender's patience on a busy machine.
    /// </summary>
    private static Task<bool> Apart(Func<bool> send) => Task.Factory.StartNew(send, TaskCreationOptions.LongRunning);

    /// <summary>
    /// Even numbers send text without the link prefix, odd ones a link with a broken body. True
    /// means that the game answered with a byte before it closed the pipe.
    /// </summary>
    private bool SendJunk(int index)
    {
        using NamedPipeClientStream sender = Client();
        sender.Write(index % 2 == 0 ? "not a link\0"u8 : "mirelune://link/cut-short\0"u8);
        return sender.ReadByte() >= 0;
    }

    private NamedPipeClientStream Client()
    {
        var sender = new NamedPipeClientStream(
            ".",
            LinkHandOver.PipeName(folder)!,
            PipeDirection.InOut,
            PipeOptions.CurrentUserOnly
        );
        // Many senders may want the pipe at once, so each waits up to a minute for its turn.
        sender.Connect(TimeSpan.FromMinutes(1));
        return sender;
    }

    /// <summary>Opens everything that waits. Each poll opens one, so more polls than waiting links empty it.</summary>
    private List<string> OpenAll()
    {
        links.Start(Settings, "Session");
        for (int i = 0; i < 2000; i++)
            links.Poll();
        // This is the shared list, so it also holds gifts that were opened before this call.
        return gifts;
    }
}

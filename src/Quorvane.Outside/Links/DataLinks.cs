using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quorvane.Outside;

/// <summary>
/// The desktop's links, which need no server. Those that arrive before the session starts wait for it, and so do those
/// that arrive faster than the game opens them, as far as there is room. A gift that a second start hands over also
/// waits in the inbox in the data folder, from before the second start hears that the game has it until the game is
/// done with it, so that it can be promised before the game is ready to open it, and a game that is stopped meanwhile
/// opens it at its next start. The save holds the ids of the entries that the game is done with, and the gifts of
/// their own that this sitting received, which <see cref="Record"/> gives and <see cref="Recall"/> takes back, so that
/// no entry is opened twice, and no copy of a link that the sitting had received is opened as a new gift.
/// <para>
/// The members that say "any thread" may be called from any thread; the others are called on the game's thread only.
/// </para>
/// </summary>
public sealed class DataLinks : ILinkSession
{
    /// <summary>
    /// However small they are, so that links that carry next to nothing cannot pile up. The inbox holds no more entries
    /// either, counting those that wait and those that the game is done with but could not delete, so that the save
    /// never holds more ids than this.
    /// </summary>
    public const int MaxWaitingGifts = 1000;

    /// <summary>Room for a hundred of the largest links, and for thousands of ordinary gifts.</summary>
    private const int MaxWaitingChars = 100 * LinkCodec.MaxInflatedBytes;

    /// <summary>
    /// A few texts that open to nothing, being no links or holding no gift, wait to be told about, so that a flood of
    /// them crowds out no gift.
    /// </summary>
    private const int MaxWaitingOthers = 3;

    private const string GiftEntry = "Gift";

    private readonly Action<ShareItem> share;
    private readonly LinkInbox? inbox;
    private readonly Lock gate = new();
    private readonly Queue<Arrival> waiting = [];

    /// <summary>The entries of gifts that the game holds, each until a save after the one it counts holds it too.</summary>
    private readonly List<(LinkInbox.Entry Entry, int Saves)> carried = [];

    /// <summary>
    /// The entries that a second start was told the game has, whose gifts found no room: each waits for a later start,
    /// unless the game keeps the same gift before then.
    /// </summary>
    private readonly List<(LinkInbox.Entry Entry, string? Gift)> waitingForRoom = [];

    /// <summary>
    /// The fingerprints of the gifts of their own that this sitting received, oldest first: another copy of one of
    /// their links adds nothing, also when the game is stopped before it opens it.
    /// </summary>
    private readonly List<string> received = [];

    /// <summary>
    /// The saves that <see cref="Record"/> gave a record to and that may not be written yet: the inbox's mark, and
    /// how many saves had been written before.
    /// </summary>
    private readonly List<(int Mark, int SavesBefore)> records = [];

    private int waitingChars;
    private int waitingGifts;
    private int waitingOthers;
    private volatile string? callbackId;
    private Opening? opening;

    /// <summary>
    /// Links that are only passed on, and with <paramref name="files"/>, an inbox in its data folder, whose gifts from
    /// an earlier start wait to be opened first.
    /// </summary>
    public DataLinks(Action<ShareItem> share, IFileSystem? files = null)
    {
        this.share = share;
        if (files is null)
            return;
        inbox = new(files, MaxWaitingGifts, MaxWaitingChars);
        foreach (LinkInbox.Entry entry in inbox.Open())
        {
            Arrival arrival = Read(entry.Text, handedOver: null) with { Entry = entry };
            if (!arrival.IsGift)
                inbox.Settle(entry);
            else if (!TryEnqueue(arrival))
                inbox.Release(entry);
        }
    }

    public event Action<string>? MessageReceived;
    public event Action<LinkRefusal>? Refused;

    /// <summary>
    /// When the link being opened is one that an earlier start had begun to keep when it was stopped, in the days when
    /// the game named its entries so: how many gifts like its own that game held with it. The gift is in the save if
    /// the save holds as many.
    /// </summary>
    public int? KeptBefore => opening?.Arrival.Entry?.Held;

    /// <summary>
    /// Whether the game is done with an entry that could not be deleted, and no save that holds its id has been
    /// written yet, which only such a save keeps from being opened at the next start. Any thread may ask.
    /// </summary>
    public bool WantsSave => inbox?.HasUnsaved == true;

    /// <summary>
    /// Called by the game as it saves, with how many saves it has written before: what the save is to hold of the
    /// inbox. Once <see cref="Saved"/> hears that the save was written, the entries that it holds want no other.
    /// </summary>
    public InboxRecord Record(int saves)
    {
        if (inbox is null)
            return InboxRecord.None;
        (string[] ids, int mark) = inbox.Settled();
        // Of the saves that begin after as many others, only the last can be the one written.
        if (records.Count > 0 && records[^1].SavesBefore == saves)
            records[^1] = (mark, saves);
        else
            records.Add((mark, saves));
        return received.Count > 0 ? new(ids, inbox.Sitting, [.. received]) : InboxRecord.None with { Settled = ids };
    }

    /// <summary>
    /// Called by the game once its save has been read, before the links start, with what it holds of the inbox: the
    /// entries that it names, and those of the sitting that wrote it that hold a gift of their own that the sitting
    /// had received, are never opened, and are deleted where they can be.
    /// </summary>
    public void Recall(InboxRecord saved)
    {
        if (inbox is null)
            return;
        HashSet<string> settled = new(saved.Settled, StringComparer.Ordinal);
        HashSet<string> receivedThen = new(saved.Received, StringComparer.Ordinal);
        List<LinkInbox.Entry> opened = [];
        lock (gate)
            foreach (Arrival arrival in waiting)
                if (arrival.Entry is { } entry)
                {
                    opened.Add(entry);
                    // A copy of a link that its sitting had opened, which would have added nothing then.
                    if (
                        entry.Sitting is { } sitting
                        && sitting == saved.Sitting
                        && arrival.Fingerprint is { } gift
                        && receivedThen.Contains(gift)
                    )
                        settled.Add(entry.Id);
                }
        HashSet<string> recalled = inbox.Recall(settled, opened);
        lock (gate)
        {
            Arrival[] kept = [.. waiting];
            waiting.Clear();
            foreach (Arrival arrival in kept)
                if (arrival.Entry is { } entry && recalled.Contains(entry.Id))
                    Count(arrival, -1);
                else
                    waiting.Enqueue(arrival);
        }
    }

    /// <summary>Takes a text that was passed, pasted, dropped or handed over. Any thread may call it.</summary>
    public void Receive(string text) => TryReceive(text);

    /// <summary>The same, false when there was no room for the text, which will then never be opened.</summary>
    public bool TryReceive(string text) => TryEnqueue(Read(text, handedOver: null));

    /// <summary>
    /// Takes a text from a second start, and answers true only when the game has its gift on the disk: in the save, or
    /// in the inbox, which the game opens when it is ready, also at a later start. A text that the game will not act
    /// on is answered at once. One that the game has not begun to open when <paramref name="hurry"/> is cancelled, or
    /// before the game is ready, is answered by whether it is in the inbox; and one whose sender hangs up before the
    /// game begins to open it, which <paramref name="gone"/> tells, is dropped unopened. Any thread may call it.
    /// </summary>
    public async Task<bool> HandOver(string text, CancellationToken hurry, CancellationToken gone)
    {
        Arrival arrival = Read(text, handedOver: new());
        if (arrival.Entries is { } entries && !entries.ContainsKey(GiftEntry))
            return false;
        if (arrival.Entries is null)
        {
            TryEnqueue(arrival);
            return false;
        }

        HandOverClaim claim = arrival.HandedOver!;
        if (inbox?.TryAdd(text) is { } entry)
            (arrival, claim.IsInInbox) = (arrival with { Entry = entry }, true);
        if (gone.IsCancellationRequested || !TryEnqueue(arrival))
        {
            Forget(arrival);
            return false;
        }
        if (claim.IsInInbox && callbackId is null)
            claim.Hurry();

        bool kept;
        using (hurry.Register(claim.Hurry))
        using (gone.Register(claim.GiveUp))
            kept = await claim.Answer.ConfigureAwait(false);
        if (claim.IsGivenUp)
            Forget(arrival);
        return kept;
    }

    /// <summary>
    /// Called by the game while it opens a link, once it has the link's gift on the disk, or had it already. Only a
    /// second start that is told so, or whose link waits in the inbox, says that the game has its link.
    /// </summary>
    public void HasKept()
    {
        if (opening is { } current)
            current.IsKept = true;
    }

    /// <summary>
    /// Called by the game before it adds a gift that it has no save of yet, or while it opens a link again whose gift
    /// it has added since its last save, with how many saves it has made, and the gift's own id if it has one. The
    /// entry of the link being opened, and those of the same gift that wait for room, are then held: the save that
    /// holds the gift holds them too, and they are deleted after it. A gift of its own counts once in a sitting: the
    /// save holds that the sitting received it, and also holds the entries of its link's copies that wait to be
    /// opened, which will add nothing.
    /// </summary>
    public void WillKeep(int saves, string? gift)
    {
        if (inbox is null)
            return;
        if (opening is { Arrival.Entry: { } entry } current)
        {
            inbox.Hold(entry);
            (current.IsCarried, current.Saves) = (true, saves);
        }
        if (gift is not null && opening?.Arrival.Fingerprint is { } fingerprint)
            Received(fingerprint);
        for (int i = waitingForRoom.Count - 1; gift is not null && i >= 0; i--)
            if (waitingForRoom[i].Gift == gift)
            {
                inbox.Hold(waitingForRoom[i].Entry);
                carried.Add((waitingForRoom[i].Entry, saves));
                waitingForRoom.RemoveAt(i);
            }
    }

    /// <summary>
    /// Called by the game while it opens a link whose gift finds no room, with the gift's own id if it has one. A link
    /// that a second start was told the game has then waits in the inbox for a later start, unless the game keeps the
    /// same gift before then.
    /// </summary>
    public void HasNoRoom(string? gift)
    {
        if (opening is { } current)
            current.NoRoomFor = gift;
    }

    /// <summary>
    /// Called by the game while it opens a link whose gift it will never keep: a damaged one, or one that came before
    /// and is gone.
    /// </summary>
    public void WillNotKeep()
    {
        if (opening is { } current)
            current.IsRefused = true;
    }

    /// <summary>Called by the game with how many saves it has written, to clear the inbox of what they hold.</summary>
    public void Saved(int saves)
    {
        for (int i = carried.Count - 1; i >= 0; i--)
            if (carried[i].Saves < saves)
            {
                inbox!.Settle(carried[i].Entry);
                carried.RemoveAt(i);
            }
        // Each save that was written counted, so the last record given before a count was passed was written.
        int written = 0;
        while (written < records.Count && records[written].SavesBefore < saves)
            written++;
        if (written > 0)
        {
            inbox!.Saved(records[written - 1].Mark);
            records.RemoveRange(0, written);
        }
    }

    public void Start(LinkSessionSettings settings, string callbackId) => this.callbackId = callbackId;

    public void Poll()
    {
        if (callbackId is null)
            return;
        Arrival arrival;
        lock (gate)
        {
            // A second start that gave up is told nothing, so nothing is done with its link.
            do
            {
                if (!waiting.TryDequeue(out arrival!))
                    return;
                Count(arrival, -1);
            } while (arrival.HandedOver?.TryOpen() == false);
        }
        var current = new Opening(arrival);
        opening = current;
        try
        {
            Open(arrival);
        }
        finally
        {
            opening = null;
            Settle(current);
        }
    }

    public void Share(SharedObject shared, string message) =>
        share(new(message) { Link = LinkCodec.Encode(shared.CustomMetadata ?? new Dictionary<string, string>()) });

    private static Arrival Read(string text, HandOverClaim? handedOver) =>
        LinkCodec.TryDecode(text, out Dictionary<string, string>? entries, out LinkRefusal refusal)
            ? new(entries, refusal, entries.Sum(entry => entry.Key.Length + entry.Value.Length), handedOver)
            {
                Fingerprint = entries.TryGetValue(GiftEntry, out string? gift) ? Fingerprint(gift) : null,
            }
            : new(null, refusal, 0, handedOver);

    /// <summary>Tells the copies of a gift apart from other gifts, in little room.</summary>
    private static string Fingerprint(string gift) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(gift)).AsSpan(0, 16));

    /// <summary>
    /// The sitting has received a gift of its own: the copies of its link that wait are held with it, and those that
    /// come later are known by it at the next start.
    /// </summary>
    private void Received(string fingerprint)
    {
        if (!received.Contains(fingerprint))
        {
            if (received.Count == MaxWaitingGifts)
                received.RemoveAt(0);
            received.Add(fingerprint);
        }
        lock (gate)
            foreach (Arrival arrival in waiting)
                if (arrival.Fingerprint == fingerprint && arrival.Entry is { } entry)
                    inbox!.Hold(entry);
    }

    private bool TryEnqueue(Arrival arrival)
    {
        lock (gate)
        {
            bool hasRoom = arrival.IsGift
                ? waitingGifts < MaxWaitingGifts && waitingChars + arrival.Chars <= MaxWaitingChars
                : waitingOthers < MaxWaitingOthers;
            if (!hasRoom)
                return false;
            Count(arrival, 1);
            waiting.Enqueue(arrival);
            return true;
        }
    }

    private void Count(Arrival arrival, int sign)
    {
        waitingChars += sign * arrival.Chars;
        if (arrival.IsGift)
            waitingGifts += sign;
        else
            waitingOthers += sign;
    }

    private void Forget(Arrival arrival)
    {
        if (arrival.Entry is { } entry)
            inbox!.Settle(entry);
    }

    private void Open(Arrival arrival)
    {
        if (arrival.Entries is null)
        {
            Refused?.Invoke(arrival.Refusal);
            return;
        }
        var opened = new { shareableObject = new SharedObject { CustomMetadata = arrival.Entries } };
        MessageReceived?.Invoke(JsonSerializer.Serialize(new { callbackId, @params = opened }));
    }

    /// <summary>Answers for a link that the game has opened, and keeps its entry for as long as it is needed.</summary>
    private void Settle(Opening opened)
    {
        bool isAwaited = opened.Arrival.HandedOver is { Answer.IsCompleted: false };
        if (opened.Arrival.Entry is { } entry)
        {
            if (opened.IsKept)
                inbox!.Settle(entry);
            else if (opened.IsCarried)
                carried.Add((entry, opened.Saves));
            else if (isAwaited || opened.IsRefused)
                inbox!.Settle(entry);
            else
                // The second start has heard that the game has it, and a later start may have room for it.
                waitingForRoom.Add((entry, opened.NoRoomFor));
        }
        // Answered last, so that the entry of a link whose second start hears that it was not taken is gone first, and
        // one that was taken is in the save, or stays for the next start.
        opened.Arrival.HandedOver?.Finish(opened.IsKept || opened.IsCarried);
    }

    /// <summary>
    /// A link's entries, or why a text was none, the second start that waits for it if one does, and its entry in the
    /// inbox if it has one.
    /// </summary>
    private sealed record Arrival(
        Dictionary<string, string>? Entries,
        LinkRefusal Refusal,
        int Chars,
        HandOverClaim? HandedOver
    )
    {
        public LinkInbox.Entry? Entry { get; init; }

        /// <summary>The fingerprint of its gift, if it holds one.</summary>
        public string? Fingerprint { get; init; }

        public bool IsGift => Entries?.ContainsKey(GiftEntry) == true;
    }

    /// <summary>What the game has said of the link that it is opening.</summary>
    private sealed class Opening(Arrival arrival)
    {
        public Arrival Arrival { get; } = arrival;

        /// <summary>Its gift is in a save on the disk.</summary>
        public bool IsKept { get; set; }

        /// <summary>Its entry stands for its gift, which is in the game, until a save after <see cref="Saves"/>.</summary>
        public bool IsCarried { get; set; }
        public int Saves { get; set; }

        public bool IsRefused { get; set; }

        /// <summary>The id of the gift that found no room, if it has one.</summary>
        public string? NoRoomFor { get; set; }
    }

    /// <summary>
    /// Who has a handed-over link: the second start until it gives up, is told that the link waits in the inbox, or
    /// the game begins to open it, and from then on the game, which answers as soon as it has.
    /// </summary>
    private sealed class HandOverClaim
    {
        private const int Waiting = 0,
            Promised = 1,
            Opening = 2,
            GivenUp = 3;

        private readonly TaskCompletionSource<bool> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int state;

        public Task<bool> Answer => answer.Task;

        /// <summary>The link waits in the inbox, so the second start can be told that the game has it.</summary>
        public bool IsInInbox { get; set; }

        public bool IsGivenUp => Volatile.Read(ref state) == GivenUp;

        public bool TryOpen() =>
            Interlocked.CompareExchange(ref state, Opening, Waiting) == Waiting
            || Interlocked.CompareExchange(ref state, Opening, Promised) == Promised;

        /// <summary>The second start is to be answered now, by what is on the disk.</summary>
        public void Hurry()
        {
            if (!IsInInbox)
                GiveUp();
            else if (Interlocked.CompareExchange(ref state, Promised, Waiting) == Waiting)
                answer.TrySetResult(true);
        }

        public void GiveUp()
        {
            if (Interlocked.CompareExchange(ref state, GivenUp, Waiting) == Waiting)
                answer.TrySetResult(false);
        }

        public void Finish(bool isKept) => answer.TrySetResult(isKept);
    }
}

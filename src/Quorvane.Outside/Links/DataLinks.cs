using System.Text.Json;

namespace Quorvane.Outside;

/// <summary>
/// The desktop's links, which need no server. Those that arrive before the session starts wait for it, and so do those
/// that arrive faster than the game opens them, as far as there is room.
/// </summary>
public sealed class DataLinks(Action<ShareItem> share) : ILinkSession
{
    /// <summary>Room for a hundred of the largest links, and for thousands of ordinary gifts.</summary>
    private const int MaxWaitingChars = 100 * LinkCodec.MaxInflatedBytes;

    /// <summary>However small they are, so that links that carry next to nothing cannot pile up.</summary>
    private const int MaxWaitingGifts = 1000;

    /// <summary>
    /// A few texts that open to nothing, being no links or holding no gift, wait to be told about, so that a flood of
    /// them crowds out no gift.
    /// </summary>
    private const int MaxWaitingOthers = 3;

    private const string GiftEntry = "Gift";

    private readonly Lock gate = new();
    private readonly Queue<Arrival> waiting = [];
    private int waitingChars;
    private int waitingGifts;
    private int waitingOthers;
    private string? callbackId;
    private Arrival? opening;

    public event Action<string>? MessageReceived;
    public event Action<LinkRefusal>? Refused;

    /// <summary>Takes a text that was passed, pasted, dropped or handed over. Any thread may call it.</summary>
    public void Receive(string text) => TryReceive(text);

    /// <summary>The same, false when there was no room for the text, which will then never be opened.</summary>
    public bool TryReceive(string text) => TryEnqueue(Read(text, handedOver: null));

    /// <summary>
    /// Takes a text from a second start, and answers once the game has opened it: true only when the game has kept its
    /// gift on the disk. A text that the game will not act on is answered at once, and one that the game has not begun
    /// to open when <paramref name="hurry"/> is cancelled, or when its sender hangs up, which <paramref name="gone"/>
    /// tells, is dropped unopened. Any thread may call it.
    /// </summary>
    public async Task<bool> HandOver(string text, CancellationToken hurry, CancellationToken gone)
    {
        Arrival arrival = Read(text, handedOver: new());
        if (arrival.Entries is { } entries && !entries.ContainsKey(GiftEntry))
            return false;
        if (!TryEnqueue(arrival) || arrival.Entries is null)
            return false;

        HandOverClaim claim = arrival.HandedOver!;
        using (hurry.Register(claim.GiveUp))
        using (gone.Register(claim.GiveUp))
            return await claim.Answer.ConfigureAwait(false);
    }

    /// <summary>
    /// Called by the game while it opens a link, once it has the link's gift on the disk, or had it already. Only a
    /// second start that is told so says that the game has its link.
    /// </summary>
    public void HasKept()
    {
        if (opening?.HandedOver is { } claim)
            claim.IsKept = true;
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
        opening = arrival;
        try
        {
            Open(arrival);
        }
        finally
        {
            opening = null;
            arrival.HandedOver?.Finish();
        }
    }

    public void Share(SharedObject shared, string message) =>
        share(new(message) { Link = LinkCodec.Encode(shared.CustomMetadata ?? new Dictionary<string, string>()) });

    private static Arrival Read(string text, HandOverClaim? handedOver) =>
        LinkCodec.TryDecode(text, out Dictionary<string, string>? entries, out LinkRefusal refusal)
            ? new(entries, refusal, entries.Sum(entry => entry.Key.Length + entry.Value.Length), handedOver)
            : new(null, refusal, 0, handedOver);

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

    /// <summary>A link's entries, or why a text was none, and the second start that waits for it if one does.</summary>
    private sealed record Arrival(
        Dictionary<string, string>? Entries,
        LinkRefusal Refusal,
        int Chars,
        HandOverClaim? HandedOver
    )
    {
        public bool IsGift => Entries?.ContainsKey(GiftEntry) == true;
    }

    /// <summary>
    /// Who has a handed-over link: the second start until it gives up or the game begins to open it, and from then on
    /// the game, which answers as soon as it has.
    /// </summary>
    private sealed class HandOverClaim
    {
        private const int Waiting = 0,
            Opening = 1,
            GivenUp = 2;

        private readonly TaskCompletionSource<bool> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int state;

        public Task<bool> Answer => answer.Task;
        public bool IsKept { get; set; }

        public bool TryOpen() => Interlocked.CompareExchange(ref state, Opening, Waiting) == Waiting;

        public void GiveUp()
        {
            if (Interlocked.CompareExchange(ref state, GivenUp, Waiting) == Waiting)
                answer.TrySetResult(false);
        }

        public void Finish() => answer.TrySetResult(IsKept);
    }
}

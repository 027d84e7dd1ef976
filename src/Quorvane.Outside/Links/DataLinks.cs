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

    /// <summary>A few texts that are no links wait to be told about, so that a flood of them crowds out no link.</summary>
    private const int MaxWaitingRefusals = 3;

    private readonly Lock gate = new();
    private readonly Queue<Arrival> waiting = [];
    private int waitingChars;
    private int waitingRefusals;
    private string? callbackId;

    public event Action<string>? MessageReceived;
    public event Action<LinkRefusal>? Refused;

    /// <summary>Takes a text that was passed, pasted, dropped or handed over. Any thread may call it.</summary>
    public void Receive(string text) => TryReceive(text);

    /// <summary>The same, false when there was no room for the text, which will then never be opened.</summary>
    public bool TryReceive(string text)
    {
        var arrival = LinkCodec.TryDecode(text, out Dictionary<string, string>? entries, out LinkRefusal refusal)
            ? new Arrival(entries, refusal, entries.Sum(entry => entry.Key.Length + entry.Value.Length))
            : new Arrival(null, refusal, 0);
        lock (gate)
        {
            if (
                arrival.Entries is null
                    ? waitingRefusals == MaxWaitingRefusals
                    : waitingChars + arrival.Chars > MaxWaitingChars
            )
                return false;
            Count(arrival, 1);
            waiting.Enqueue(arrival);
            return true;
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
            if (!waiting.TryDequeue(out arrival))
                return;
            Count(arrival, -1);
        }
        Open(arrival);
    }

    public void Share(SharedObject shared, string message) =>
        share(new(message) { Link = LinkCodec.Encode(shared.CustomMetadata ?? new Dictionary<string, string>()) });

    private void Count(Arrival arrival, int sign)
    {
        waitingChars += sign * arrival.Chars;
        if (arrival.Entries is null)
            waitingRefusals += sign;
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

    /// <summary>A link's entries, or why a text was none.</summary>
    private readonly record struct Arrival(Dictionary<string, string>? Entries, LinkRefusal Refusal, int Chars);
}

using System.Collections.Concurrent;
using System.Text.Json;

namespace Quorvane.Outside;

/// <summary>The desktop's links, which need no server. Those that arrive before the session starts wait for it.</summary>
public sealed class DataLinks(Action<ShareItem> share) : ILinkSession
{
    private const int MaxWaiting = 32;

    private readonly ConcurrentQueue<string> waiting = [];
    private string? callbackId;

    public event Action<string>? MessageReceived;
    public event Action<LinkRefusal>? Refused;

    /// <summary>Takes a text that was passed, pasted, dropped or handed over. Any thread may call it.</summary>
    public void Receive(string text)
    {
        if (waiting.Count < MaxWaiting)
            waiting.Enqueue(text);
    }

    public void Start(LinkSessionSettings settings, string callbackId) => this.callbackId = callbackId;

    public void Poll()
    {
        if (callbackId is not null && waiting.TryDequeue(out string? text))
            Open(text);
    }

    public void Share(SharedObject shared, string message) =>
        share(new(message) { Link = LinkCodec.Encode(shared.CustomMetadata ?? new Dictionary<string, string>()) });

    private void Open(string text)
    {
        if (!LinkCodec.TryDecode(text, out Dictionary<string, string>? entries, out LinkRefusal refusal))
        {
            Refused?.Invoke(refusal);
            return;
        }
        var opened = new { shareableObject = new SharedObject { CustomMetadata = entries } };
        MessageReceived?.Invoke(JsonSerializer.Serialize(new { callbackId, @params = opened }));
    }
}

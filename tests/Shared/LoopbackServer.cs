/*
 * Accepts connections on a background task from construction until Dispose cancels the shared
 * token. Each connection is answered on its own, so a stalled one holds up no other. Body, Status
 * and Stalls are read for each request, so a test can change them in between.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Engine;

/// <summary>A real HTTP server on the loopback address, with one answer for every request.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private int requests;

    public LoopbackServer(string body = "")
    {
        Body = body;
        listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        Address = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(Serve);
    }

    public string Address { get; }
    public string Body { get; set; }
    public int Status { get; set; } = 200;

    /// <summary>Takes requests and never answers them.</summary>
    public bool Stalls { get; set; }
    public int Requests => Volatile.Read(ref requests);

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task Serve()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(stop.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        // Reads up to the blank line after the headers, or to the end of the stream.
        while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 }) { }
        Interlocked.Increment(ref requests);
        if (Stalls)
            await Task.Delay(Timeout.Infinite, stop.Token);
        // No length is sent, so the body ends where the connection closes.
        string response = $"HTTP/1.1 {Status} Answer\r\nConnection: close\r\n\r\n{Body}";
        await reader.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(response), stop.Token);
    }
}

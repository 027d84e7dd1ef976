using System.IO.Pipes;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Outside;

/// <summary>
/// The pipe through which a second start passes its link to the game that owns the data folder. Each end checks that
/// the other belongs to the same user.
/// </summary>
public sealed class LinkHandOver : IDisposable
{
    private const PipeOptions Options = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;
    private const byte EndOfLink = 0;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;

    /// <summary>Starts listening; <paramref name="received"/> is called on another thread.</summary>
    public LinkHandOver(string dataFolder, Action<string> received) =>
        serving = Task.Run(() => Serve(PipeName(dataFolder), received));

    /// <summary>True once the running game has confirmed that it has the link.</summary>
    public static bool TrySend(string dataFolder, string link)
    {
        try
        {
            Send(PipeName(dataFolder), link).GetAwaiter().GetResult();
            return true;
        }
        catch (Exception failure) when (IsPipeFailure(failure))
        {
            return false;
        }
    }

    /// <summary>The same through any link to the folder, and different for every user.</summary>
    public static string PipeName(string dataFolder)
    {
        string owner = $"{Environment.UserName}\n{Resolve(new(Path.TrimEndingDirectorySeparator(dataFolder)))}";
        return "mirelune-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(owner)), 0, 10);
    }

    public void Dispose()
    {
        stop.Cancel();
        serving.Wait();
        stop.Dispose();
    }

    private static string Resolve(DirectoryInfo folder)
    {
        // Windows throws when it is asked where the root of a drive leads.
        if (
            folder is { Exists: true, Parent: not null }
            && folder.ResolveLinkTarget(returnFinalTarget: true) is { } target
        )
            folder = new(target.FullName);
        return folder.Parent is { } parent ? Path.Combine(Resolve(parent), folder.Name) : folder.FullName;
    }

    private static async Task Send(string name, string link)
    {
        using var limit = new CancellationTokenSource(Patience);
        await using var pipe = new NamedPipeClientStream(".", name, PipeDirection.InOut, Options);
        await pipe.ConnectAsync(limit.Token).ConfigureAwait(false);
        byte[] message = [.. Encoding.UTF8.GetBytes(link).Take(LinkCodec.MaxLength - 1), EndOfLink];
        await pipe.WriteAsync(message, limit.Token).ConfigureAwait(false);
        await pipe.ReadExactlyAsync(new byte[1], limit.Token).ConfigureAwait(false);
    }

    private static bool IsPipeFailure(Exception failure) =>
        FileFailure.Is(failure) || failure is OperationCanceledException or SocketException;

    private async Task Serve(string name, Action<string> received)
    {
        try
        {
            await using var pipe = new NamedPipeServerStream(
                name,
                PipeDirection.InOut,
                maxNumberOfServerInstances: 1,
                PipeTransmissionMode.Byte,
                Options
            );
            while (!stop.IsCancellationRequested)
                await ServeOne(pipe, received);
        }
        catch (Exception failure) when (IsPipeFailure(failure))
        {
            // Without its pipe the game plays on, and a second start says that it could not reach it.
        }
    }

    private async Task ServeOne(NamedPipeServerStream pipe, Action<string> received)
    {
        try
        {
            await pipe.WaitForConnectionAsync(stop.Token);
        }
        catch (UnauthorizedAccessException)
        {
            return;
        }

        try
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
            limit.CancelAfter(Patience);
            received(await ReadLink(pipe, limit.Token));
            await pipe.WriteAsync(new[] { EndOfLink }, limit.Token);

            // Disconnecting discards what the sender has not read yet, so it hangs up first.
            _ = await pipe.ReadAsync(new byte[1], limit.Token);
        }
        catch (Exception failure) when (IsPipeFailure(failure))
        {
            // A sender that stalls, floods or hangs up loses only its own link.
        }
        pipe.Disconnect();
    }

    private static async Task<string> ReadLink(Stream pipe, CancellationToken token)
    {
        var buffer = new byte[LinkCodec.MaxLength];
        int length = 0;
        while (length == 0 || buffer[length - 1] != EndOfLink)
        {
            if (length == buffer.Length)
                throw new IOException("The link is too long.");
            length += await pipe.ReadAtLeastAsync(buffer.AsMemory(length), 1, throwOnEndOfStream: true, token);
        }
        return Encoding.UTF8.GetString(buffer, 0, length - 1);
    }
}

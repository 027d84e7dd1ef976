using System.IO.Pipes;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Outside;

/// <summary>
/// The pipe through which a second start passes its link to the game that owns the data folder. It lies in the user's
/// runtime folder, where nobody else can take its name first, and each end checks that the other belongs to the same
/// user. The game answers only for a link that it has kept, and hangs up on the others;
/// it serves several senders at once, so that one that stalls holds up only itself.
/// </summary>
public sealed class LinkHandOver : IDisposable
{
    private const PipeOptions Options = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;
    private const byte EndOfLink = 0;
    private const int MaxSenders = 64;
    private const int FirstBuffer = 4096;

    /// <summary>
    /// How long each end waits for the other. The game answers by what it knows in half the time, or at once when the
    /// sender hangs up, whose own time may have begun long before the game could take its call.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly CancellationTokenSource stop = new();
    private readonly SemaphoreSlim senders = new(MaxSenders);
    private readonly Task serving;

    /// <summary>
    /// Starts listening. <paramref name="keep"/> is called on other threads, several at a time, and tells whether the
    /// link was kept.
    /// </summary>
    public LinkHandOver(string dataFolder, Func<string, bool> keep)
        : this(dataFolder, (link, _, _) => Task.FromResult(keep(link))) { }

    /// <summary>
    /// Starts listening. <paramref name="keep"/> is called on other threads, several at a time, and tells whether the
    /// link was kept. Its first token is cancelled well before the sender gives up, when it is to be answered by what
    /// is known; its second once the sender has hung up, when nobody will hear the answer.
    /// </summary>
    public LinkHandOver(string dataFolder, Func<string, CancellationToken, CancellationToken, Task<bool>> keep) =>
        serving = Task.Run(() => Serve(PipeName(dataFolder), keep));

    /// <summary>True once the running game has confirmed that it has the link.</summary>
    public static bool TrySend(string dataFolder, string link) => Offer(dataFolder, link) == HandOverReply.Kept;

    /// <summary>Passes a link to the running game, and tells whether it took the link.</summary>
    public static HandOverReply Offer(string dataFolder, string link)
    {
        bool delivered = false;
        try
        {
            if (PipeName(dataFolder) is not { } name)
                return HandOverReply.Unreached;
            Send(name, link, () => delivered = true).GetAwaiter().GetResult();
            return HandOverReply.Kept;
        }
        catch (Exception failure) when (IsPipeFailure(failure))
        {
            return delivered ? HandOverReply.NotKept : HandOverReply.Unreached;
        }
    }

    /// <summary>
    /// Where the pipe is: a name on Windows, whose pipes are no files, and elsewhere a path in the first folder of the
    /// user's own whose path leaves room for it. None without such a folder, and then the game goes without a pipe.
    /// </summary>
    public static string? PipeName(string dataFolder)
    {
        string name = Name(dataFolder);
        if (OperatingSystem.IsWindows())
            return name;
        return RuntimeFolder.Find(folder => FitsSocket(Path.Combine(folder, name))) is { } runtime
            ? Path.Combine(runtime, name)
            : null;
    }

    /// <summary>The same through any link to the folder, and different for every user.</summary>
    internal static string Name(string dataFolder)
    {
        string owner = $"{Environment.UserName}\n{Resolve(new(Path.TrimEndingDirectorySeparator(dataFolder)))}";
        return "mirelune-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(owner)), 0, 10);
    }

    public void Dispose()
    {
        stop.Cancel();
        serving.Wait();
        stop.Dispose();
        senders.Dispose();
    }

    /// <summary>The system bounds a socket's path, at 108 bytes on Linux and 104 on macOS, and .NET knows where.</summary>
    private static bool FitsSocket(string path)
    {
        try
        {
            _ = new UnixDomainSocketEndPoint(path);
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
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

    private static async Task Send(string name, string link, Action delivered)
    {
        using var limit = new CancellationTokenSource(Patience);
        await using var pipe = new NamedPipeClientStream(".", name, PipeDirection.InOut, Options);
        await pipe.ConnectAsync(limit.Token).ConfigureAwait(false);
        byte[] message = [.. Encoding.UTF8.GetBytes(link).Take(LinkCodec.MaxLength - 1), EndOfLink];
        await pipe.WriteAsync(message, limit.Token).ConfigureAwait(false);
        delivered();
        await pipe.ReadExactlyAsync(new byte[1], limit.Token).ConfigureAwait(false);
    }

    private static bool IsPipeFailure(Exception failure) =>
        FileFailure.Is(failure) || failure is OperationCanceledException or SocketException;

    private async Task Serve(string? name, Func<string, CancellationToken, CancellationToken, Task<bool>> keep)
    {
        List<Task> serves = [];
        NamedPipeServerStream? listening = null;
        try
        {
            if (name is null)
                return;
            listening = Listen(name);
            while (true)
            {
                try
                {
                    await listening.WaitForConnectionAsync(stop.Token);
                }
                catch (UnauthorizedAccessException)
                {
                    continue; // A sender of another user.
                }
                await senders.WaitAsync(stop.Token);

                // The pipe lasts as long as one end of it is open, so the next is opened before this one can close.
                NamedPipeServerStream connected = listening;
                listening = null;
                serves.RemoveAll(serve => serve.IsCompleted);
                try
                {
                    listening = Listen(name);
                }
                finally
                {
                    serves.Add(ServeOne(connected, keep));
                }
            }
        }
        catch (Exception failure) when (IsPipeFailure(failure))
        {
            // Without its pipe the game plays on, and a second start says that it could not reach it.
        }
        if (listening is not null)
            await listening.DisposeAsync();
        await Task.WhenAll(serves);
    }

    private static NamedPipeServerStream Listen(string name) =>
        new(
            name,
            PipeDirection.InOut,
            NamedPipeServerStream.MaxAllowedServerInstances,
            PipeTransmissionMode.Byte,
            Options
        );

    private async Task ServeOne(
        NamedPipeServerStream pipe,
        Func<string, CancellationToken, CancellationToken, Task<bool>> keep
    )
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        using var gone = new CancellationTokenSource();
        Task? hangUp = null;
        try
        {
            limit.CancelAfter(Patience);
            string link = await ReadLink(pipe, limit.Token);
            hangUp = HangUp(pipe, gone, limit.Token);

            // A sender that is not answered says that the game did not take its link.
            using var hurry = CancellationTokenSource.CreateLinkedTokenSource(limit.Token);
            hurry.CancelAfter(Patience / 2);
            if (!await keep(link, hurry.Token, gone.Token))
                return;
            await pipe.WriteAsync(new[] { EndOfLink }, limit.Token);

            // Hanging up discards what the sender has not read yet, so it hangs up first.
            await hangUp;
        }
        catch (Exception failure) when (IsPipeFailure(failure))
        {
            // A sender that stalls, floods or hangs up loses only its own link.
        }
        finally
        {
            await pipe.DisposeAsync();
            if (hangUp is not null)
                await hangUp;
            senders.Release();
        }
    }

    /// <summary>
    /// Ends when the sender hangs up, having given up or heard its answer: a sender sends nothing after its link.
    /// </summary>
    private static async Task HangUp(Stream pipe, CancellationTokenSource gone, CancellationToken token)
    {
        try
        {
            _ = await pipe.ReadAsync(new byte[1], token);
        }
        catch (Exception failure) when (IsPipeFailure(failure) || failure is ObjectDisposedException)
        {
            // Gone all the same.
        }
        gone.Cancel();
    }

    /// <summary>The buffer grows with the link, so that senders who stall or hang up early cost little.</summary>
    private static async Task<string> ReadLink(Stream pipe, CancellationToken token)
    {
        var buffer = new byte[FirstBuffer];
        int length = 0;
        while (length == 0 || buffer[length - 1] != EndOfLink)
        {
            if (length == buffer.Length)
            {
                if (length == LinkCodec.MaxLength)
                    throw new IOException("The link is too long.");
                Array.Resize(ref buffer, Math.Min(2 * length, LinkCodec.MaxLength));
            }
            length += await pipe.ReadAtLeastAsync(buffer.AsMemory(length), 1, throwOnEndOfStream: true, token);
        }
        return Encoding.UTF8.GetString(buffer, 0, length - 1);
    }
}

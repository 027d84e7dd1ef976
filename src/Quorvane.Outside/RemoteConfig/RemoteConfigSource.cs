using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Outside;

/// <summary>The web address or the file that a configuration is read from, within limits of size and time.</summary>
public sealed class RemoteConfigSource(string location)
{
    public const int MaxBytes = 256 * 1024;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Tells sources apart without keeping an address, which may hold a secret.</summary>
    public string Fingerprint { get; } = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(location)));

    /// <summary>Runs wholly off the calling thread.</summary>
    public async Task<byte[]> Read()
    {
        using var limit = new CancellationTokenSource(Timeout);
        CancellationToken token = limit.Token;
        return await Task.Run(() => Read(token), token).WaitAsync(token).ConfigureAwait(false);
    }

    private async Task<byte[]> Read(CancellationToken token)
    {
        if (Uri.TryCreate(location, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https")
        {
            using var client = new HttpClient { MaxResponseContentBufferSize = MaxBytes };
            return await client.GetByteArrayAsync(address, token);
        }

        await using FileStream file = File.OpenRead(location);
        var buffer = new byte[MaxBytes + 1];
        int length = await file.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, token);
        return length <= MaxBytes ? buffer[..length] : throw new InvalidDataException("The file is too large.");
    }
}

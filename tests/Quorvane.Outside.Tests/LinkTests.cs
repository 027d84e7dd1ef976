/*
 * Checks that LinkCodec reads back what it encodes and names the right reason for each bad link,
 * and that LinkHandOver survives a sender that hangs up. Bad links are built by Pack, which wraps
 * any JSON in the link format without the checks of an encoder.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.IO.Compression;
using System.IO.Pipes;
using System.Text;

namespace Quorvane.Outside.Tests;

public sealed class LinkTests : IDisposable
{
    /// <summary>
    /// The gift is itself JSON text, with quotes, an accent and an emoji, so it is escaped a second
    /// time inside the link.
    /// </summary>
    private static readonly Dictionary<string, string> Gift = new()
    {
        ["Gift"] = """{"Name":"Zoë's 🦄 \"slime\"","Colors":["Red","Blue"]}""",
        ["Version"] = "1.0.0",
    };

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ALinkIsFoundInsideTheMessageThatItWasSharedIn()
    {
        // The decoder has to find where the link starts and stop at the closing bracket.
        Assert.True(LinkCodec.TryDecode($"For you!\n<{LinkCodec.Encode(Gift)}>, enjoy", out var entries, out _));
        Assert.Equal(Gift, entries);
    }

    [Fact]
    public void ALinkThatIsCutAnywhereIsRefused()
    {
        string link = LinkCodec.Encode(Gift);
        for (int length = 0; length < link.Length; length++)
            Assert.False(LinkCodec.TryDecode(link[..length], out _, out _), $"Accepted {length} of {link.Length}.");
    }

    [Fact]
    public void BadLinksAreRefusedForTheRightReason()
    {
        // The JSON around the filler takes 8 bytes, so the text inflates to exactly the number
        // asked for. The limit itself is accepted at the end, and one byte more is too large.
        static string Padded(int bytes) => Pack($$"""{"a":"{{new string('x', bytes - 8)}}"}""");
        (string Text, LinkRefusal Why)[] cases =
        [
            ("https://quorvane.example/link/abc", LinkRefusal.NotOurs),
            (LinkCodec.Prefix + "____", LinkRefusal.Damaged),
            (Pack("[]"), LinkRefusal.Damaged),
            (Pack("null"), LinkRefusal.Damaged),
            (Pack("""{"Gift":5}"""), LinkRefusal.Damaged),
            (Pack("""{"Gift":null}"""), LinkRefusal.Damaged),
            (Pack("""{"Gift":"\ud800"}"""), LinkRefusal.Damaged),
            (Padded(LinkCodec.MaxInflatedBytes + 1), LinkRefusal.TooLarge),
            (Padded(20_000_000), LinkRefusal.TooLarge),
        ];
        foreach ((string text, LinkRefusal why) in cases)
        {
            // Repeated letters pack very small, so the 20 million bytes show only on inflating,
            // not in the link's length.
            Assert.False(LinkCodec.TryDecode(text, out _, out LinkRefusal refusal));
            Assert.Equal(why, refusal);
        }
        Assert.True(LinkCodec.TryDecode(Padded(LinkCodec.MaxInflatedBytes), out _, out _));
    }

    [Fact]
    public void LinksAreHandedOverAlsoAfterASenderHungUp()
    {
        // The callback runs while the test's own thread is sending, hence a concurrent queue.
        ConcurrentQueue<string> received = [];
        string longLink = LinkCodec.Prefix + new string('A', 90_000);
        using var game = new LinkHandOver(
            folder,
            link =>
            {
                received.Enqueue(link);
                return true;
            }
        );
        using (var rude = new NamedPipeClientStream(LinkHandOver.PipeName(folder)!))
        {
            rude.Connect();
            rude.Write("mirelune://li"u8);
        }

        // A trailing separator must lead to the same pipe.
        Assert.True(LinkHandOver.TrySend(folder + Path.DirectorySeparatorChar, "first"));
        Assert.True(LinkHandOver.TrySend(folder, longLink));
        // The half message of the sender that hung up must not appear.
        Assert.Equal(["first", longLink], received);
    }

    private static string Pack(string json)
    {
        var packed = new MemoryStream();
        // The deflater writes its last bytes when disposed, so it must be closed before the array
        // is taken. MemoryStream still gives its array afterwards.
        using (var deflater = new DeflateStream(packed, CompressionLevel.Optimal))
            deflater.Write(Encoding.UTF8.GetBytes(json));
        return LinkCodec.Prefix + Base64Url.EncodeToString(packed.ToArray());
    }
}

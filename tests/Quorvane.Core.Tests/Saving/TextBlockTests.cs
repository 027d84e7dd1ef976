/*
 * Checks that ToJsonBlock turns an array of texts into a node that is written exactly like a plain
 * JsonArray of the same texts, and that Texts reads it back. Both forms go through the same local
 * writer with the same options, so a difference can come from the block alone.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Core.Tests;

public sealed class TextBlockTests
{
    public static TheoryData<string[]> Blocks =>
        new(
            [],
            [""],
            ["12,-3,40,7", "0,0,0,0", "-2999,3000,1,-1"],
            ["a \"quoted\" touch", "back\\slash"],
            ["tab\there", "line\nbreak", "\u0001"],
            ["crème", "スライム", "🫧", "سلايم"],
            ["plain", null!, "plain again"]
        );

    /// <summary>The save writes its compact form with relaxed escaping, and reads it back with the other fields.</summary>
    [Theory]
    [MemberData(nameof(Blocks))]
    public void BlockIsWrittenAsTheWriterWouldAndReadsBack(string[] texts)
    {
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        string expected = Write(new JsonObject { ["Frames"] = new JsonArray([.. texts.Select(t => (JsonNode?)t)]) });

        string written = Write(new JsonObject { ["Frames"] = texts.ToJsonBlock() });

        Assert.Equal(expected, written);
        var read = (JsonObject)JsonNode.Parse(written)!;
        // A null entry is written as a JSON null, as in the plain array, but reading leaves it
        // out: "plain", null, "plain again" comes back as two texts.
        Assert.Equal(texts.Where(text => text is not null), read.Texts("Frames"));

        string Write(JsonObject root)
        {
            var buffer = new ArrayBufferWriter<byte>();
            using (var writer = new Utf8JsonWriter(buffer, options))
                root.WriteTo(writer);
            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }
    }
}
